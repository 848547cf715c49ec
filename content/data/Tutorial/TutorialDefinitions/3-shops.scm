; Restaurants, shops and the lift: a lift shaft built a stop a floor, a takeaway and a shop each let from the
; answers to its advert, and the first customers riding up. Ilse Marchetti teaches the tenants, Bram Okafor the
; lift. The start file has power, water, gas and air along floors 2 and 3, and stairs only at the west end.
tutorials [
  {
    id shops
    locname tutorial.shops.name
    locdesc tutorial.shops.desc
    filename "Tutorial/shops"
    actions [
      {#type TutForceUnpause}
      {#type TutPanCamera pos {x 0 y 1.6} seconds 0}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.shops.welcome}
      {#type TutLog step 1}
      {#type TutPanCamera pos {x 0 y 1.6} seconds 0.6}

      ; The lift, one piece a floor from the ground floor up; each piece is a stop.
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.shops.lift}
      {#type TutShowHighlight pos {x -1 y 0} size {x 2 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template path-elevator count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template path-elevator}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.place.lift}]}
          {when [{#type TutWaitForOpenRibbon ribbonid transport}]
           steps [{#type TutShowArrow uiname "path-elevator" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.transport}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "transport" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.main.transport}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x -1 y 1} size {x 2 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template path-elevator count 2}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template path-elevator}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.place.stop}]}
          {when [{#type TutWaitForOpenRibbon ribbonid transport}]
           steps [{#type TutShowArrow uiname "path-elevator" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.transport.again}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "transport" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.main.transport}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x -1 y 2} size {x 2 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template path-elevator count 3}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template path-elevator}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.place.stop}]}
          {when [{#type TutWaitForOpenRibbon ribbonid transport}]
           steps [{#type TutShowArrow uiname "path-elevator" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.transport.again}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "transport" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.main.transport}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowHighlight pos {x -1 y 3} size {x 2 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template path-elevator count 4}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template path-elevator}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.place.stop}]}
          {when [{#type TutWaitForOpenRibbon ribbonid transport}]
           steps [{#type TutShowArrow uiname "path-elevator" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.transport.again}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "transport" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.main.transport}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person foreman lockey tutorial.shops.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutShowInfo blocking #true type 0 person foreman lockey tutorial.shops.lift.done}
      {#type TutLog step 2}
      {#type TutPanCamera pos {x 0 y 1.6} seconds 0.6}

      ; A takeaway on floor 2 and a shop on floor 3, each with a tenant from the answers to its advert.
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.shops.restaurant}
      {#type TutShowHighlight pos {x 1 y 2} size {x 4 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template restaurant-small-empty count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template restaurant-small-empty}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.place}]}
          {when [{#type TutWaitForOpenRibbon ribbonid food}]
           steps [{#type TutShowArrow uiname "restaurant-small-empty" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.food}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "food" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.main.food}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template restaurant-small-empty count 0 test 1}]
        cases [
          {when [{#type TutWaitForUIElement uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select"}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select" type 0 offset {X -30 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.select}]}
          {when [{#type TutWaitForDialog type 1 showing #true}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1" type 0 offset {X -120 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.answers}]}
          {when [{#type TutWaitForDialog type 0 showing #true}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Ad Dialog/Scroll View/Contents/restaurant-cafes" type 0 offset {X -120 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.advert}]}
          {steps [{#type TutHideArrow} {#type TutShowHighlight pos {x 1 y 2} size {x 4 y 1}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.click.restaurant}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.shops.restaurant.signed}
      {#type TutLog step 3}
      {#type TutPanCamera pos {x 0 y 2.6} seconds 0.6}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.shops.shop}
      {#type TutShowHighlight pos {x 1 y 3} size {x 3 y 1}}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template shop-small-empty count 1}]
        cases [
          {when [{#type TutWaitForBuyEntityInputMode template shop-small-empty}]
           steps [{#type TutHideArrow} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.place}]}
          {when [{#type TutWaitForOpenRibbon ribbonid shops}]
           steps [{#type TutShowArrow uiname "shop-small-empty" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.shops}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}]
           steps [{#type TutShowArrow uiname "shops" type 2 offset {X 0 Y 30}} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.main.shops}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 1 offset {X 52 Y 0}} {#type TutShowInfo type 0 person mentor lockey tutorial.shops.build}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutForceDefaultInputMode}
      {#type TutCloseRibbon}
      {#type TutUntil
        done [{#type TutWaitForEntityCount template shop-small-empty count 0 test 1}]
        cases [
          {when [{#type TutWaitForUIElement uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select"}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select" type 0 offset {X -30 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.select}]}
          {when [{#type TutWaitForDialog type 1 showing #true}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Move In Dialog/Scroll View/Contents/Move In Entry 1" type 0 offset {X -120 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.answers}]}
          {when [{#type TutWaitForDialog type 0 showing #true}]
           steps [{#type TutHideHighlight} {#type TutShowArrow uiname "Ad Dialog/Scroll View/Contents/retail-boutiques" type 0 offset {X -120 Y 0}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.advert}]}
          {steps [{#type TutHideArrow} {#type TutShowHighlight pos {x 1 y 3} size {x 3 y 1}} {#type TutShowInfo deselect #false type 1 person mentor lockey tutorial.shops.click.shop}]}
        ]}
      {#type TutHideArrow}
      {#type TutHideHighlight}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.shops.shop.signed}
      {#type TutLog step 4}

      ; Open for business: the builders finish, and the first customers ride up.
      {#type TutShowArrow uiname "Time/Buttons/SpeedButton3" type 3 offset {X 0 Y -24}}
      {#type TutShowInfo type 0 person mentor lockey tutorial.shops.fast}
      {#type TutWaitForGameSpeed type 2}
      {#type TutHideArrow}
      {#type TutShowInfo type 0 person mentor lockey tutorial.shops.building}
      {#type TutWaitForAllUnitConstructionDone}
      {#type TutPanCamera pos {x 0 y 1.6} seconds 0.8}
      {#type TutShowArrow pos {x 0 y 4.1} type 2}
      {#type TutShowInfo type 0 person mentor lockey tutorial.shops.customers}
      {#type TutWaitForEntityCount template peep-visitor count 3}
      {#type TutHideArrow}
      {#type TutForceUnpause}
      {#type TutShowInfo blocking #true type 0 person mentor lockey tutorial.shops.riding}
      {#type TutLog step 5}
      {#type TutShowInfo blocking #true type 2 person mentor lockey tutorial.shops.done}
      {#type TutExit}
    ]
  }
]
