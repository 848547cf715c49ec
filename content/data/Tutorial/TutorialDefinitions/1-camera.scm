; Camera and floors: looking around, the first floor over the marked cells, and the clock's three speeds. Ilse
; Marchetti, the building manager, speaks every panel. The floor goes on row 1 over columns -4 to 3.
tutorials [
  {
    id camera
    locname tutorial.camera.name
    locdesc tutorial.camera.desc
    filename "Tutorial/camera"
    actions [
      {#type TutForceUnpause}
      {#type TutPanCamera pos {x 0 y 0.9} seconds 0}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.camera.welcome}
      {#type TutLog step 1}

      ; Looking around: a drag pans, the wheel zooms.
      {#type TutShowInfo type 0 person mentor lockey tutorial.camera.pan}
      {#type TutShowMask pos {x -9 y -1} size {x 17 y 2} showfinger #true}
      {#type TutWaitForCamera posdelta 150}
      {#type TutHideMask}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.camera.panned}
      {#type TutShowInfo type 0 person mentor lockey tutorial.camera.zoom}
      {#type TutWaitForCamera zoomdelta 60}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.camera.zoomed}
      {#type TutPanCamera pos {x 0 y 0.9} seconds 0.8 blocking #true}
      {#type TutLog step 2}

      ; The first floor, through the build menu; whatever the player closes, the arrow leads back.
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.camera.floors}
      {#type TutShowHighlight pos {x -4 y 1} size {x 8 y 1}}
      {#type TutUntil
        done [{#type TutWaitForFloor pos {x -4 y 1} size {x 8 y 1}}]
        cases [
          {when [{#type TutWaitForAddFloorInputMode}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person mentor lockey tutorial.camera.drag}]}
          {when [{#type TutWaitForOpenRibbon ribbonid floors}]
           steps [{#type TutShowArrow uiname "ui.tool.floor" type 2 offset {X 0 Y 30}}
                  {#type TutShowInfo type 0 person mentor lockey tutorial.camera.floortool}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "floors" type 2 offset {X 0 Y 30}}
                  {#type TutShowInfo type 0 person mentor lockey tutorial.camera.floorsribbon}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}}
                  {#type TutShowInfo type 0 person mentor lockey tutorial.camera.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutLog step 3}

      ; The clock: pause, fast while the builders work, then normal again.
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.camera.builders}
      ; From the normal pace, so that each button does what its panel says.
      {#type TutForceUnpause}
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton1" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person mentor lockey tutorial.camera.pause}
      {#type TutWaitForGameSpeed type 0}
      {#type TutHideArrow}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.camera.paused}
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton3" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person mentor lockey tutorial.camera.fast}
      {#type TutWaitForGameSpeed type 2}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person mentor lockey tutorial.camera.wait}
      {#type TutWaitForFloor pos {x -4 y 1} size {x 8 y 1} finishedonly #true}
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton2" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person mentor lockey tutorial.camera.normal}
      {#type TutWaitForGameSpeed type 1}
      {#type TutHideArrow}
      {#type TutLog step 4}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.camera.done}
      {#type TutExit}
    ]
  }
]
