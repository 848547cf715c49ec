; The hotel: its front desks, its six kinds of room, the four services that look after the guests, the two casinos
; and the people who stay, gamble and work there. A hotel is any number of rooms and at least one desk; guests
; book at night, arrive at the desk in the afternoon, live in their room as their home, settle the night's bill at
; the desk every morning and leave when their stay is over. The rooms' nightly rates, the guest pools and how
; guests score a stay are in Settings/hotels.scm.
entities [
  ; --- Front desks ---------------------------------------------------------------------------------------------
  ; What both desks share: guests come to them to check in and out, so the desk is the guests' visit and the
  ; place they are sent to when they arrive. Removing the last one asks first: every reservation goes with it.
  {
    ident {template hotel-frontdesk-base abstract #true}
    unit {
      loccat unitcat.hotel
      tags [hotel-front-desk]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.04
    }
    workplace {workertemplates [peep-worker-frontdesk] workhours {from 6 to 23}}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      breakage {value 0.002}
      repairhours 1
      onremove SpecialFrontDesk
    }
    selection {mode HotelFrontDesk}
    sprite {atlas HDCom}
    sfx {emitter hotel}
  }
  ; The lobby desk: a walnut counter with the key board behind it and a bell, three cells wide, kept above the
  ; basement where the guests can find it.
  {
    ident {template hotel-frontdesk parent hotel-frontdesk-base}
    unit {
      locname unitname.hotel.frontdesk
      locdesc unitdesc.hotel.frontdesk
      buildcost {value -15000}
      opx {value -150}
      needutilities [{type UtilPower value 4} {type UtilPhone value 2}]
    }
    workplace {workers 2}
    placement {
      size {x 3 y 1}
      buildhours 6
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 75 dy 75}
    sprite {layouts [hotel-frontdesk]}
  }
  ; The grand reception: a marble counter under a chandelier, a concierge's lectern and a bench of brass luggage
  ; trolleys. Five cells wide; it makes the floor handsomer and the hotel's standing higher.
  {
    ident {template hotel-frontdesk-grand parent hotel-frontdesk-base}
    unit {
      locname unitname.hotel.frontdesk.grand
      locdesc unitdesc.hotel.frontdesk.grand
      buildcost {value -42000}
      opx {value -320}
      needutilities [{type UtilPower value 6} {type UtilPhone value 3} {type UtilHVAC value 2}]
    }
    workplace {workers 3}
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    prestige {start {value 2} end {value 4} days {value 10}}
    placement {
      size {x 5 y 1}
      buildhours 10
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 125 dy 75}
    sprite {layouts [hotel-frontdesk-grand]}
  }

  ; --- Rooms ---------------------------------------------------------------------------------------------------
  ; What every room shares. A room's look is its state: open is made up and clean, closed is slept in and waiting
  ; for housekeeping. A room asks for its guests' services only while they are checked in (Settings/hotels.scm
  ; says which), and a guest who finds a utility missing says so in the review.
  {
    ident {template hotel-room-base abstract #true}
    unit {
      loccat unitcat.hotel
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    hotelroom {cleanhours {value 0.75}}
    layoutswitcher {selector Hotelrooms}
    reservations {}
    notif {}
    heatmap {special [grimeHeatmap]}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      breakage {value 0.002}
      repairhours 1
      onremove SpecialHotelRooms
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode HotelRoom}
    sprite {atlas HDRes}
    sfx {emitter hotel}
  }
  ; The single: a narrow bed, a writing desk and a wardrobe, two cells wide. Travellers on their own and on a budget.
  {
    ident {template hotel-room-single parent hotel-room-base}
    unit {
      locname unitname.hotel.room.single
      locdesc unitdesc.hotel.room.single
      tags [hotel-room hotel-room-single]
      buildcost {value -6000}
      opx {value -40}
      needutilities [{type UtilPower value 2} {type UtilWater value 3}]
    }
    hotelroom {cleanhours {value 0.5}}
    placement {size {x 2 y 1} buildhours 3}
    vfx {dx 50 dy 75}
    sprite {layouts [hotel-room-single]}
  }
  ; The double: a double bed under a padded headboard, an armchair and a television. Couples and short city breaks.
  {
    ident {template hotel-room-double parent hotel-room-base}
    unit {
      locname unitname.hotel.room.double
      locdesc unitdesc.hotel.room.double
      tags [hotel-room hotel-room-double]
      buildcost {value -9000}
      opx {value -55}
      needutilities [{type UtilPower value 3} {type UtilWater value 4} {type UtilCable value 1}]
    }
    placement {size {x 3 y 1} buildhours 4}
    vfx {dx 75 dy 75}
    sprite {layouts [hotel-room-double]}
  }
  ; The twin: two single beds with a night table between them and a desk. Colleagues travelling together.
  {
    ident {template hotel-room-twin parent hotel-room-base}
    unit {
      locname unitname.hotel.room.twin
      locdesc unitdesc.hotel.room.twin
      tags [hotel-room hotel-room-twin]
      buildcost {value -9500}
      opx {value -60}
      needutilities [{type UtilPower value 3} {type UtilWater value 4} {type UtilPhone value 1} {type UtilCable value 1}]
    }
    placement {size {x 3 y 1} buildhours 4}
    vfx {dx 75 dy 75}
    sprite {layouts [hotel-room-twin]}
  }
  ; The family room: a double bed, bunk beds for the children and a little table, four cells wide.
  {
    ident {template hotel-room-family parent hotel-room-base}
    unit {
      locname unitname.hotel.room.family
      locdesc unitdesc.hotel.room.family
      tags [hotel-room hotel-room-family]
      buildcost {value -13000}
      opx {value -80}
      needutilities [{type UtilPower value 4} {type UtilWater value 6} {type UtilCable value 1} {type UtilHVAC value 2}]
    }
    hotelroom {cleanhours {value 1}}
    placement {size {x 4 y 1} buildhours 5}
    vfx {dx 100 dy 75}
    sprite {layouts [hotel-room-family]}
  }
  ; The deluxe room: a king-size bed, a chaise by the long window and a minibar. It wants height and quiet.
  {
    ident {template hotel-room-deluxe parent hotel-room-base}
    unit {
      locname unitname.hotel.room.deluxe
      locdesc unitdesc.hotel.room.deluxe
      tags [hotel-room hotel-room-deluxe]
      buildcost {value -18000}
      opx {value -110}
      needutilities [{type UtilPower value 5} {type UtilWater value 5} {type UtilPhone value 1} {type UtilCable value 1}
        {type UtilHVAC value 2}]
    }
    hotelroom {cleanhours {value 1}}
    prestige {start {value 0.5} end {value 1} days {value 10}}
    placement {size {x 4 y 1} buildhours 6}
    vfx {dx 100 dy 75}
    sprite {layouts [hotel-room-deluxe]}
  }
  ; The suite: a sitting room with a sofa and a piano stool's worth of elegance, a bedroom with a canopy bed and a
  ; bath on lion's feet. Six cells; the guests who can pay for it expect everything.
  {
    ident {template hotel-room-suite parent hotel-room-base}
    unit {
      locname unitname.hotel.room.suite
      locdesc unitdesc.hotel.room.suite
      tags [hotel-room hotel-room-suite]
      buildcost {value -36000}
      opx {value -200}
      needutilities [{type UtilPower value 8} {type UtilWater value 8} {type UtilGas value 2} {type UtilPhone value 2}
        {type UtilCable value 2} {type UtilHVAC value 3}]
    }
    hotelroom {cleanhours {value 1.5}}
    prestige {start {value 1} end {value 2} days {value 14}}
    placement {size {x 6 y 1} buildhours 8}
    vfx {dx 150 dy 75}
    sprite {layouts [hotel-room-suite]}
  }

  ; --- Hotel services ------------------------------------------------------------------------------------------
  ; One kind of work to a room, like the home services: the staff wait in their room and go out when a hotel room
  ; asks. Housekeeping is asked for by every room its guests have slept in; the others by the rooms whose kind
  ; lists them, and an unmet request spoils the guests' review.
  {
    ident {template service-hotel-base abstract #true}
    unit {
      loccat unitcat.hotel
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode Support}
    sprite {atlas HDServices}
    sfx {emitter hotel}
  }
  ; Housekeeping: the linen room, with shelves of folded sheets and towels and the maids' trolleys.
  {
    ident {template service-hotel-housekeeping parent service-hotel-base}
    unit {
      locname unitname.service.hotel.housekeeping
      locdesc unitdesc.service.hotel.housekeeping
      buildcost {value -4000}
      opx {value -80}
      needutilities [{type UtilPower value 2} {type UtilWater value 4}]
    }
    workplace {workers 3 workertemplates [peep-worker-housekeeping] workhours {from 7 to 21}}
    placement {size {x 3 y 1} reqs [{#type LotBoundariesRequirement}]}
    vfx {dx 75 dy 75}
    sprite {layouts [service-hotel-housekeeping]}
  }
  ; Room service: a galley kitchen with a pass and the cloche trolleys that carry breakfast up at any hour.
  {
    ident {template service-hotel-roomservice parent service-hotel-base}
    unit {
      locname unitname.service.hotel.roomservice
      locdesc unitdesc.service.hotel.roomservice
      buildcost {value -5000}
      opx {value -100}
      needutilities [{type UtilPower value 4} {type UtilWater value 3} {type UtilGas value 3}]
    }
    workplace {workers 2 workertemplates [peep-worker-roomservice] workhours {from 7 to 23}}
    heatmap {produces [{type smellHeatmap value 0.2}]}
    placement {size {x 3 y 1}}
    vfx {dx 75 dy 75}
    sprite {layouts [service-hotel-roomservice]}
  }
  ; The bell desk: porters in pillbox caps and their brass luggage trolleys. Two cells, best near the front desk.
  {
    ident {template service-hotel-luggage parent service-hotel-base}
    unit {
      locname unitname.service.hotel.luggage
      locdesc unitdesc.service.hotel.luggage
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 1}]
    }
    workplace {workers 2 workertemplates [peep-worker-porter] workhours {from 7 to 22}}
    placement {size {x 2 y 1}}
    vfx {dx 50 dy 75}
    sprite {layouts [service-hotel-luggage]}
  }
  ; The spa: a treatment couch, a plunge of warm water, bamboo and stones. Its therapists go up to the rooms with
  ; baskets of towels and oils. It needs a good deal of water and heat, and quiet.
  {
    ident {template service-hotel-spa parent service-hotel-base}
    unit {
      locname unitname.service.hotel.spa
      locdesc unitdesc.service.hotel.spa
      buildcost {value -12000}
      opx {value -180}
      needutilities [{type UtilPower value 4} {type UtilWater value 8} {type UtilGas value 2} {type UtilHVAC value 2}]
    }
    workplace {workers 2 workertemplates [peep-worker-spa] workhours {from 9 to 21}}
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {size {x 4 y 1}}
    vfx {dx 100 dy 75}
    sprite {layouts [service-hotel-spa]}
  }

  ; --- Casinos -------------------------------------------------------------------------------------------------
  ; The tower runs its casinos itself, like the civic rooms: no tenant pays rent for them, the tower pays the
  ; croupiers and the lights and gets its standing and its guests' good humour back. Hotel guests come down
  ; after dinner (their "-afterevent" outings look for the casino tag); visitors come in from the street from noon.
  {
    ident {template casino-base abstract #true}
    unit {
      loccat unitcat.casino
      tags [casino]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.05
    }
    service {servicetype Casino}
    workplace {workertemplates [peep-worker-croupier] workhours {from 12 to 0}}
    tokens {happybuzzprob 0.05 upsetbuzzprob 0.02}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      breakage {value 0.002}
      repairhours 2
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode Casino}
    reservations {}
    sprite {atlas HDCom}
    sfx {emitter casino}
  }
  ; The card room: green baize under low lamps, a card table and a roulette wheel, four cells wide.
  {
    ident {template casino-cardroom parent casino-base}
    unit {
      locname unitname.casino.cardroom
      locdesc unitdesc.casino.cardroom
      buildcost {value -25000}
      opx {value -220}
      needutilities [{type UtilPower value 6} {type UtilHVAC value 2}]
      visitors [{template peep-visitor-casino probability 0.5 time {from 13 to 23} hourlycount 2}]
    }
    workplace {workers 2}
    service {seatcapacity 6 linecapacity 4 servicehours 1 servicerevs {from 30 to 120 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.25}]}
    prestige {start {value 1} end {value 2} days {value 10}}
    placement {size {x 4 y 1} buildhours 8}
    vfx {dx 100 dy 75}
    sprite {layouts [casino-cardroom]}
  }
  ; The grand casino: a gilt hall of red and gold with a wall of slot machines, two gaming tables and a bar.
  {
    ident {template casino-grand parent casino-base}
    unit {
      locname unitname.casino.grand
      locdesc unitdesc.casino.grand
      buildcost {value -60000}
      opx {value -480}
      needutilities [{type UtilPower value 12} {type UtilPhone value 2} {type UtilHVAC value 4}]
      visitors [{template peep-visitor-casino probability 0.7 time {from 12 to 24} hourlycount 4}]
    }
    workplace {workers 3}
    service {seatcapacity 10 linecapacity 6 servicehours 1 servicerevs {from 60 to 260 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.4} {type prettinessHeatmap value 0.3}]}
    prestige {start {value 2} end {value 5} days {value 14}}
    placement {size {x 6 y 1} buildhours 12}
    vfx {dx 150 dy 75}
    sprite {layouts [casino-grand]}
  }

  ; --- People --------------------------------------------------------------------------------------------------
  ; Hotel guests dress apart from the residents: tourists in holiday colours with a sun hat and a camera bag,
  ; business travellers in suits with a briefcase. Their pools (Settings/hotels.scm) say which come for what.
  {
    ident {template peep-guest-tourist-a parent figure-tourist}
    peep {schedule hotel-tourist hotelguest Tourist}
  }
  {
    ident {template peep-guest-business-a parent figure-traveller}
    peep {schedule hotel-business hotelguest Business}
  }
  ; The casinos' own visitors, out for an evening at the tables, dressed as the city's other visitors.
  {
    ident {template peep-visitor-casino parent figure-guest}
    peep {schedule visitor-casino}
  }
  ; The staff: the desk clerks and croupiers in the hotel's burgundy, navy and teal; the service staff each in a
  ; colour of their own (housekeeping lime, room service magenta, porters olive, the spa pink) with their trolley.
  {
    ident {template figure-hotelstaff parent figure-office abstract #true}
    sprite {
      colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 160 to 224}}
      animations {
        work-r-m [{img office-work-r-m mask office-work-r-m-mask framecount 6 fps 6 dx 8 dy 9 layer Worker}]
        work-l-m [{img office-work-r-m mask office-work-r-m-mask framecount 6 fps 6 dx -8 dy 9 hflip #true layer Worker}]
        work-r-f [{img office-work-r-f mask office-work-r-f-mask framecount 6 fps 6 dx 8 dy 9 layer Worker}]
        work-l-f [{img office-work-r-f mask office-work-r-f-mask framecount 6 fps 6 dx -8 dy 9 hflip #true layer Worker}]
      }
    }
  }
  {
    ident {template peep-worker-frontdesk parent figure-hotelstaff}
    peep {schedule hotel-desk}
  }
  {
    ident {template peep-worker-croupier parent figure-hotelstaff}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}}
    peep {schedule casino-worker}
  }
  {
    ident {template peep-worker-housekeeping parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 248 to 256}}}
    peep {schedule staff tasktypes [ServiceHotelHousekeeping] cart cart-linen}
  }
  {
    ident {template peep-worker-roomservice parent figure-cook}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 192 to 200}}}
    peep {schedule staff tasktypes [ServiceHotelRoomService] cart cart-cloche}
  }
  {
    ident {template peep-worker-porter parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 184 to 192}}}
    peep {schedule staff tasktypes [ServiceHotelLuggage] cart cart-luggage}
  }
  {
    ident {template peep-worker-spa parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 216 to 224}}}
    peep {schedule staff tasktypes [ServiceHotelSpa] cart cart-spa}
  }

  ; Their trolleys, each showing the trade's load. Never saved, like the couriers' cart.
  {
    ident {template cart-linen parent cart-courier}
    sprite {
      animations {
        default [{img cart-linen-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-linen-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-linen-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-linen-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-linen-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-linen-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-linen-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-linen-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-linen-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-linen-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-linen-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-cloche parent cart-courier}
    sprite {
      animations {
        default [{img cart-cloche-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-cloche-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-cloche-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-cloche-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-cloche-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-cloche-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-cloche-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-cloche-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-cloche-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-cloche-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-cloche-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-luggage parent cart-courier}
    sprite {
      animations {
        default [{img cart-luggage-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-luggage-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-luggage-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-luggage-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-luggage-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-luggage-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-luggage-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-luggage-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-luggage-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-luggage-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-luggage-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-spa parent cart-courier}
    sprite {
      animations {
        default [{img cart-spa-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-spa-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-spa-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-spa-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-spa-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-spa-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-spa-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-spa-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-spa-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-spa-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-spa-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  ; The guests' two figures: the tourist's and the traveller's outfits (content/figure/outfits.fig), with every
  ; pose of the residents' figure, seats and beds included.
  {
    ident {template figure-tourist}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img tourist-default-m mask tourist-default-m-mask dy -3 layer Walker}]
        default-m [{img tourist-default-m mask tourist-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img tourist-stand-r-m mask tourist-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img tourist-stand-r-m mask tourist-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img tourist-walk-r-m mask tourist-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img tourist-walk-r-m mask tourist-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img tourist-eat-m mask tourist-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img tourist-shop-r-m mask tourist-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img tourist-shop-r-m mask tourist-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img tourist-default-m mask tourist-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img tourist-unhappy-m mask tourist-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img tourist-warning-m mask tourist-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img tourist-shop-r-m mask tourist-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img tourist-shop-r-m mask tourist-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img tourist-default-m mask tourist-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img tourist-stairs-down-r-m mask tourist-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img tourist-stairs-up-r-m mask tourist-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img tourist-walk-r-m mask tourist-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img tourist-walk-r-m mask tourist-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img tourist-stairs-down-r-m mask tourist-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img tourist-stairs-up-r-m mask tourist-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img tourist-escalator-r-m mask tourist-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img tourist-escalator-r-m mask tourist-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img tourist-walk-r-m mask tourist-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img tourist-sit-r-m mask tourist-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img tourist-sit-r-m mask tourist-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img tourist-sleep-m mask tourist-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img tourist-default-f mask tourist-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img tourist-stand-r-f mask tourist-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img tourist-stand-r-f mask tourist-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img tourist-walk-r-f mask tourist-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img tourist-walk-r-f mask tourist-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img tourist-eat-f mask tourist-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img tourist-shop-r-f mask tourist-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img tourist-shop-r-f mask tourist-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img tourist-default-f mask tourist-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img tourist-unhappy-f mask tourist-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img tourist-warning-f mask tourist-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img tourist-shop-r-f mask tourist-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img tourist-shop-r-f mask tourist-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img tourist-default-f mask tourist-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img tourist-stairs-down-r-f mask tourist-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img tourist-stairs-up-r-f mask tourist-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img tourist-walk-r-f mask tourist-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img tourist-walk-r-f mask tourist-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img tourist-stairs-down-r-f mask tourist-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img tourist-stairs-up-r-f mask tourist-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img tourist-escalator-r-f mask tourist-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img tourist-escalator-r-f mask tourist-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img tourist-walk-r-f mask tourist-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img tourist-sit-r-f mask tourist-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img tourist-sit-r-f mask tourist-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img tourist-sleep-f mask tourist-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-traveller}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img traveller-default-m mask traveller-default-m-mask dy -3 layer Walker}]
        default-m [{img traveller-default-m mask traveller-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img traveller-stand-r-m mask traveller-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img traveller-stand-r-m mask traveller-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img traveller-walk-r-m mask traveller-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img traveller-walk-r-m mask traveller-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img traveller-eat-m mask traveller-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img traveller-shop-r-m mask traveller-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img traveller-shop-r-m mask traveller-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img traveller-default-m mask traveller-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img traveller-unhappy-m mask traveller-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img traveller-warning-m mask traveller-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img traveller-shop-r-m mask traveller-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img traveller-shop-r-m mask traveller-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img traveller-default-m mask traveller-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img traveller-stairs-down-r-m mask traveller-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img traveller-stairs-up-r-m mask traveller-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img traveller-walk-r-m mask traveller-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img traveller-walk-r-m mask traveller-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img traveller-stairs-down-r-m mask traveller-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img traveller-stairs-up-r-m mask traveller-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img traveller-escalator-r-m mask traveller-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img traveller-escalator-r-m mask traveller-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img traveller-walk-r-m mask traveller-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img traveller-sit-r-m mask traveller-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img traveller-sit-r-m mask traveller-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img traveller-sleep-m mask traveller-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img traveller-default-f mask traveller-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img traveller-stand-r-f mask traveller-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img traveller-stand-r-f mask traveller-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img traveller-walk-r-f mask traveller-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img traveller-walk-r-f mask traveller-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img traveller-eat-f mask traveller-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img traveller-shop-r-f mask traveller-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img traveller-shop-r-f mask traveller-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img traveller-default-f mask traveller-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img traveller-unhappy-f mask traveller-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img traveller-warning-f mask traveller-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img traveller-shop-r-f mask traveller-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img traveller-shop-r-f mask traveller-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img traveller-default-f mask traveller-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img traveller-stairs-down-r-f mask traveller-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img traveller-stairs-up-r-f mask traveller-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img traveller-walk-r-f mask traveller-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img traveller-walk-r-f mask traveller-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img traveller-stairs-down-r-f mask traveller-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img traveller-stairs-up-r-f mask traveller-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img traveller-escalator-r-f mask traveller-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img traveller-escalator-r-f mask traveller-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img traveller-walk-r-f mask traveller-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img traveller-sit-r-f mask traveller-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img traveller-sit-r-f mask traveller-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img traveller-sleep-f mask traveller-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
]
