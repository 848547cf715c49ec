; The rooms of the staff who look after the households, one trade to a room, and the staff who work from them.
; A resident who needs one of these trades asks for it; the nearest free worker of that trade walks over, does
; the job at the door and comes back. Each trade has its own uniform colour and pushes its own cart.
entities [
  ; What every home service room shares: two staff from seven to seven, a room three cells wide that wears, gets
  ; dirty and breaks now and then, and is cleared to rubble when it goes. A room states only what makes it itself.
  {
    ident {template room-service-home abstract #true}
    unit {
      loccat unitcat.service.home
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
      buildhours 4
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
  ; Handymen: a shelf put up, a door rehung, a leaking tap fixed. Works anywhere in the tower, basements too.
  {
    ident {template service-handyman parent room-service-home}
    unit {
      locname unitname.service.handyman
      locdesc unitdesc.service.handyman
      buildcost {value -3500}
      opx {value -60}
      needutilities [{type UtilPower value 3}]
    }
    workplace {workertemplates [peep-worker-handyman] workhours {from 8 to 18}}
    sprite {layouts [service-handyman]}
  }
  ; Plumbers for blocked drains and cold radiators. Their store needs water to test their repairs.
  {
    ident {template service-plumber parent room-service-home}
    unit {
      locname unitname.service.plumber
      locdesc unitdesc.service.plumber
      buildcost {value -4000}
      opx {value -70}
      needutilities [{type UtilPower value 2} {type UtilWater value 4}]
    }
    workplace {workertemplates [peep-worker-plumber]}
    sprite {layouts [service-plumber]}
  }
  ; Dog walkers take the residents' dogs round the block twice a day, so they keep to the street floor and bark a little.
  {
    ident {template service-dogwalker parent room-service-home}
    unit {
      locname unitname.service.dogwalker
      locdesc unitdesc.service.dogwalker
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilWater value 2}]
    }
    workplace {workertemplates [peep-worker-dogwalker]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    sprite {layouts [service-dogwalker]}
  }
  ; Cleaners who do the flats top to bottom while the residents are out.
  {
    ident {template service-cleaner parent room-service-home}
    unit {
      locname unitname.service.cleaner
      locdesc unitdesc.service.cleaner
      buildcost {value -3000}
      opx {value -60}
      needutilities [{type UtilPower value 2} {type UtilWater value 3}]
    }
    workplace {workertemplates [peep-worker-cleaner] workhours {from 8 to 18}}
    sprite {layouts [service-cleaner]}
  }
  ; A laundry that collects the washing from the door and brings it back folded. It uses a lot of water and gas.
  {
    ident {template service-laundry parent room-service-home}
    unit {
      locname unitname.service.laundry
      locdesc unitdesc.service.laundry
      buildcost {value -6000}
      opx {value -100}
      needutilities [{type UtilPower value 6} {type UtilWater value 8} {type UtilGas value 3}]
    }
    workplace {workers 3 workertemplates [peep-worker-laundry] workhours {from 7 to 20}}
    placement {
      size {x 4 y 1}
      buildhours 5
    }
    vfx {dx 100}
    sprite {layouts [service-laundry]}
  }
  ; Dry cleaners for suits and good dresses, pressed and delivered in their covers. The solvent smells a little.
  {
    ident {template service-drycleaner parent room-service-home}
    unit {
      locname unitname.service.drycleaner
      locdesc unitdesc.service.drycleaner
      buildcost {value -6500}
      opx {value -110}
      needutilities [{type UtilPower value 6} {type UtilGas value 4}]
    }
    workplace {workers 3 workertemplates [peep-worker-drycleaner] workhours {from 8 to 19}}
    placement {
      size {x 4 y 1}
      buildhours 5
    }
    heatmap {produces [{type smellHeatmap value 0.2}]}
    vfx {dx 100}
    sprite {layouts [service-drycleaner]}
  }
  ; A day nursery whose nannies collect the children from home and bring them back at teatime. Lively, so keep it away from quiet neighbours.
  {
    ident {template service-daycare parent room-service-home}
    unit {
      locname unitname.service.daycare
      locdesc unitdesc.service.daycare
      buildcost {value -7000}
      opx {value -120}
      needutilities [{type UtilPower value 4} {type UtilWater value 3}]
    }
    workplace {workertemplates [peep-worker-daycare]}
    placement {
      size {x 4 y 1}
      buildhours 5
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.3}]}
    vfx {dx 100}
    sprite {layouts [service-daycare]}
  }
  ; Dog day care: the dogs play here while their owners are at work. Noisy and a bit smelly; it must open onto the street.
  {
    ident {template service-dogdaycare parent room-service-home}
    unit {
      locname unitname.service.dogdaycare
      locdesc unitdesc.service.dogdaycare
      buildcost {value -6000}
      opx {value -110}
      needutilities [{type UtilPower value 3} {type UtilWater value 4}]
    }
    workplace {workertemplates [peep-worker-dogdaycare]}
    placement {
      size {x 4 y 1}
      buildhours 5
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.4} {type smellHeatmap value 0.2}]}
    vfx {dx 100}
    sprite {layouts [service-dogdaycare]}
  }
  ; Personal trainers who bring the weights to the living room. The studio thumps a little.
  {
    ident {template service-trainer parent room-service-home}
    unit {
      locname unitname.service.trainer
      locdesc unitdesc.service.trainer
      buildcost {value -5000}
      opx {value -90}
      needutilities [{type UtilPower value 5} {type UtilWater value 2}]
    }
    workplace {workertemplates [peep-worker-trainer] workhours {from 6 to 21}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    sprite {layouts [service-trainer]}
  }
  ; Yoga teachers for calm mornings at home. Their quiet room belongs above the street.
  {
    ident {template service-yoga parent room-service-home}
    unit {
      locname unitname.service.yoga
      locdesc unitdesc.service.yoga
      buildcost {value -4500}
      opx {value -80}
      needutilities [{type UtilPower value 2}]
    }
    workplace {workertemplates [peep-worker-yoga] workhours {from 6 to 21}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    sprite {layouts [service-yoga]}
  }
  ; A parcel room where deliveries wait in lockers until a porter brings them up. It belongs near the street, on the ground floor or below.
  {
    ident {template service-parcelroom parent room-service-home}
    unit {
      locname unitname.service.parcelroom
      locdesc unitdesc.service.parcelroom
      buildcost {value -3500}
      opx {value -50}
      needutilities [{type UtilPower value 3} {type UtilPhone value 2}]
    }
    workplace {workertemplates [peep-worker-parcelroom] workhours {from 7 to 20}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false}]
    }
    sprite {layouts [service-parcelroom]}
  }
  ; Trash porters who collect the bags from each door and take them down to the trash room. It works only where the tower has one.
  {
    ident {template service-trashvalet parent room-service-home}
    unit {
      locname unitname.service.trashvalet
      locdesc unitdesc.service.trashvalet
      buildcost {value -2500}
      opx {value -50}
      needutilities [{type UtilPower value 1} {type UtilWater value 2}]
    }
    workplace {workers 1 workertemplates [peep-worker-trashvalet] workhours {from 6 to 22}}
    placement {
      size {x 2 y 1}
      buildhours 3
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false}]
    }
    heatmap {produces [{type smellHeatmap value 0.3}]}
    vfx {dx 50}
    sprite {layouts [service-trashvalet]}
  }
  ; Recycling porters who collect the sorted bottles and paper from each door for the recycling room. It works only where the tower has one.
  {
    ident {template service-recyclevalet parent room-service-home}
    unit {
      locname unitname.service.recyclevalet
      locdesc unitdesc.service.recyclevalet
      buildcost {value -2800}
      opx {value -50}
      needutilities [{type UtilPower value 1}]
    }
    workplace {workers 1 workertemplates [peep-worker-recyclevalet] workhours {from 6 to 22}}
    placement {
      size {x 2 y 1}
      buildhours 3
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false}]
    }
    vfx {dx 50}
    sprite {layouts [service-recyclevalet]}
  }

  ; The staff: one trade each, in its own colour. The figure already gives every worker its skin and hair, so a
  ; worker states only its palette section, where that differs from its family's, and the band of clothes colours
  ; it wears. The families share staff hours.
  ; The trades on the builder's figure.
  {
    ident {template staff-home-builder parent figure-builder abstract #true}
    sprite {colors {section 0}}
    peep {schedule staff}
  }
  ; The trades on the courier's figure.
  {
    ident {template staff-home-courier parent figure-courier abstract #true}
    peep {schedule staff}
  }
  ; The trades on the office figure.
  {
    ident {template staff-home-office parent figure-office abstract #true}
    sprite {colors {section 5}}
    peep {schedule staff}
  }
  {
    ident {template peep-worker-handyman parent staff-home-builder}
    sprite {colors {b {from 184 to 192}}}
    peep {tasktypes [ServiceHandyman] cart cart-tools}
  }
  {
    ident {template peep-worker-plumber parent staff-home-builder}
    sprite {colors {b {from 200 to 208}}}
    peep {tasktypes [ServicePlumber] cart cart-pipes}
  }
  {
    ident {template peep-worker-dogwalker parent staff-home-courier}
    sprite {colors {b {from 200 to 208}}}
    peep {tasktypes [ServiceDogs] cart cart-dog}
  }
  {
    ident {template peep-worker-cleaner parent staff-home-courier}
    sprite {colors {b {from 208 to 216}}}
    peep {tasktypes [ServiceCleaning] cart cart-cleaning}
  }
  {
    ident {template peep-worker-laundry parent staff-home-courier}
    sprite {colors {b {from 216 to 224}}}
    peep {tasktypes [ServiceLaundry] cart cart-laundry}
  }
  {
    ident {template peep-worker-drycleaner parent staff-home-office}
    sprite {colors {b {from 224 to 232}}}
    peep {tasktypes [ServiceDrycleaning] cart cart-garments}
  }
  {
    ident {template peep-worker-daycare parent staff-home-office}
    sprite {colors {b {from 240 to 248}}}
    peep {tasktypes [ServiceDaycare] cart cart-pram}
  }
  {
    ident {template peep-worker-dogdaycare parent staff-home-courier}
    sprite {colors {section 4 b {from 192 to 208}}}
    peep {tasktypes [ServiceDogdaycare] cart cart-dog-b}
  }
  {
    ident {template peep-worker-trainer parent staff-home-courier}
    sprite {colors {section 0 b {from 224 to 232}}}
    peep {tasktypes [ServiceGym] cart cart-gym}
  }
  {
    ident {template peep-worker-yoga parent staff-home-courier}
    sprite {colors {b {from 224 to 232}}}
    peep {tasktypes [ServiceYoga] cart cart-mats}
  }
  {
    ident {template peep-worker-parcelroom parent staff-home-courier}
    sprite {colors {section 6 b {from 184 to 208}}}
    peep {tasktypes [ServicePackages] cart cart-courier}
  }
  {
    ident {template peep-worker-trashvalet parent staff-home-courier}
    sprite {colors {b {from 232 to 240}}}
    peep {tasktypes [ServiceTrash] cart cart-trash}
  }
  {
    ident {template peep-worker-recyclevalet parent staff-home-courier}
    sprite {colors {b {from 240 to 248}}}
    peep {tasktypes [ServiceRecycle] cart cart-recycling}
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
