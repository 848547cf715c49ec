; The business services: rooms whose staff look after the offices, restaurants and shops. Each room does one kind
; of work, so the services menu can tell whether the tower has enough of it; its staff wait at their places and
; go out when a tenant asks.
entities [
  ; What every business service room shares: two staff on office hours, a room three cells wide that wears, gets
  ; dirty and breaks now and then, and is cleared to rubble when it goes. A room states only what makes it itself.
  {
    ident {template room-service-business abstract #true}
    unit {
      loccat unitcat.support
      tags [service-business]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workhours {from 7 to 19}}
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
    sprite {atlas HDServices}
    sfx {emitter services}
  }
  ; The courier desk: letters and parcels in, out and across the tower. Any floor will do.
  {
    ident {template service-courier parent room-service-business}
    unit {
      locname unitname.service.courier
      locdesc unitdesc.service.courier
      buildcost {value -2500}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilPhone value 1}]
    }
    workplace {workertemplates [peep-worker-courier]}
    sprite {layouts [service-courier]}
  }
  ; The janitors' room: mops, cleaners and a cart. It needs water for the sink.
  {
    ident {template service-janitor parent room-service-business}
    unit {
      locname unitname.service.janitor
      locdesc unitdesc.service.janitor
      buildcost {value -2000}
      opx {value -50}
      needutilities [{type UtilPower value 1} {type UtilWater value 3}]
    }
    workplace {workertemplates [peep-worker-janitor]}
    placement {
      size {x 2 y 1}
      buildhours 2
    }
    vfx {dx 50}
    sprite {layouts [service-janitor]}
  }
  ; The supply store: paper, pens and toner on steel shelves, wheeled out to whoever runs short.
  {
    ident {template service-supplies parent room-service-business}
    unit {
      locname unitname.service.supplies
      locdesc unitdesc.service.supplies
      buildcost {value -2500}
      opx {value -50}
      needutilities [{type UtilPower value 1}]
    }
    workplace {workertemplates [peep-worker-supplies]}
    sprite {layouts [service-supplies]}
  }
  ; The water depot: full jugs for the offices' coolers. It fills them from the tower's own water.
  {
    ident {template service-water parent room-service-business}
    unit {
      locname unitname.service.water
      locdesc unitdesc.service.water
      buildcost {value -2000}
      opx {value -40}
      needutilities [{type UtilPower value 1} {type UtilWater value 4}]
    }
    workplace {workers 1 workertemplates [peep-worker-water]}
    placement {
      size {x 2 y 1}
      buildhours 2
    }
    vfx {dx 50}
    sprite {layouts [service-water]}
  }
  ; The copy room: the big copier hums all day, so it is a little loud for its neighbours.
  {
    ident {template service-copy parent room-service-business}
    unit {
      locname unitname.service.copy
      locdesc unitdesc.service.copy
      buildcost {value -3500}
      opx {value -70}
      needutilities [{type UtilPower value 4}]
    }
    workplace {workertemplates [peep-worker-copy]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    sprite {layouts [service-copy]}
  }
  ; The computer help desk: the racks want power, cable and cool air, and its technicians fix what breaks.
  {
    ident {template service-computer parent room-service-business}
    unit {
      locname unitname.service.computer
      locdesc unitdesc.service.computer
      buildcost {value -4500}
      opx {value -90}
      needutilities [{type UtilPower value 6} {type UtilCable value 2} {type UtilHVAC value 2}]
    }
    workplace {workertemplates [peep-worker-computer]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    sprite {layouts [service-computer]}
  }
  ; The catering kitchen: lunches and meeting trays for the offices. Its cooking smells carry next door.
  {
    ident {template service-catering parent room-service-business}
    unit {
      locname unitname.service.catering
      locdesc unitdesc.service.catering
      buildcost {value -5500}
      opx {value -110}
      needutilities [{type UtilPower value 4} {type UtilWater value 3} {type UtilGas value 4}]
    }
    workplace {workertemplates [peep-worker-catering]}
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    vfx {dx 100}
    heatmap {produces [{type smellHeatmap value 0.4} {type noiseHeatmap value 0.1}]}
    sprite {layouts [service-catering]}
  }
  ; The print service: large prints made here, and the offices' printers kept in toner and repair.
  {
    ident {template service-printer parent room-service-business}
    unit {
      locname unitname.service.printer
      locdesc unitdesc.service.printer
      buildcost {value -4000}
      opx {value -70}
      needutilities [{type UtilPower value 4} {type UtilPhone value 1}]
    }
    workplace {workertemplates [peep-worker-printer]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.1}]}
    sprite {layouts [service-printer]}
  }
  ; The archive store: boxes of old files, fetched and filed. Cheap to run and quiet, it fits anywhere, the basement
  ; too.
  {
    ident {template service-storage parent room-service-business}
    unit {
      locname unitname.service.storage
      locdesc unitdesc.service.storage
      buildcost {value -3000}
      opx {value -50}
      needutilities [{type UtilPower value 1}]
    }
    workplace {workertemplates [peep-worker-storage]}
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    vfx {dx 100}
    sprite {layouts [service-storage]}
  }
  ; The fitness room: a trainer takes the offices' staff through their workouts. Loud, and it wants cool air.
  {
    ident {template service-fitness parent room-service-business}
    unit {
      locname unitname.service.fitness
      locdesc unitdesc.service.fitness
      buildcost {value -6000}
      opx {value -120}
      needutilities [{type UtilPower value 3} {type UtilWater value 3} {type UtilHVAC value 2}]
    }
    workplace {workers 1 workertemplates [peep-worker-fitness]}
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    vfx {dx 100}
    heatmap {produces [{type noiseHeatmap value 0.3}]}
    sprite {layouts [service-fitness]}
  }
  ; The security office: guards watch the cameras and walk the floors.
  {
    ident {template service-security parent room-service-business}
    unit {
      locname unitname.service.security
      locdesc unitdesc.service.security
      buildcost {value -5000}
      opx {value -100}
      needutilities [{type UtilPower value 3} {type UtilPhone value 2} {type UtilCable value 1}]
    }
    workplace {workertemplates [peep-worker-security]}
    sprite {layouts [service-security]}
  }
  ; The helicopter hangar: it flies the top firms' people over the traffic. Only on the roof, six floors up or more,
  ; with open sky above; it is very loud.
  {
    ident {template service-helicopter parent room-service-business}
    unit {
      locname unitname.service.helicopter
      locdesc unitdesc.service.helicopter
      buildcost {value -25000}
      opx {value -400}
      needutilities [{type UtilPower value 4} {type UtilGas value 2}]
    }
    workplace {workers 1 workertemplates [peep-worker-helicopter]}
    placement {
      size {x 4 y 1}
      buildhours 8
      reqs [
        {#type LotBoundariesRequirement}
        {#type TopFloorRequirement}
        {#type RoofOrEmptyAboveRequirement floors 2}
        {#type MinFloorRequirement minfloor 6}
      ]
    }
    vfx {dx 100}
    heatmap {produces [{type noiseHeatmap value 0.8}]}
    sprite {layouts [service-helicopter]}
  }
  ; The limousine garage: a driver on call for the top firms. On the street floor or the two below, at an end of the
  ; building, so the car can drive out.
  {
    ident {template service-limo parent room-service-business}
    unit {
      locname unitname.service.limo
      locdesc unitdesc.service.limo
      buildcost {value -15000}
      opx {value -250}
      needutilities [{type UtilPower value 2} {type UtilWater value 1}]
    }
    workplace {workers 1 workertemplates [peep-worker-limo]}
    placement {
      size {x 4 y 1}
      buildhours 4
      reqs [
        {#type FloorNumberRequirement range {from -2 to 0}}
        {#type LotBoundariesRequirement}
        {#type NoNeighborRequirement}
      ]
    }
    vfx {dx 100}
    heatmap {produces [{type smellHeatmap value 0.2}]}
    sprite {layouts [service-limo-left service-limo-right]}
    layoutswitcher {selector Hvac}
  }
  ; The custodian's workshop: polishers and tools for the floors, doors and fittings the tenants look after
  ; themselves.
  {
    ident {template service-custodian parent room-service-business}
    unit {
      locname unitname.service.custodian
      locdesc unitdesc.service.custodian
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilWater value 1}]
    }
    workplace {workertemplates [peep-worker-custodian]}
    sprite {layouts [service-custodian]}
  }
  ; The staff of the services, each in the colours of their room; those who carry things push a hand cart. The
  ; figure already gives every worker its skin and hair, so a worker states only its palette section, where that
  ; differs, and the band of clothes colours it wears.
  ; The carriers on the courier's figure: their colour on the shirt, their load on the courier's cart.
  {
    ident {template staff-business-carrier parent figure-courier abstract #true}
    sprite {colors {section 0}}
    peep {schedule staff cart cart-courier}
  }
  ; The staff on the office figure, in coloured jackets.
  {
    ident {template staff-business-office parent figure-office abstract #true}
    sprite {colors {section 5}}
    peep {schedule staff}
  }
  ; Janitors in sky blue push their cleaning cart from room to room.
  {
    ident {template peep-worker-janitor parent staff-business-carrier}
    sprite {colors {b {from 217 to 223}}}
    peep {tasktypes [ServiceJanitor]}
  }
  ; Supply runners in amber wheel the cartons round.
  {
    ident {template peep-worker-supplies parent staff-business-carrier}
    sprite {colors {b {from 177 to 183}}}
    peep {tasktypes [ServiceSupplies]}
  }
  ; Water carriers in teal bring the jugs on a cart.
  {
    ident {template peep-worker-water parent staff-business-carrier}
    sprite {colors {b {from 169 to 175}}}
    peep {tasktypes [ServiceWater]}
  }
  ; Copy clerks in lime shirts.
  {
    ident {template peep-worker-copy parent staff-business-office}
    sprite {colors {b {from 248 to 256}}}
    peep {tasktypes [ServiceCopy]}
  }
  ; Technicians in royal blue shirts.
  {
    ident {template peep-worker-computer parent staff-business-office}
    sprite {colors {b {from 208 to 216}}}
    peep {tasktypes [ServiceComputer]}
  }
  ; Caterers in their whites and royal blue aprons.
  {
    ident {template peep-worker-catering parent figure-cook}
    sprite {colors {section 5 b {from 208 to 216}}}
    peep {schedule staff tasktypes [ServiceCatering]}
  }
  ; Printer technicians in purple carry toner on a cart.
  {
    ident {template peep-worker-printer parent staff-business-carrier}
    sprite {colors {b {from 201 to 207}}}
    peep {tasktypes [ServicePrinter]}
  }
  ; Archive porters in magenta wheel the boxes.
  {
    ident {template peep-worker-storage parent staff-business-carrier}
    sprite {colors {section 5 b {from 192 to 200}}}
    peep {tasktypes [ServiceStorage]}
  }
  ; Fitness trainers in coral, with nothing to carry.
  {
    ident {template peep-worker-fitness parent figure-courier}
    sprite {colors {section 0 b {from 161 to 167}}}
    peep {schedule staff tasktypes [ServiceFitness]}
  }
  ; Guards in black.
  {
    ident {template peep-worker-security parent staff-business-office}
    sprite {colors {b {from 232 to 240}}}
    peep {tasktypes [ServiceSecurity]}
  }
  ; Pilots in orange flight suits.
  {
    ident {template peep-worker-helicopter parent staff-business-office}
    sprite {colors {b {from 200 to 208}}}
    peep {tasktypes [ServiceHelicopter]}
  }
  ; Chauffeurs in green livery.
  {
    ident {template peep-worker-limo parent staff-business-office}
    sprite {colors {section 0 b {from 185 to 191}}}
    peep {tasktypes [ServiceLimo]}
  }
  ; Custodians in olive overalls and hard hats.
  {
    ident {template peep-worker-custodian parent figure-builder}
    sprite {colors {section 5 b {from 184 to 192}}}
    peep {schedule staff tasktypes [ServiceCustodian] cart cart-courier}
  }
]
