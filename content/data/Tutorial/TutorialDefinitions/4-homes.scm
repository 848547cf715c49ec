; Apartments and services: a small flat over the marked cells of floor 1 (columns -5 to -2), a household chosen
; from its waiting list, a handymen's room beside it (columns -1 to 1) and the residents coming home. Ilse
; Marchetti, the building manager, speaks the lesson and Bram Okafor, the site foreman, the building work. The
; start tower has power, water, gas and cable laid on every floor and a studio already let on floor 2.
tutorials [
  {
    id homes
    locname tutorial.homes.name
    locdesc tutorial.homes.desc
    filename "Tutorial/homes"
    visreqs []
    actions [
      {#type TutForceUnpause}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.homes.welcome}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.homes.needs}
      {#type TutLog step 1}
      {#type TutPanCamera pos {x -3 y 1.5} seconds 0.5}

      ; A small flat over the marked cells; whatever the player closes, the arrow leads back. The view is centred
      ; on the cells, where a build tool puts its cursor.
      {#type TutShowHighlight pos {x -5 y 1} size {x 4 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template apartment-small-empty count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template apartment-small-empty}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person mentor lockey tutorial.homes.place}]}
          {when [{#type TutWaitForOpenRibbon ribbonid homes}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.smallflat}
                  {#type TutShowArrow uiname apartment-small-empty type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.homesribbon}
                  {#type TutShowArrow uiname homes type 2 offset {X 0 Y 30}}]}
          {steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.build}
                  {#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutLog step 2}

      ; The crew builds it while the clock runs fast.
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton3" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person foreman lockey tutorial.homes.crew}
      {#type TutWaitForGameSpeed type 2}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person foreman lockey tutorial.homes.building}
      {#type TutWaitForAllUnitConstructionDone}
      {#type TutLog step 3}

      ; A household from the waiting list: the flat, its first card, the card's Select.
      {#type TutUntil
        done [{#type TutWaitForEntityCount template apartment-small-empty count 0 test 1}]
        cases [
          {when [{#type TutWaitForUIElement uiname "Move In Entry Residential 1/Explanation/Contents/Select" clickable #true}]
           steps [{#type TutShowInfo type 1 person mentor lockey tutorial.homes.select deselect #false}
                  {#type TutShowArrow uiname "Move In Entry Residential 1/Explanation/Contents/Select" type 0 offset {X -120 Y 0}}]}
          {when [{#type TutWaitForDialog type 1 showing #true}]
           steps [{#type TutHideArrow} {#type TutWaitRealTime realseconds 0.6}
                  {#type TutShowInfo type 1 person mentor lockey tutorial.homes.household deselect #false}
                  {#type TutShowArrow uiname "Move In Entry Residential 1" type 0 offset {X -150 Y 0}}]}
          {steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.open deselect #false}
                  {#type TutShowArrow pos {x -3 y 1.5} type 2}]}
        ]}
      {#type TutHideArrow}
      {#type TutForceUnpause}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.homes.let}
      {#type TutLog step 4}

      ; A home service room: the services ribbon, the home services, the handymen, the marked cells.
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.homes.services}
      {#type TutPanCamera pos {x 0.5 y 1.5} seconds 0.5}
      {#type TutShowHighlight pos {x -1 y 1} size {x 3 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template service-handyman count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template service-handyman}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person mentor lockey tutorial.homes.placeservice}]}
          {when [{#type TutWaitForUIElement uiname "Services Entry 1/Explanation/Contents/Select" clickable #true}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.hire reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "Services Entry 1/Explanation/Contents/Select" type 0 offset {X -135 Y 0}}]}
          {when [{#type TutWaitForDialog type 2 showing #true}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.handymen reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "Services Entry 1" type 0 offset {X -220 Y 0}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid services}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.homeservices}
                  {#type TutShowArrow uiname "ui.build.services.home" type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.servicesribbon}
                  {#type TutShowArrow uiname services type 2 offset {X 0 Y 30}}]}
          {steps [{#type TutShowInfo type 0 person mentor lockey tutorial.homes.buildagain}
                  {#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutForceRemovePopup type 0}
      {#type TutCloseRibbon}
      {#type TutLog step 5}

      ; The residents: the handymen's room goes up and the household comes home.
      {#type TutShowInfo type 0 person mentor lockey tutorial.homes.residents}
      {#type TutWaitForAllUnitConstructionDone}
      {#type TutWaitForPopulation count 6}
      {#type TutForceUnpause}
      {#type TutShowArrow uiname "Clock/Texts/Residents" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.homes.counted}
      {#type TutHideArrow}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.homes.done}
      {#type TutLog step 6}
      {#type TutExit}
    ]
  }
]
