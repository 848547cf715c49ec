; Money, prestige and consultants: the day's money in and out, the prestige report, a household that lifts the
; tower's standing, and a first upgrade from the consultants' office, which has been open two days and holds 40
; Favors. Celine Dufresne, the bank's lending officer, speaks of money; Ilse Marchetti, the building manager, of
; prestige and the consultants. The flat to let is on floor 3 over columns -1 to 2, the consultants' office beside
; it over columns -5 to -2.
tutorials [
  {
    id money
    locname tutorial.money.name
    locdesc tutorial.money.desc
    filename "Tutorial/money"
    visreqs []
    actions [
      {#type TutForceUnpause}
      {#type TutPanCamera pos {x -1 y 1.8} seconds 0}
      {#type TutShowInfo blocking #true type 2 person banker lockey tutorial.money.welcome}
      {#type TutLog step 1}

      ; The day's money: the cash figure opens it, its close button shuts it.
      {#type TutUntil
        done [{#type TutWaitForDialog type 5 showing #true}]
        cases [
          {steps [{#type TutShowInfo type 0 person banker lockey tutorial.money.cash}
                  {#type TutShowArrow uiname "Clock/Financials/MoneyButton" type 3 offset {X 0 Y -24}}]}
        ]}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person banker lockey tutorial.money.today reposition {X 250 Y 0}}
      {#type TutShowArrow uiname "Cashflow Today/Panel/Close Button" type 2 offset {X 0 Y 10}}
      {#type TutWaitForDialog type 5 showing #false}
      {#type TutHideArrow}
      {#type TutShowInfo blocking #true type 2 person banker lockey tutorial.money.rents}
      {#type TutShowInfo blocking #true type 2 person banker lockey tutorial.money.upkeep}
      {#type TutLog step 2}

      ; Prestige: its figure opens the report of what lends the tower its standing.
      {#type TutUntil
        done [{#type TutWaitForDialog type 9 showing #true}]
        cases [
          {steps [{#type TutShowInfo type 0 person mentor lockey tutorial.money.prestige}
                  {#type TutShowArrow uiname "Clock/Texts/Prestige" type 3 offset {X 0 Y -24}}]}
        ]}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person mentor lockey tutorial.money.report reposition {X 250 Y 0}}
      {#type TutShowArrow uiname "Advisor Report/Panel/Selections/Close Button" type 1 offset {X 24 Y 0}}
      {#type TutWaitForDialog type 9 showing #false}
      {#type TutHideArrow}
      {#type TutLog step 3}

      ; Prestige rising: a household for the flat to let, with the view on floor 3.
      {#type TutPanCamera pos {x -1 y 3} seconds 0.5}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.money.rising}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template apartment-small-empty count 0 test 1}]
        cases [
          {when [{#type TutWaitForUIElement uiname "Move In Entry Residential 1/Explanation/Contents/Select" clickable #true}]
           steps [{#type TutShowInfo type 1 person mentor lockey tutorial.money.select deselect #false}
                  {#type TutShowArrow uiname "Move In Entry Residential 1/Explanation/Contents/Select" type 0 offset {X -120 Y 0}}]}
          {when [{#type TutWaitForDialog type 1 showing #true}]
           steps [{#type TutHideArrow} {#type TutWaitRealTime realseconds 0.6}
                  {#type TutShowInfo type 1 person mentor lockey tutorial.money.household deselect #false}
                  {#type TutShowArrow uiname "Move In Entry Residential 1" type 0 offset {X -150 Y 0}}]}
          {steps [{#type TutShowInfo type 0 person mentor lockey tutorial.money.flat deselect #false}
                  {#type TutShowArrow pos {x 1 y 3.5} type 2}]}
        ]}
      {#type TutHideArrow}
      {#type TutForceDeselect}
      {#type TutWaitForPrestige amount 3}
      {#type TutShowArrow uiname "Clock/Texts/Prestige" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.money.risen}
      {#type TutHideArrow}
      {#type TutLog step 4}

      ; The consultants: their office sells upgrades for Favors.
      {#type TutShowArrow uiname "Clock/Ratings/Favors" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.money.favors}
      {#type TutHideArrow}
      {#type TutUntil
        done [{#type TutWaitForUpgradeActive id cons-a-1}]
        cases [
          {when [{#type TutWaitForUIElement uiname "cons-a-1/Card/Description/Contents/Button" clickable #true}]
           steps [{#type TutWaitRealTime realseconds 0.5}
                  {#type TutShowInfo type 0 person mentor lockey tutorial.money.hire deselect #false reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "cons-a-1/Card/Description/Contents/Button" type 2 offset {X 0 Y 10}}]}
          {when [{#type TutWaitForDialog type 6 showing #true}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.money.openhouse deselect #false reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "cons-a-1/Card" type 2 offset {X 0 Y 30}}]}
          {steps [{#type TutShowInfo type 0 person mentor lockey tutorial.money.consultants deselect #false}
                  {#type TutShowArrow pos {x -3 y 3.5} type 2}]}
        ]}
      {#type TutHideArrow}
      {#type TutForceRemovePopup type 1}
      {#type TutForceDeselect}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.money.upgraded}
      {#type TutShowInfo blocking #true type 2 person banker lockey tutorial.money.done}
      {#type TutLog step 5}
      {#type TutExit}
    ]
  }
]
