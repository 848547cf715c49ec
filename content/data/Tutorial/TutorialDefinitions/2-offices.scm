; Offices and utilities: an office space, power and water brought up to floor 1 through their meters, risers and
; lines, and a tenant signed from the answers to an advert. Ilse Marchetti teaches the offices, Bram Okafor, the
; site foreman, the utilities. The start file has the phone and air already laid along floor 1.
tutorials [
  {
    id offices
    locname tutorial.offices.name
    locdesc tutorial.offices.desc
    filename "Tutorial/offices"
    actions [
      {#type TutForceUnpause}
      {#type TutPanCamera pos {x 2 y 1.3} seconds 0}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.offices.welcome}
      {#type TutLog step 1}
      {#type TutPanCamera pos {x 2 y 1.3} seconds 0.6}

      ; The office space over the marked cells of floor 1.
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.offices.space}
      {#type TutShowHighlight pos {x -2 y 1} size {x 4 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template office-small-empty count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template office-small-empty}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person mentor lockey tutorial.offices.place}]}
          {when [{#type TutWaitForOpenRibbon ribbonid offices}]
           steps [{#type TutShowArrow uiname "office-small-empty" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person mentor lockey tutorial.offices.offices}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "offices" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person mentor lockey tutorial.offices.main.offices}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person mentor lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutLog step 2}
      {#type TutPanCamera pos {x 2 y 1.3} seconds 0.6}

      ; Power: the meter in the basement, a closet on each floor above it (the riser), a line along the floor.
      {#type TutShowInfo blocking #true type 2 person foreman lockey tutorial.offices.foreman}
      {#type TutShowArrow pos {x 7 y -0.35} type 2}
      {#type TutShowInfo blocking #true type 0 person foreman lockey tutorial.offices.meter}
      {#type TutHideArrow}
      {#type TutShowHighlight pos {x 7 y 1} size {x 1 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template closet-electrical count 2}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template closet-electrical}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.place}]}
          {when [{#type TutWaitForOpenRibbon ribbonid power}]
           steps [{#type TutShowArrow uiname "closet-electrical" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.power.closet}]}
          {when [{#type TutWaitForOpenRibbon ribbonid utilities}]
           steps [{#type TutShowArrow uiname "Scroll View/Contents/power" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.utilities.power}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "utilities" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.main.utilities}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x -2 y 1} size {x 10 y 1}}
      {#type TutUntil
        done [{#type TutWaitForUtilities pos {x -2 y 1} size {x 10 y 1} type UtilPower}]
        cases [
          {when [{#type TutWaitForAddUtilityInputMode type UtilPower}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.line}]}
          {when [{#type TutWaitForOpenRibbon ribbonid power}]
           steps [{#type TutShowArrow uiname "ui.tool.util.add.power" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.power.line}]}
          {when [{#type TutWaitForOpenRibbon ribbonid utilities}]
           steps [{#type TutShowArrow uiname "Scroll View/Contents/power" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.utilities.power}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "utilities" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.main.utilities}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutLog step 3}
      {#type TutPanCamera pos {x 2 y 1.3} seconds 0.6}

      ; Water the same way: its meter, a closet on floors 0 and 1, and a line.
      {#type TutShowInfo blocking #true type 0 person foreman lockey tutorial.offices.water}
      {#type TutShowHighlight pos {x 3 y -1} size {x 2 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template closet-watermeter-l1 count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template closet-watermeter-l1}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.place}]}
          {when [{#type TutWaitForOpenRibbon ribbonid water}]
           steps [{#type TutShowArrow uiname "closet-watermeter-l1" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.water.meter}]}
          {when [{#type TutWaitForOpenRibbon ribbonid utilities}]
           steps [{#type TutShowArrow uiname "Scroll View/Contents/water" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.utilities.water}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "utilities" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.main.utilities}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x 3 y 0} size {x 1 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template closet-plumbing count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template closet-plumbing}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.riser}]}
          {when [{#type TutWaitForOpenRibbon ribbonid water}]
           steps [{#type TutShowArrow uiname "closet-plumbing" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.water.closet}]}
          {when [{#type TutWaitForOpenRibbon ribbonid utilities}]
           steps [{#type TutShowArrow uiname "Scroll View/Contents/water" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.utilities.water}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "utilities" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.main.utilities}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x 3 y 1} size {x 1 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template closet-plumbing count 2}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template closet-plumbing}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.riser}]}
          {when [{#type TutWaitForOpenRibbon ribbonid water}]
           steps [{#type TutShowArrow uiname "closet-plumbing" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.water.closet}]}
          {when [{#type TutWaitForOpenRibbon ribbonid utilities}]
           steps [{#type TutShowArrow uiname "Scroll View/Contents/water" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.utilities.water}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "utilities" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.main.utilities}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x -2 y 1} size {x 6 y 1}}
      {#type TutUntil
        done [{#type TutWaitForUtilities pos {x -2 y 1} size {x 6 y 1} type UtilWater}]
        cases [
          {when [{#type TutWaitForAddUtilityInputMode type UtilWater}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.line}]}
          {when [{#type TutWaitForOpenRibbon ribbonid water}]
           steps [{#type TutShowArrow uiname "ui.tool.util.add.water" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.water.line}]}
          {when [{#type TutWaitForOpenRibbon ribbonid utilities}]
           steps [{#type TutShowArrow uiname "Scroll View/Contents/water" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.utilities.water}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "utilities" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.main.utilities}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.offices.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutLog step 4}
      {#type TutPanCamera pos {x 2 y 1.3} seconds 0.6}

      ; The builders finish everything, with the clock fast.
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton3" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person foreman lockey tutorial.offices.fast}
      {#type TutWaitForGameSpeed type 2}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person foreman lockey tutorial.offices.building}
      {#type TutWaitForAllUnitConstructionDone}
      {#type TutForceUnpause}
      {#type TutShowInfo blocking #true type 0 person foreman lockey tutorial.offices.built}
      {#type TutLog step 5}
      {#type TutPanCamera pos {x 2 y 1.3} seconds 0.6}

      ; A tenant: the space's adverts, the firms that answered, one of them signed.
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.offices.tenant}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template office-small-empty count 0 test 1}]
        cases [
          {when [{#type TutWaitForUIElement uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select"}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select" type 0 offset {X -30 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.offices.select}]}
          {when [{#type TutWaitForDialog type 1 showing #true}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1" type 0 offset {X -120 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.offices.answers}]}
          {when [{#type TutWaitForDialog type 0 showing #true}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Ad Dialog/Scroll View/Contents/office-startups" type 0 offset {X -120 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.offices.advert}]}
          {steps [{#type TutHideArrow} {#type TutShowHighlight pos {x -2 y 1} size {x 4 y 1}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.offices.click}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.offices.signed}
      {#type TutWaitForPopulation count 1}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.offices.done}
      {#type TutExit}
    ]
  }
]
