; Hotels and events: on the bare floor 5 a front desk (columns -5 to -3), a double room (-2 to 0) and a cabaret
; (1 to 4), then an act booked for the cabaret from the Performers list, which puts it up in the double. Tomas
; Reyl, the hotel's concierge, speaks the hotel; Bram Okafor, the site foreman, the building work. The start tower's
; sky suites and headquarters have lent it the standing that opens the hotel and its event rooms.
tutorials [
  {
    id hotels
    locname tutorial.hotels.name
    locdesc tutorial.hotels.desc
    filename "Tutorial/hotels"
    visreqs []
    actions [
      {#type TutForceUnpause}
      {#type TutShowInfo blocking #true type 2 person concierge lockey tutorial.hotels.welcome}
      {#type TutLog step 1}
      {#type TutPanCamera pos {x -0.5 y 4.6} seconds 0.5}

      ; The front desk, where guests check in and out.
      {#type TutShowHighlight pos {x -5 y 5} size {x 3 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template hotel-frontdesk count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template hotel-frontdesk}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person concierge lockey tutorial.hotels.placedesk}]}
          {when [{#type TutWaitForOpenRibbon ribbonid hotel}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.desk}
                  {#type TutShowArrow uiname hotel-frontdesk type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.hotelribbon}
                  {#type TutShowArrow uiname hotel type 2 offset {X 0 Y 30}}]}
          {steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.build}
                  {#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}}]}
        ]}
      {#type TutHideArrow}
      {#type TutLog step 2}

      ; A double room beside it, from the Guest rooms shelf.
      {#type TutShowHighlight pos {x -2 y 5} size {x 3 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template hotel-room-double count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template hotel-room-double}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person concierge lockey tutorial.hotels.placeroom}]}
          {when [{#type TutWaitForOpenRibbon ribbonid hotel-rooms}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.double}
                  {#type TutShowArrow uiname hotel-room-double type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid hotel}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.rooms}
                  {#type TutShowArrow uiname hotel-rooms type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.hotelagain}
                  {#type TutShowArrow uiname hotel type 2 offset {X 0 Y 30}}]}
          {steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.buildagain}
                  {#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}}]}
        ]}
      {#type TutHideArrow}
      {#type TutLog step 3}

      ; The cabaret, on the events shelf of the Hotel ribbon.
      {#type TutShowHighlight pos {x 1 y 5} size {x 4 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template eventspace-cabaret count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template eventspace-cabaret}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person concierge lockey tutorial.hotels.placecabaret}]}
          {when [{#type TutWaitForOpenRibbon ribbonid events}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.cabaret}
                  {#type TutShowArrow uiname eventspace-cabaret type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid hotel}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.events}
                  {#type TutShowArrow uiname events type 2 offset {X 0 Y 30}}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.hotelagain}
                  {#type TutShowArrow uiname hotel type 2 offset {X 0 Y 30}}]}
          {steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.buildagain}
                  {#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutLog step 4}

      ; The crew builds the three while the clock runs fast.
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton3" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person foreman lockey tutorial.hotels.crew}
      {#type TutWaitForGameSpeed type 2}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person foreman lockey tutorial.hotels.building}
      {#type TutWaitForAllUnitConstructionDone}
      {#type TutForceUnpause}
      {#type TutShowInfo blocking #true type 2 person concierge lockey tutorial.hotels.guests}
      {#type TutLog step 5}

      ; An act for the cabaret: the dialogs drawer, the Performers list, the first act, the room, OK.
      {#type TutShowInfo blocking #true type 2 person concierge lockey tutorial.hotels.acts}
      {#type TutUntil
        done [{#type TutWaitForEventBooking}]
        cases [
          {when [{#type TutWaitForUIElement uiname "Performer Room Popup/Panel/Ok Button" clickable #true}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.confirm reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "Performer Room Popup/Panel/Ok Button" type 2 offset {X 0 Y 10}}]}
          {when [{#type TutWaitForUIElement uiname "Performer Room Popup"}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.space reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "Performer Room Popup/Panel/Scroll View" type 0 offset {X -245 Y 0}}]}
          {when [{#type TutWaitForUIElement uiname "Performer Details Popup"}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.details reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "Performer Details Popup/Panel/Buttons/Ok Button" type 2 offset {X 0 Y 10}}]}
          {when [{#type TutWaitForDialog type 12 showing #true}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.list reposition {X 250 Y 0}}
                  {#type TutShowArrow uiname "Performer List Popup/Panel/Scroll View" type 3 offset {X -9 Y 172}}]}
          {when [{#type TutWaitForDialog type 13 showing #true}]
           steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.performers}
                  {#type TutShowArrow uiname "DialogDrawer/Shelf/Contents/Performers" type 2 offset {X 0 Y 10}}]}
          {steps [{#type TutShowInfo type 0 person concierge lockey tutorial.hotels.drawer}
                  {#type TutShowArrow uiname "DialogDrawer/Toggle/Button" type 1 offset {X 40 Y 0}}]}
        ]}
      {#type TutHideArrow}
      {#type TutForceRemovePopup type 0}
      {#type TutShowDrawers type 0}
      {#type TutShowInfo blocking #true type 2 person concierge lockey tutorial.hotels.booked}
      {#type TutShowInfo blocking #true type 2 person concierge lockey tutorial.hotels.done}
      {#type TutLog step 6}
      {#type TutExit}
    ]
  }
]
