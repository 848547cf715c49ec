; The business services: rooms whose staff look after the offices, restaurants and shops. Each room does one kind
; of work, so the services menu can tell whether the tower has enough of it; its staff wait at their places and
; go out when a tenant asks.
entities [
  ; The courier desk: letters and parcels in, out and across the tower. Any floor will do.
  {
    ident {template service-courier}
    unit {
      locname unitname.service.courier
      loccat unitcat.support
      locdesc unitdesc.service.courier
      tags [service-business]
      buildcost {value -2500}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilPhone value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-courier] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-courier]}
  }
  ; The janitors' room: mops, cleaners and a cart. It needs water for the sink.
  {
    ident {template service-janitor}
    unit {
      locname unitname.service.janitor
      loccat unitcat.support
      locdesc unitdesc.service.janitor
      tags [service-business]
      buildcost {value -2000}
      opx {value -50}
      needutilities [{type UtilPower value 1} {type UtilWater value 3}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-janitor] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 2
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 50 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-janitor]}
  }
  ; The supply store: paper, pens and toner on steel shelves, wheeled out to whoever runs short.
  {
    ident {template service-supplies}
    unit {
      locname unitname.service.supplies
      loccat unitcat.support
      locdesc unitdesc.service.supplies
      tags [service-business]
      buildcost {value -2500}
      opx {value -50}
      needutilities [{type UtilPower value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-supplies] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-supplies]}
  }
  ; The water depot: full jugs for the offices' coolers. It fills them from the tower's own water.
  {
    ident {template service-water}
    unit {
      locname unitname.service.water
      loccat unitcat.support
      locdesc unitdesc.service.water
      tags [service-business]
      buildcost {value -2000}
      opx {value -40}
      needutilities [{type UtilPower value 1} {type UtilWater value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 1 workertemplates [peep-worker-water] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 2
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 50 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-water]}
  }
  ; The copy room: the big copier hums all day, so it is a little loud for its neighbours.
  {
    ident {template service-copy}
    unit {
      locname unitname.service.copy
      loccat unitcat.support
      locdesc unitdesc.service.copy
      tags [service-business]
      buildcost {value -3500}
      opx {value -70}
      needutilities [{type UtilPower value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-copy] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 75 dy 75}
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-copy]}
  }
  ; The computer help desk: the racks want power, cable and cool air, and its technicians fix what breaks.
  {
    ident {template service-computer}
    unit {
      locname unitname.service.computer
      loccat unitcat.support
      locdesc unitdesc.service.computer
      tags [service-business]
      buildcost {value -4500}
      opx {value -90}
      needutilities [{type UtilPower value 6} {type UtilCable value 2} {type UtilHVAC value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-computer] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-computer]}
  }
  ; The catering kitchen: lunches and meeting trays for the offices. Its cooking smells carry next door.
  {
    ident {template service-catering}
    unit {
      locname unitname.service.catering
      loccat unitcat.support
      locdesc unitdesc.service.catering
      tags [service-business]
      buildcost {value -5500}
      opx {value -110}
      needutilities [{type UtilPower value 4} {type UtilWater value 3} {type UtilGas value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-catering] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    heatmap {produces [{type smellHeatmap value 0.4} {type noiseHeatmap value 0.1}]}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-catering]}
  }
  ; The print service: large prints made here, and the offices' printers kept in toner and repair.
  {
    ident {template service-printer}
    unit {
      locname unitname.service.printer
      loccat unitcat.support
      locdesc unitdesc.service.printer
      tags [service-business]
      buildcost {value -4000}
      opx {value -70}
      needutilities [{type UtilPower value 4} {type UtilPhone value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-printer] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 75 dy 75}
    heatmap {produces [{type noiseHeatmap value 0.1}]}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-printer]}
  }
  ; The archive store: boxes of old files, fetched and filed. Cheap to run and quiet, it fits anywhere, the basement
  ; too.
  {
    ident {template service-storage}
    unit {
      locname unitname.service.storage
      loccat unitcat.support
      locdesc unitdesc.service.storage
      tags [service-business]
      buildcost {value -3000}
      opx {value -50}
      needutilities [{type UtilPower value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-storage] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-storage]}
  }
  ; The fitness room: a trainer takes the offices' staff through their workouts. Loud, and it wants cool air.
  {
    ident {template service-fitness}
    unit {
      locname unitname.service.fitness
      loccat unitcat.support
      locdesc unitdesc.service.fitness
      tags [service-business]
      buildcost {value -6000}
      opx {value -120}
      needutilities [{type UtilPower value 3} {type UtilWater value 3} {type UtilHVAC value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 1 workertemplates [peep-worker-fitness] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    heatmap {produces [{type noiseHeatmap value 0.3}]}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-fitness]}
  }
  ; The security office: guards watch the cameras and walk the floors.
  {
    ident {template service-security}
    unit {
      locname unitname.service.security
      loccat unitcat.support
      locdesc unitdesc.service.security
      tags [service-business]
      buildcost {value -5000}
      opx {value -100}
      needutilities [{type UtilPower value 3} {type UtilPhone value 2} {type UtilCable value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-security] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-security]}
  }
  ; The helicopter hangar: it flies the top firms' people over the traffic. Only on the roof, six floors up or more,
  ; with open sky above; it is very loud.
  {
    ident {template service-helicopter}
    unit {
      locname unitname.service.helicopter
      loccat unitcat.support
      locdesc unitdesc.service.helicopter
      tags [service-business]
      buildcost {value -25000}
      opx {value -400}
      needutilities [{type UtilPower value 4} {type UtilGas value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 1 workertemplates [peep-worker-helicopter] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 8
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [
        {#type LotBoundariesRequirement}
        {#type TopFloorRequirement}
        {#type RoofOrEmptyAboveRequirement floors 2}
        {#type MinFloorRequirement minfloor 6}
      ]
    }
    vfx {dx 100 dy 75}
    heatmap {produces [{type noiseHeatmap value 0.8}]}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-helicopter]}
  }
  ; The limousine garage: a driver on call for the top firms. On the street floor or the two below, at an end of the
  ; building, so the car can drive out.
  {
    ident {template service-limo}
    unit {
      locname unitname.service.limo
      loccat unitcat.support
      locdesc unitdesc.service.limo
      tags [service-business]
      buildcost {value -15000}
      opx {value -250}
      needutilities [{type UtilPower value 2} {type UtilWater value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 1 workertemplates [peep-worker-limo] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [
        {#type FloorNumberRequirement range {from -2 to 0}}
        {#type LotBoundariesRequirement}
        {#type NoNeighborRequirement}
      ]
    }
    vfx {dx 100 dy 75}
    heatmap {produces [{type smellHeatmap value 0.2}]}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-limo-left service-limo-right]}
    layoutswitcher {selector Hvac}
  }
  ; The custodian's workshop: polishers and tools for the floors, doors and fittings the tenants look after
  ; themselves.
  {
    ident {template service-custodian}
    unit {
      locname unitname.service.custodian
      loccat unitcat.support
      locdesc unitdesc.service.custodian
      tags [service-business]
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilWater value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-custodian] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-custodian]}
  }
  ; The staff of the services, each in the colours of their room; those who carry things push a hand cart.
  ; Janitors in sky blue push their cleaning cart from room to room.
  {
    ident {template peep-worker-janitor parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 217 to 223}}}
    peep {schedule staff tasktypes [ServiceJanitor] cart cart-courier}
  }
  ; Supply runners in amber wheel the cartons round.
  {
    ident {template peep-worker-supplies parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 177 to 183}}}
    peep {schedule staff tasktypes [ServiceSupplies] cart cart-courier}
  }
  ; Water carriers in teal bring the jugs on a cart.
  {
    ident {template peep-worker-water parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 169 to 175}}}
    peep {schedule staff tasktypes [ServiceWater] cart cart-courier}
  }
  ; Copy clerks in lime shirts.
  {
    ident {template peep-worker-copy parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 248 to 256}}}
    peep {schedule staff tasktypes [ServiceCopy]}
  }
  ; Technicians in royal blue shirts.
  {
    ident {template peep-worker-computer parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 208 to 216}}}
    peep {schedule staff tasktypes [ServiceComputer]}
  }
  ; Caterers in their whites and royal blue aprons.
  {
    ident {template peep-worker-catering parent figure-cook}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 208 to 216}}}
    peep {schedule staff tasktypes [ServiceCatering]}
  }
  ; Printer technicians in purple carry toner on a cart.
  {
    ident {template peep-worker-printer parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 201 to 207}}}
    peep {schedule staff tasktypes [ServicePrinter] cart cart-courier}
  }
  ; Archive porters in magenta wheel the boxes.
  {
    ident {template peep-worker-storage parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 192 to 200}}}
    peep {schedule staff tasktypes [ServiceStorage] cart cart-courier}
  }
  ; Fitness trainers in coral.
  {
    ident {template peep-worker-fitness parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 161 to 167}}}
    peep {schedule staff tasktypes [ServiceFitness]}
  }
  ; Guards in black.
  {
    ident {template peep-worker-security parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 232 to 240}}}
    peep {schedule staff tasktypes [ServiceSecurity]}
  }
  ; Pilots in orange flight suits.
  {
    ident {template peep-worker-helicopter parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 200 to 208}}}
    peep {schedule staff tasktypes [ServiceHelicopter]}
  }
  ; Chauffeurs in green livery.
  {
    ident {template peep-worker-limo parent figure-office}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 185 to 191}}}
    peep {schedule staff tasktypes [ServiceLimo]}
  }
  ; Custodians in olive overalls and hard hats.
  {
    ident {template peep-worker-custodian parent figure-builder}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 184 to 192}}}
    peep {schedule staff tasktypes [ServiceCustodian] cart cart-courier}
  }
]
