; The build ribbons. "main" is the root; every other ribbon is opened by a button of another, and none opens one of
; its ancestors. Every ribbon has a header, which also tells why a locked button is locked.
ui {
  ribbons [
    {
      id main
      locdesc ui.ribbon.main
      buttons [
        {type ribbon id floors locname ui.ribbon.floors.button}
        {type ribbon id transport locname ui.ribbon.transport.button}
        {type ribbon id utilities locname ui.ribbon.utilities.button}
        {type callback locname ui.tool.bulldoze callback {type Bulldoze}}
      ]
    }
    {
      id floors
      locdesc ui.ribbon.floors
      buttons [
        {type callback locname ui.tool.floor callback {type Floor buildmode Default}}
        {type callback locname ui.tool.floor.extended callback {type Floor buildmode Extended}}
        {type callback locname ui.tool.floor.skybridge callback {type Floor buildmode Skybridge}}
        {type callback locname ui.tool.lobby callback {type Lobby}}
        {type callback locname ui.tool.wallpaper callback {type Wallpaper}}
      ]
    }
    {
      id transport
      locdesc ui.ribbon.transport
      buttons [
        {type template id path-stairs locname ui.build.stairs}
      ]
    }
    {
      id utilities
      locdesc ui.ribbon.utilities
      showutil {show #true type UtilPower}
      buttons [
        {type ribbon id power locname ui.ribbon.power.button}
      ]
    }
    {
      id power
      locdesc ui.ribbon.power
      showutil {show #true type UtilPower}
      buttons [
        {type callback locname ui.tool.util.add.power callback {type UtilAdd rangetype UtilPower}}
        {type callback locname ui.tool.util.remove.power callback {type UtilRemove rangetype UtilPower}}
        {type callback id closet-electrical locname ui.build.closet.electrical
         callback {type UtilCloset rangetype UtilPower template #true}}
      ]
    }
  ]
}
