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
        {type ribbon id offices locname ui.ribbon.offices.button}
        {type ribbon id food locname ui.ribbon.food.button}
        {type ribbon id shops locname ui.ribbon.shops.button}
        {type ribbon id homes locname ui.ribbon.homes.button}
        {type ribbon id staff locname ui.ribbon.staff.button}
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
        {type template id escalator locname ui.build.escalator}
        {type callback id elevator-standard locname ui.build.elevator callback {type Elevator template #true}}
        {type callback id elevator-service locname ui.build.elevator.service callback {type Elevator template #true}}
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
    {
      id offices
      locdesc ui.ribbon.offices
      buttons [
        {type template id office-small-empty locname ui.build.office.small}
        {type template id office-large-empty locname ui.build.office.large}
      ]
    }
    {
      id food
      locdesc ui.ribbon.food
      buttons [
        {type template id restaurant-takeaway-empty locname ui.build.restaurant.takeaway}
        {type template id restaurant-sitdown-empty locname ui.build.restaurant.sitdown}
      ]
    }
    {
      id shops
      locdesc ui.ribbon.shops
      buttons [
        {type template id shop-small-empty locname ui.build.shop.small}
        {type template id shop-large-empty locname ui.build.shop.large}
      ]
    }
    {
      id homes
      locdesc ui.ribbon.homes
      buttons [
        {type template id apartment-small-empty locname ui.build.apartment.small}
        {type template id apartment-large-empty locname ui.build.apartment.large}
      ]
    }
    {
      id staff
      locdesc ui.ribbon.staff
      buttons [
        {type template id support-staffroom locname ui.build.staffroom}
      ]
    }
  ]
}
