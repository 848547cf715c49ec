; The build ribbons. "main" is the root; every other ribbon is opened by a button of another, and none opens one of
; its ancestors. Every ribbon has a header, which also tells why a locked button is locked. A button's icon names
; one of the interface icons; buttons with prestige requirements unlock as the tower grows and show as new then.
ui {
  ribbons [
    {
      id main
      locdesc ui.ribbon.main
      buttons [
        {type ribbon id floors locname ui.ribbon.floors.button locdesc ui.ribbon.floors icon floors}
        {type ribbon id transport locname ui.ribbon.transport.button locdesc ui.ribbon.transport icon transport}
        {type ribbon id utilities locname ui.ribbon.utilities.button locdesc ui.ribbon.utilities icon utilities}
        {type ribbon id offices locname ui.ribbon.offices.button locdesc ui.ribbon.offices icon offices}
        {type ribbon id food locname ui.ribbon.food.button locdesc ui.ribbon.food icon food}
        {type ribbon id shops locname ui.ribbon.shops.button locdesc ui.ribbon.shops icon shops}
        {type ribbon id homes locname ui.ribbon.homes.button locdesc ui.ribbon.homes icon homes}
        {type ribbon id services locname ui.ribbon.services.button locdesc ui.ribbon.services icon staff}
        {type ribbon id hotel locname ui.ribbon.hotel.button locdesc ui.ribbon.hotel icon hotel
         reqs [{#type PrestigeRequirement value 12}] visreqs [{#type PrestigeRequirement value 6}]}
        {type callback locname ui.tool.bulldoze icon demolish callback {type Bulldoze}}
        {type callback locname ui.tool.relocate icon relocate callback {type Relocate showheader #false}}
      ]
    }
    {
      id floors
      locdesc ui.ribbon.floors
      buttons [
        {type callback locname ui.tool.floor icon floors callback {type Floor buildmode Default}}
        {type callback locname ui.tool.floor.extended icon floor-extended callback {type Floor buildmode Extended}}
        {type callback locname ui.tool.floor.skybridge icon skybridge
         reqs [{#type PrestigeRequirement value 12}] callback {type Floor buildmode Skybridge}}
        {type ribbon id lobbies locname ui.ribbon.lobbies.button locdesc ui.ribbon.lobbies icon lobby
         reqs [{#type PrestigeRequirement value 6}]}
        {type ribbon id wallpapers locname ui.ribbon.wallpapers.button locdesc ui.ribbon.wallpapers icon paint}
        {type ribbon id decor locname ui.ribbon.decor.button locdesc ui.ribbon.decor icon decor}
      ]
    }
    {
      id lobbies
      locdesc ui.ribbon.lobbies
      buttons [
        {type callback id lobby-stone-2 locname ui.tool.lobby.stone.2 icon lobby callback {type Lobby}}
        {type callback id lobby-stone-3 locname ui.tool.lobby.stone.3 icon lobby-tall callback {type Lobby}}
        {type callback id lobby-wood-2 locname ui.tool.lobby.wood.2 icon lobby callback {type Lobby}}
        {type callback id lobby-wood-3 locname ui.tool.lobby.wood.3 icon lobby-tall callback {type Lobby}}
        {type callback id lobby-glass-2 locname ui.tool.lobby.glass.2 icon lobby reqs [{#type PrestigeRequirement value 28}]
         callback {type Lobby}}
        {type callback id lobby-glass-3 locname ui.tool.lobby.glass.3 icon lobby-tall reqs [{#type PrestigeRequirement value 28}]
         callback {type Lobby}}
      ]
    }
    {
      id wallpapers
      locdesc ui.ribbon.wallpapers
      buttons [
        {type callback id paint locname ui.tool.wallpaper.paint icon paint callback {type Wallpaper}}
        {type callback id teal locname ui.tool.wallpaper.teal icon paint callback {type Wallpaper}}
        {type callback id brick locname ui.tool.wallpaper.brick icon paint callback {type Wallpaper}}
        {type callback id wood locname ui.tool.wallpaper.wood icon paint callback {type Wallpaper}}
        {type callback id marble locname ui.tool.wallpaper.marble icon paint reqs [{#type PrestigeRequirement value 20}]
         callback {type Wallpaper}}
        {type callback id stripe locname wallpaper.stripe icon paint callback {type Wallpaper}}
        {type callback id leaf locname wallpaper.leaf icon paint reqs [{#type PrestigeRequirement value 6}]
         callback {type Wallpaper}}
        {type callback id tile locname wallpaper.tile icon paint callback {type Wallpaper}}
        {type callback id terrazzo locname wallpaper.terrazzo icon paint reqs [{#type PrestigeRequirement value 28}]
         callback {type Wallpaper}}
        {type callback id navy locname wallpaper.navy icon paint reqs [{#type PrestigeRequirement value 6}]
         callback {type Wallpaper}}
      ]
    }
    {
      id transport
      locdesc ui.ribbon.transport
      buttons [
        {type ribbon id street locname ui.ribbon.street.button locdesc ui.ribbon.street icon street}
        {type template id path-stairs locname ui.build.stairs icon stairs}
        {type template id escalator locname ui.build.escalator icon escalator reqs [{#type PrestigeRequirement value 6}]}
        {type callback id path-elevator locname ui.build.elevator icon elevator callback {type Elevator template #true}}
        {type callback id path-elevator-wide locname ui.build.elevator.wide icon elevator
         reqs [{#type PrestigeRequirement value 12}] callback {type Elevator template #true}}
        {type callback id elevator-service locname ui.build.elevator.service icon elevator-service
         reqs [{#type PrestigeRequirement value 6}] callback {type Elevator template #true}}
      ]
    }
    {
      id street
      locdesc ui.ribbon.street
      buttons [
        {type template id spawner-taxi locname unitname.spawner.taxi icon taxi reqs [{#type PrestigeRequirement value 6}]}
        {type template id spawner-metro locname unitname.spawner.metro icon metro
         reqs [{#type PeepCountRequirement total #true count 150}]}
      ]
    }
    {
      id utilities
      locdesc ui.ribbon.utilities
      buttons [
        {type ribbon id power locname ui.ribbon.power.button locdesc ui.ribbon.power icon power}
        {type ribbon id water locname ui.ribbon.water.button locdesc ui.ribbon.water icon water}
        {type ribbon id gas locname ui.ribbon.gas.button locdesc ui.ribbon.gas icon gas}
        {type ribbon id phone locname ui.ribbon.phone.button locdesc ui.ribbon.phone icon phone}
        {type ribbon id cable locname ui.ribbon.cable.button locdesc ui.ribbon.cable icon cable}
        {type ribbon id hvac locname ui.ribbon.hvac.button locdesc ui.ribbon.hvac icon hvac}
      ]
    }
    {
      id power
      locdesc ui.ribbon.power
      showutil {show #true type UtilPower}
      buttons [
        {type callback locname ui.tool.util.add.power icon pipe-add callback {type UtilAdd rangetype UtilPower}}
        {type callback locname ui.tool.util.remove.power icon pipe-remove callback {type UtilRemove rangetype UtilPower}}
        {type callback id closet-electrical locname ui.build.closet.electrical icon closet
         callback {type UtilCloset rangetype UtilPower template #true}}
        {type callback id closet-powermeter-l1 locname ui.build.meter.power icon meter
         callback {type UtilCloset rangetype UtilPower template #true}}
        {type callback id closet-powermeter-l2 locname ui.build.meter.power.l2 icon meter reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilPower template #true}}
        {type callback id closet-powermeter-l3 locname ui.build.meter.power.l3 icon meter reqs [{#type PrestigeRequirement value 28}]
         callback {type UtilCloset rangetype UtilPower template #true}}
      ]
    }
    {
      id water
      locdesc ui.ribbon.water
      showutil {show #true type UtilWater}
      buttons [
        {type callback locname ui.tool.util.add.water icon pipe-add callback {type UtilAdd rangetype UtilWater}}
        {type callback locname ui.tool.util.remove.water icon pipe-remove callback {type UtilRemove rangetype UtilWater}}
        {type callback id closet-plumbing locname ui.build.closet.water icon closet
         callback {type UtilCloset rangetype UtilWater template #true}}
        {type callback id closet-watermeter-l1 locname ui.build.meter.water icon meter
         callback {type UtilCloset rangetype UtilWater template #true}}
        {type callback id closet-watermeter-l2 locname ui.build.meter.water.l2 icon meter reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilWater template #true}}
        {type callback id closet-watermeter-l3 locname ui.build.meter.water.l3 icon meter reqs [{#type PrestigeRequirement value 28}]
         callback {type UtilCloset rangetype UtilWater template #true}}
        {type callback id closet-watertank-rooftop locname ui.build.rooftop.watertank icon water reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilWater template #true}}
      ]
    }
    {
      id gas
      locdesc ui.ribbon.gas
      showutil {show #true type UtilGas}
      buttons [
        {type callback locname ui.tool.util.add.gas icon pipe-add callback {type UtilAdd rangetype UtilGas}}
        {type callback locname ui.tool.util.remove.gas icon pipe-remove callback {type UtilRemove rangetype UtilGas}}
        {type callback id closet-gas locname ui.build.closet.gas icon closet
         callback {type UtilCloset rangetype UtilGas template #true}}
        {type callback id closet-gasmeter-l1 locname ui.build.meter.gas icon meter
         callback {type UtilCloset rangetype UtilGas template #true}}
        {type callback id closet-gasmeter-l2 locname ui.build.meter.gas.l2 icon meter reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilGas template #true}}
        {type callback id closet-gasmeter-l3 locname ui.build.meter.gas.l3 icon meter reqs [{#type PrestigeRequirement value 28}]
         callback {type UtilCloset rangetype UtilGas template #true}}
      ]
    }
    {
      id phone
      locdesc ui.ribbon.phone
      showutil {show #true type UtilPhone}
      buttons [
        {type callback locname ui.tool.util.add.phone icon pipe-add callback {type UtilAdd rangetype UtilPhone}}
        {type callback locname ui.tool.util.remove.phone icon pipe-remove callback {type UtilRemove rangetype UtilPhone}}
        {type callback id closet-phone locname ui.build.closet.phone icon closet
         callback {type UtilCloset rangetype UtilPhone template #true}}
        {type callback id closet-phonemeter-l1 locname ui.build.meter.phone icon meter
         callback {type UtilCloset rangetype UtilPhone template #true}}
        {type callback id closet-phonemeter-l2 locname ui.build.meter.phone.l2 icon meter reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilPhone template #true}}
        {type callback id closet-phonemeter-l3 locname ui.build.meter.phone.l3 icon meter reqs [{#type PrestigeRequirement value 28}]
         callback {type UtilCloset rangetype UtilPhone template #true}}
      ]
    }
    {
      id cable
      locdesc ui.ribbon.cable
      showutil {show #true type UtilCable}
      buttons [
        {type callback locname ui.tool.util.add.cable icon pipe-add callback {type UtilAdd rangetype UtilCable}}
        {type callback locname ui.tool.util.remove.cable icon pipe-remove callback {type UtilRemove rangetype UtilCable}}
        {type callback id closet-cable locname ui.build.closet.cable icon closet
         callback {type UtilCloset rangetype UtilCable template #true}}
        {type callback id closet-cablemeter-l1 locname ui.build.meter.cable icon meter
         callback {type UtilCloset rangetype UtilCable template #true}}
        {type callback id closet-cablemeter-l2 locname ui.build.meter.cable.l2 icon meter reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilCable template #true}}
        {type callback id closet-cablemeter-l3 locname ui.build.meter.cable.l3 icon meter reqs [{#type PrestigeRequirement value 28}]
         callback {type UtilCloset rangetype UtilCable template #true}}
      ]
    }
    {
      id hvac
      locdesc ui.ribbon.hvac
      showutil {show #true type UtilHVAC}
      buttons [
        {type callback locname ui.tool.util.add.hvac icon pipe-add callback {type UtilAdd rangetype UtilHVAC}}
        {type callback locname ui.tool.util.remove.hvac icon pipe-remove callback {type UtilRemove rangetype UtilHVAC}}
        {type callback id closet-hvac locname ui.build.closet.hvac icon closet
         callback {type UtilCloset rangetype UtilHVAC template #true}}
        {type callback id closet-hvac-compressor locname ui.build.meter.hvac icon meter
         callback {type UtilCloset rangetype UtilHVAC template #true}}
        {type callback id closet-hvac-rooftop locname ui.build.rooftop.hvac icon hvac reqs [{#type PrestigeRequirement value 12}]
         callback {type UtilCloset rangetype UtilHVAC template #true}}
      ]
    }
    {
      id offices
      locdesc ui.ribbon.offices
      buttons [
        {type template id office-small-empty locname ui.build.office.small icon offices}
        {type template id office-large-empty locname ui.build.office.large icon office-large
         reqs [{#type PrestigeRequirement value 6}]}
      ]
    }
    {
      id food
      locdesc ui.ribbon.food
      buttons [
        {type template id restaurant-small-empty locname ui.build.restaurant.takeaway icon food}
        {type template id restaurant-large-empty locname ui.build.restaurant.sitdown icon restaurant
         reqs [{#type PrestigeRequirement value 6}]}
      ]
    }
    {
      id shops
      locdesc ui.ribbon.shops
      buttons [
        {type template id shop-small-empty locname ui.build.shop.small icon shops}
        {type template id shop-large-empty locname ui.build.shop.large icon shop-large
         reqs [{#type PrestigeRequirement value 6}]}
        {type template id shop-grand-empty locname ui.build.shop.grand icon shop-large
         reqs [{#type PrestigeRequirement value 40}]}
      ]
    }
    {
      id homes
      locdesc ui.ribbon.homes
      buttons [
        {type template id apartment-small-empty locname ui.build.apartment.small icon homes}
        {type template id apartment-large-empty locname ui.build.apartment.large icon apartment-large
         reqs [{#type PrestigeRequirement value 6}]}
      ]
    }
    {
      id hotel
      locdesc ui.ribbon.hotel
      buttons [
        {type template id hotel-frontdesk locname ui.build.hotel.frontdesk icon service-hotel}
        {type template id hotel-frontdesk-grand locname ui.build.hotel.frontdesk.grand icon service-hotel
         reqs [{#type PrestigeRequirement value 28}]}
        {type ribbon id hotel-rooms locname ui.ribbon.hotel.rooms.button locdesc ui.ribbon.hotel.rooms icon hotel-room}
        {type callback locname ui.build.services.hotel locdesc ui.services.hotel icon cleaning
         callback {type Services servicetype HotelService}}
        {type template id casino-cardroom locname ui.build.casino.cardroom icon casino
         reqs [{#type PrestigeRequirement value 20}]}
        {type template id casino-grand locname ui.build.casino.grand icon casino
         reqs [{#type PrestigeRequirement value 40}]}
        ; --- Events
        ; The event spaces and their signs have a ribbon of their own, as the rooms have.
        {type ribbon id events locname ui.ribbon.events.button locdesc ui.ribbon.events icon stage
         reqs [{#type PrestigeRequirement value 14}]}
      ]
    }
    {
      id events
      locdesc ui.ribbon.events
      buttons [
        ; The small rooms and the show sign come with the hotel, the large rooms and the grand marquee once it has a name.
        {type template id eventspace-cabaret locname ui.build.eventspace.cabaret icon stage
         reqs [{#type PrestigeRequirement value 14}]}
        {type template id eventspace-seminar locname ui.build.eventspace.seminar icon lectern
         reqs [{#type PrestigeRequirement value 14}]}
        {type template id eventspace-playhouse locname ui.build.eventspace.playhouse icon stage
         reqs [{#type PrestigeRequirement value 28}]}
        {type template id eventspace-conference locname ui.build.eventspace.conference icon lectern
         reqs [{#type PrestigeRequirement value 28}]}
        {type template id marquee-small locname ui.build.marquee.small icon marquee
         reqs [{#type PrestigeRequirement value 14}]}
        {type template id marquee-large locname ui.build.marquee.large icon marquee
         reqs [{#type PrestigeRequirement value 28}]}
      ]
    }
    {
      id hotel-rooms
      locdesc ui.ribbon.hotel.rooms
      buttons [
        {type template id hotel-room-single locname ui.build.hotel.room.single icon hotel-room}
        {type template id hotel-room-double locname ui.build.hotel.room.double icon hotel-room}
        {type template id hotel-room-twin locname ui.build.hotel.room.twin icon hotel-room
         reqs [{#type PrestigeRequirement value 16}]}
        {type template id hotel-room-family locname ui.build.hotel.room.family icon hotel-room
         reqs [{#type PrestigeRequirement value 20}]}
        {type template id hotel-room-deluxe locname ui.build.hotel.room.deluxe icon hotel-room
         reqs [{#type PrestigeRequirement value 28}]}
        {type template id hotel-room-suite locname ui.build.hotel.room.suite icon hotel-room
         reqs [{#type PrestigeRequirement value 40}]}
      ]
    }
    {
      id services
      locdesc ui.ribbon.services
      buttons [
        {type template id support-staffroom locname ui.build.staffroom icon staff}
        {type callback locname ui.build.services.office locdesc ui.services.office icon service-office callback {type Services servicetype OfficeService}}
        {type callback locname ui.build.services.retail locdesc ui.services.retail icon service-retail callback {type Services servicetype RetailService}}
        {type callback locname ui.build.services.home locdesc ui.services.residential icon service-home
         callback {type Services servicetype ResidentialService}}
        {type ribbon id crews locname ui.ribbon.crews.button locdesc ui.ribbon.crews icon repair}
        {type template id consultant-office locname ui.build.consultants icon consultant
         reqs [{#type PrestigeRequirement value 6}]}
        {type template id service-hotel-eventprep locname ui.build.eventprep icon event
         reqs [{#type PrestigeRequirement value 2}]}
        {type ribbon id trash locname ui.ribbon.trash.button locdesc ui.ribbon.trash icon trash-bag}
        {type ribbon id docks locname ui.ribbon.docks.button locdesc ui.ribbon.docks icon dock}
        {type callback locname ui.build.vending icon vending callback {type Vending}}
      ]
    }
    {
      id crews
      locdesc ui.ribbon.crews
      buttons [
        {type template id support-construction locname ui.build.construction icon build}
        {type template id support-construction-expanded locname ui.build.construction.expanded icon build
         reqs [{#type PrestigeRequirement value 20}]}
        {type template id support-maintenance locname ui.build.maintenance icon repair}
        {type template id support-maintenance-expanded locname ui.build.maintenance.expanded icon repair
         reqs [{#type PrestigeRequirement value 20}]}
      ]
    }
    {
      id trash
      locdesc ui.ribbon.trash
      buttons [
        {type template id bin-trash locname ui.build.bin.trash icon bin}
        {type template id bin-recycling locname ui.build.bin.recycling icon recycling}
        {type template id room-trash locname ui.build.room.trash icon trash-room
         reqs [{#type PrestigeRequirement value 6}]}
        {type template id room-recycling locname ui.build.room.recycling icon recycling-room
         reqs [{#type PrestigeRequirement value 6}]}
      ]
    }
    {
      id docks
      locdesc ui.ribbon.docks
      buttons [
        {type template id dock-storage locname ui.build.dock.storage icon dock}
        {type template id dock-custodian locname ui.build.dock.custodian icon dock-custodian}
        {type template id closet-broom locname ui.build.closet.broom icon broom}
        {type template id dock-antennae locname ui.build.dock.antennae icon antenna}
        {type template id dock-satellites locname ui.build.dock.satellites icon satellite
         reqs [{#type PrestigeRequirement value 28}]}
        {type template id dock-parking locname ui.build.dock.parking icon parking}
      ]
    }
    {
      id decor
      locdesc ui.ribbon.decor
      buttons [
        {type ribbon id decor-plaza locname ui.ribbon.decor.plaza.button locdesc ui.ribbon.decor.plaza icon decor}
        {type ribbon id decor-seating locname ui.ribbon.decor.seating.button locdesc ui.ribbon.decor.seating icon decor}
        {type ribbon id decor-furniture locname ui.ribbon.decor.furniture.button locdesc ui.ribbon.decor.furniture icon cabinet}
        {type ribbon id decor-art locname ui.ribbon.decor.art.button locdesc ui.ribbon.decor.art icon painting}
        {type ribbon id decor-hanging locname ui.ribbon.decor.hanging.button locdesc ui.ribbon.decor.hanging icon pendant}
        {type ribbon id decor-civic locname ui.ribbon.decor.civic.button locdesc ui.ribbon.decor.civic icon civic
         reqs [{#type PrestigeRequirement value 2}]}
      ]
    }
    {
      id decor-civic
      locdesc ui.ribbon.decor.civic
      buttons [
        {type template id civic-gallery locname unitname.civic.gallery icon painting reqs [{#type PrestigeRequirement value 2}]}
        {type template id civic-museum locname unitname.civic.museum icon anchor
         reqs [{#type PrestigeRequirement value 3} {#type ScoreRequirement name culture minscore 1}]}
      ]
    }
    {
      id decor-plaza
      locdesc ui.ribbon.decor.plaza
      buttons [
        {type template id deco-plaza-double-hedge locname unitname.deco.plaza.double.hedge icon decor}
        {type template id deco-plaza-bench-double locname unitname.deco.plaza.bench.double icon decor}
        {type template id deco-plaza-tree-medium locname unitname.deco.plaza.tree.medium icon decor}
        {type template id deco-lamp-post locname unitname.deco.lamp.post icon decor}
        {type template id deco-flower-cart locname unitname.deco.flower.cart icon decor reqs [{#type PrestigeRequirement value 6}]}
        {type template id deco-fountain-small locname unitname.deco.fountain.small icon decor reqs [{#type PrestigeRequirement value 6}]}
        {type template id deco-fountain-grand locname unitname.deco.fountain.grand icon decor reqs [{#type PrestigeRequirement value 40}]}
        {type template id statue-outdoor-one locname unitname.statue.outdoor.one icon decor reqs [{#type PrestigeRequirement value 20}]}
      ]
    }
    {
      id decor-seating
      locdesc ui.ribbon.decor.seating
      buttons [
        {type template id deco-cafe-set locname unitname.deco.cafe.set icon decor}
        {type template id deco-seating-blue locname unitname.deco.seating.blue icon decor}
        {type template id deco-seating-orange locname unitname.deco.seating.orange icon decor}
        {type template id deco-seating-green locname unitname.deco.seating.green icon decor reqs [{#type PrestigeRequirement value 6}]}
      ]
    }
    {
      id decor-furniture
      locdesc ui.ribbon.decor.furniture
      buttons [
        {type template id deco-furniture-cabinet-twodrawers locname unitname.deco.furniture.cabinet.twodrawers icon cabinet}
        {type template id deco-furniture-cabinet-lightbrown locname unitname.deco.furniture.cabinet.lightbrown icon cabinet}
        {type template id deco-furniture-cabinet-darkbrown locname unitname.deco.furniture.cabinet.darkbrown icon cabinet
         reqs [{#type PrestigeRequirement value 6}]}
      ]
    }
    {
      id decor-art
      locdesc ui.ribbon.decor.art
      buttons [
        {type template id painting-medium-one locname unitname.painting.medium.one icon painting}
        {type template id deco-tapestry locname unitname.deco.tapestry icon painting}
        {type template id painting-medium-two locname unitname.painting.medium.two icon painting reqs [{#type PrestigeRequirement value 6}]}
        {type template id deco-sculpture-stones locname unitname.deco.sculpture.stones icon painting}
        {type template id sculpture-medium-one locname unitname.sculpture.medium.one icon painting reqs [{#type PrestigeRequirement value 6}]}
        {type template id painting-medium-three locname unitname.painting.medium.three icon painting reqs [{#type PrestigeRequirement value 20}]}
        {type template id deco-aquarium locname unitname.deco.aquarium icon painting reqs [{#type PrestigeRequirement value 20}]}
        {type template id sculpture-medium-two locname unitname.sculpture.medium.two icon painting reqs [{#type PrestigeRequirement value 20}]}
        {type template id deco-painting-triptych locname unitname.deco.painting.triptych icon painting reqs [{#type PrestigeRequirement value 40}]}
      ]
    }
    {
      id decor-hanging
      locdesc ui.ribbon.decor.hanging
      buttons [
        {type template id deco-lantern-paper locname unitname.deco.lantern.paper icon pendant}
        {type template id deco-plant-hanging locname unitname.deco.plant.hanging icon pendant}
        {type template id deco-lamp-pendant locname unitname.deco.lamp.pendant icon pendant}
        {type template id deco-mobile-birds locname unitname.deco.mobile.birds icon pendant reqs [{#type PrestigeRequirement value 20}]}
        {type template id deco-banners locname unitname.deco.banners icon pendant reqs [{#type PrestigeRequirement value 20}]}
        {type template id deco-chandelier locname unitname.deco.chandelier icon pendant reqs [{#type PrestigeRequirement value 40}]}
        {type template id deco-garden-hanging locname unitname.deco.garden.hanging icon pendant reqs [{#type PrestigeRequirement value 40}]}
      ]
    }
  ]
}
