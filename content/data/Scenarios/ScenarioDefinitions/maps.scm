; The two pages of the scenario map, each a picture of 1280 by 720 with pins measured from its top left corner
; (a pin's point is at its foot). The harbour comes first; drag it left, or take its right arrow, for the old town.
; Every page lists both arrows, so the popup can hide the one that leads nowhere.
mapdefs [
  {
    id harbour
    image map-harbour
    defaultmap #true
    movedir Left
    buttons [
      {dir Left button "Left Arrow"}
      {dir Right button "Right Arrow" map oldtown}
    ]
    info {x 40 y 40 imageindex 0 locname scenario.map.harbour.name locdesc scenario.map.harbour.desc
          locshort scenario.map.harbour.short}
    pins [
      {scenario narrow-lot x 470 y 400}
      {scenario run-down x 250 y 600}
      {scenario slump x 880 y 215}
      {scenario office-row x 1010 y 565}
    ]
  }
  {
    id oldtown
    image map-oldtown
    movedir Right
    buttons [
      {dir Left button "Left Arrow" map harbour}
      {dir Right button "Right Arrow"}
    ]
    info {x 40 y 40 imageindex 1 locname scenario.map.oldtown.name locdesc scenario.map.oldtown.desc
          locshort scenario.map.oldtown.short}
    pins [
      {scenario spa-town x 330 y 590}
      {scenario curtain-call x 600 y 330}
      {scenario garden-quarter x 800 y 600}
      {scenario crown x 1040 y 200}
    ]
  }
]
