; The rooms of the staff who look after the households, one trade to a room, and the staff who work from them.
; A resident who needs one of these trades asks for it; the nearest free worker of that trade walks over, does
; the job at the door and comes back. Each trade has its own uniform colour and pushes its own cart.
entities [
  ; Handymen: a shelf put up, a door rehung, a leaking tap fixed. Works anywhere in the tower, basements too.
  {
    ident {template service-handyman}
    unit {
      locname unitname.service.handyman
      loccat unitcat.service.home
      locdesc unitdesc.service.handyman
      buildcost {value -3500}
      opx {value -60}
      needutilities [{type UtilPower value 3}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-handyman] workhours {from 8 to 18}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-handyman]}
  }
  ; Plumbers for blocked drains and cold radiators. Their store needs water to test their repairs.
  {
    ident {template service-plumber}
    unit {
      locname unitname.service.plumber
      loccat unitcat.service.home
      locdesc unitdesc.service.plumber
      buildcost {value -4000}
      opx {value -70}
      needutilities [{type UtilPower value 2} {type UtilWater value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-plumber] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-plumber]}
  }
  ; Dog walkers take the residents' dogs round the block twice a day, so they keep to the street floor and bark a little.
  {
    ident {template service-dogwalker}
    unit {
      locname unitname.service.dogwalker
      loccat unitcat.service.home
      locdesc unitdesc.service.dogwalker
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilWater value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-dogwalker] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-dogwalker]}
  }
  ; Cleaners who do the flats top to bottom while the residents are out.
  {
    ident {template service-cleaner}
    unit {
      locname unitname.service.cleaner
      loccat unitcat.service.home
      locdesc unitdesc.service.cleaner
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilWater value 3}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-cleaner] workhours {from 8 to 18}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-cleaner]}
  }
  ; A laundry that collects the washing from the door and brings it back folded. It uses a lot of water and gas.
  {
    ident {template service-laundry}
    unit {
      locname unitname.service.laundry
      loccat unitcat.service.home
      locdesc unitdesc.service.laundry
      buildcost {value -6000}
      opx {value -100}
      needutilities [{type UtilPower value 6} {type UtilWater value 8} {type UtilGas value 3}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 3 workertemplates [peep-worker-laundry] workhours {from 7 to 20}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 5
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-laundry]}
  }
  ; Dry cleaners for suits and good dresses, pressed and delivered in their covers. The solvent smells a little.
  {
    ident {template service-drycleaner}
    unit {
      locname unitname.service.drycleaner
      loccat unitcat.service.home
      locdesc unitdesc.service.drycleaner
      buildcost {value -6500}
      opx {value -110}
      needutilities [{type UtilPower value 6} {type UtilGas value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 3 workertemplates [peep-worker-drycleaner] workhours {from 8 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 5
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    heatmap {produces [{type smellHeatmap value 0.2}]}
    vfx {dx 100 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-drycleaner]}
  }
  ; A day nursery whose nannies collect the children from home and bring them back at teatime. Lively, so keep it away from quiet neighbours.
  {
    ident {template service-daycare}
    unit {
      locname unitname.service.daycare
      loccat unitcat.service.home
      locdesc unitdesc.service.daycare
      buildcost {value -7000}
      opx {value -120}
      needutilities [{type UtilPower value 4} {type UtilWater value 3}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-daycare] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 5
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.3}]}
    vfx {dx 100 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-daycare]}
  }
  ; Dog day care: the dogs play here while their owners are at work. Noisy and a bit smelly; it must open onto the street.
  {
    ident {template service-dogdaycare}
    unit {
      locname unitname.service.dogdaycare
      loccat unitcat.service.home
      locdesc unitdesc.service.dogdaycare
      buildcost {value -6000}
      opx {value -110}
      needutilities [{type UtilPower value 3} {type UtilWater value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-dogdaycare] workhours {from 7 to 19}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 5
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.4} {type smellHeatmap value 0.2}]}
    vfx {dx 100 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-dogdaycare]}
  }
  ; Personal trainers who bring the weights to the living room. The studio thumps a little.
  {
    ident {template service-trainer}
    unit {
      locname unitname.service.trainer
      loccat unitcat.service.home
      locdesc unitdesc.service.trainer
      buildcost {value -5000}
      opx {value -90}
      needutilities [{type UtilPower value 5} {type UtilWater value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-trainer] workhours {from 6 to 21}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-trainer]}
  }
  ; Yoga teachers for calm mornings at home. Their quiet room belongs above the street.
  {
    ident {template service-yoga}
    unit {
      locname unitname.service.yoga
      loccat unitcat.service.home
      locdesc unitdesc.service.yoga
      buildcost {value -4500}
      opx {value -80}
      needutilities [{type UtilPower value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-yoga] workhours {from 6 to 21}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-yoga]}
  }
  ; A parcel room where deliveries wait in lockers until a porter brings them up. It belongs near the street, on the ground floor or below.
  {
    ident {template service-parcelroom}
    unit {
      locname unitname.service.parcelroom
      loccat unitcat.service.home
      locdesc unitdesc.service.parcelroom
      buildcost {value -3500}
      opx {value -50}
      needutilities [{type UtilPower value 3} {type UtilPhone value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-parcelroom] workhours {from 7 to 20}}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false}]
    }
    vfx {dx 75 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-parcelroom]}
  }
  ; Trash porters who collect the bags from each door and take them down to the trash room. It works only where the tower has one.
  {
    ident {template service-trashvalet}
    unit {
      locname unitname.service.trashvalet
      loccat unitcat.service.home
      locdesc unitdesc.service.trashvalet
      buildcost {value -2500}
      opx {value -50}
      needutilities [{type UtilPower value 1} {type UtilWater value 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 1 workertemplates [peep-worker-trashvalet] workhours {from 6 to 22}}
    notif {}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false}]
    }
    heatmap {produces [{type smellHeatmap value 0.3}]}
    vfx {dx 50 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-trashvalet]}
  }
  ; Recycling porters who collect the sorted bottles and paper from each door for the recycling room. It works only where the tower has one.
  {
    ident {template service-recyclevalet}
    unit {
      locname unitname.service.recyclevalet
      loccat unitcat.service.home
      locdesc unitdesc.service.recyclevalet
      buildcost {value -2800}
      opx {value -50}
      needutilities [{type UtilPower value 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    service {servicetype Service}
    workplace {workers 1 workertemplates [peep-worker-recyclevalet] workhours {from 6 to 22}}
    notif {}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false}]
    }
    vfx {dx 50 dy 75}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-recyclevalet]}
  }

  ; The staff: one trade each, in its own colour.
  {
    ident {template peep-worker-handyman parent figure-builder}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 184 to 192}}}
    peep {schedule staff tasktypes [ServiceHandyman] cart cart-tools}
  }
  {
    ident {template peep-worker-plumber parent figure-builder}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 200 to 208}}}
    peep {schedule staff tasktypes [ServicePlumber] cart cart-pipes}
  }
  {
    ident {template peep-worker-dogwalker parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 200 to 208}}}
    peep {schedule staff tasktypes [ServiceDogs] cart cart-dog}
  }
  {
    ident {template peep-worker-cleaner parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 208 to 216}}}
    peep {schedule staff tasktypes [ServiceCleaning] cart cart-cleaning}
  }
  {
    ident {template peep-worker-laundry parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 216 to 224}}}
    peep {schedule staff tasktypes [ServiceLaundry] cart cart-laundry}
  }
  {
    ident {template peep-worker-drycleaner parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 224 to 232}}}
    peep {schedule staff tasktypes [ServiceDrycleaning] cart cart-garments}
  }
  {
    ident {template peep-worker-daycare parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 240 to 248}}}
    peep {schedule staff tasktypes [ServiceDaycare] cart cart-pram}
  }
  {
    ident {template peep-worker-dogdaycare parent figure-courier}
    sprite {colors {section 4 r {from 0 to 80} g {from 160 to 240} b {from 192 to 208}}}
    peep {schedule staff tasktypes [ServiceDogdaycare] cart cart-dog-b}
  }
  {
    ident {template peep-worker-trainer parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 224 to 232}}}
    peep {schedule staff tasktypes [ServiceGym] cart cart-gym}
  }
  {
    ident {template peep-worker-yoga parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 224 to 232}}}
    peep {schedule staff tasktypes [ServiceYoga] cart cart-mats}
  }
  {
    ident {template peep-worker-parcelroom parent figure-courier}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 184 to 208}}}
    peep {schedule staff tasktypes [ServicePackages] cart cart-courier}
  }
  {
    ident {template peep-worker-trashvalet parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 232 to 240}}}
    peep {schedule staff tasktypes [ServiceTrash] cart cart-trash}
  }
  {
    ident {template peep-worker-recyclevalet parent figure-courier}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 240 to 248}}}
    peep {schedule staff tasktypes [ServiceRecycle] cart cart-recycling}
  }

  ; Their carts, each showing the trade's load. Never saved, like the couriers' cart.
  {
    ident {template cart-tools parent cart-courier}
    sprite {
      animations {
        default [{img cart-tools-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-tools-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-tools-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-tools-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-tools-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-tools-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-tools-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-tools-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-tools-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-tools-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-tools-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-pipes parent cart-courier}
    sprite {
      animations {
        default [{img cart-pipes-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-pipes-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-pipes-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-pipes-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-pipes-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-pipes-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-pipes-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-pipes-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-pipes-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-pipes-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-pipes-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-dog parent cart-courier}
    sprite {
      animations {
        default [{img cart-dog-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-dog-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-dog-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-dog-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-dog-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-dog-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-dog-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-dog-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-dog-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-dog-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-dog-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-cleaning parent cart-courier}
    sprite {
      animations {
        default [{img cart-cleaning-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-cleaning-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-cleaning-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-cleaning-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-cleaning-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-cleaning-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-cleaning-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-cleaning-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-cleaning-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-cleaning-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-cleaning-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-laundry parent cart-courier}
    sprite {
      animations {
        default [{img cart-laundry-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-laundry-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-laundry-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-laundry-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-laundry-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-laundry-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-laundry-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-laundry-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-laundry-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-laundry-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-laundry-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-garments parent cart-courier}
    sprite {
      animations {
        default [{img cart-garments-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-garments-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-garments-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-garments-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-garments-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-garments-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-garments-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-garments-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-garments-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-garments-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-garments-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-pram parent cart-courier}
    sprite {
      animations {
        default [{img cart-pram-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-pram-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-pram-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-pram-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-pram-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-pram-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-pram-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-pram-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-pram-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-pram-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-pram-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-dog-b parent cart-courier}
    sprite {
      animations {
        default [{img cart-dog-b-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-dog-b-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-dog-b-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-dog-b-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-dog-b-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-dog-b-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-dog-b-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-dog-b-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-dog-b-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-dog-b-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-dog-b-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-gym parent cart-courier}
    sprite {
      animations {
        default [{img cart-gym-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-gym-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-gym-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-gym-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-gym-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-gym-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-gym-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-gym-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-gym-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-gym-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-gym-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-mats parent cart-courier}
    sprite {
      animations {
        default [{img cart-mats-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-mats-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-mats-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-mats-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-mats-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-mats-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-mats-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-mats-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-mats-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-mats-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-mats-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-trash parent cart-courier}
    sprite {
      animations {
        default [{img cart-trash-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-trash-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-trash-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-trash-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-trash-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-trash-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-trash-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-trash-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-trash-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-trash-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-trash-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
  {
    ident {template cart-recycling parent cart-courier}
    sprite {
      animations {
        default [{img cart-recycling-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-recycling-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-recycling-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-recycling-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-recycling-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-recycling-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-recycling-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-recycling-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-recycling-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-recycling-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-recycling-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
]
