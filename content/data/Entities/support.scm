; The tower's own staff: the builders' construction office, the handymen's maintenance office and the banquet store
; whose porters set up the hotel's events.
entities [
  ; Nobody else could build the builders' own office, so it is fitted out at once.
  {
    ident {template support-construction}
    unit {
      locname unitname.support.construction
      loccat unitcat.support
      locdesc unitdesc.support.construction
      buildcost {value -12000}
      opx {value -300 mods [{#type ConsultantUpgradeModifier id cons-c-3 multiplier 0.75}]}
    }
    placement {
      size {x 8 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 2
      reqs [{#type LotBoundariesRequirement}]
    }
    service {servicetype Service}
    workplace {workers 4 workertemplates [peep-worker-builder] workhours {from 7 to 19}}
    selection {mode Support}
    sprite {atlas HDServices layouts [support-construction]}
    sfx {emitter services}
  }
  {
    ident {template support-construction-expanded parent support-construction}
    unit {
      locname unitname.support.construction.expanded
      locdesc unitdesc.support.construction.expanded
      buildcost {value -30000}
      opx {value -550}
    }
    placement {size {x 10 y 1} buildsite #true buildhours 10}
    workplace {workers 6}
    sprite {layouts [support-construction-expanded]}
  }

  {
    ident {template support-maintenance}
    unit {
      locname unitname.support.maintenance
      loccat unitcat.support
      locdesc unitdesc.support.maintenance
      buildcost {value -9000}
      opx {value -250 mods [{#type ConsultantUpgradeModifier id cons-c-3 multiplier 0.75}]}
    }
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 6
      breakage {value 0.002}
      repairhours 2
      reqs [{#type LotBoundariesRequirement}]
    }
    service {servicetype Service}
    ; The facilities manager's extra mechanic adds a handyman.
    workplace {workers 3 workertemplates [peep-worker-maintenance] workhours {from 7 to 19}
               extraworkers {value 0 mods [{#type ConsultantUpgradeModifier id cons-c-2 delta 1}]}}
    selection {mode Support}
    sprite {atlas HDServices layouts [support-maintenance]}
    sfx {emitter services}
  }
  {
    ident {template support-maintenance-expanded parent support-maintenance}
    unit {
      locname unitname.support.maintenance.expanded
      locdesc unitdesc.support.maintenance.expanded
      buildcost {value -22000}
      opx {value -450}
    }
    placement {size {x 8 y 1} buildhours 8}
    workplace {workers 5}
    sprite {layouts [support-maintenance-expanded]}
  }

  ; Kept above the street, where the hotel's guests are.
  {
    ident {template service-hotel-eventprep}
    unit {
      locname unitname.service.eventprep
      loccat unitcat.hotel
      locdesc unitdesc.service.eventprep
      buildcost {value -6000}
      opx {value -150}
    }
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    ; Two porters, from breakfast to late: an event space that a show leaves in a state is set up again by one of
    ; them, while the other can take the next.
    workplace {workers 2 workertemplates [peep-worker-eventprep] workhours {from 8 to 23}}
    selection {mode Support}
    sprite {atlas HDServices layouts [service-hotel-eventprep]}
    sfx {emitter services}
  }
]
