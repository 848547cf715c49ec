; The custodian's broom closet: one cell on any floor of the tower. It takes a cleaning cart from a custodian dock, and
; while it stands its floor wears more slowly (economy broomClosetGrimeDelta). It can only be built while a dock has a
; cart free; a closet left without one, after its dock was pulled down, shows that it is missing something.
entities [
  {
    ident {template closet-broom}
    unit {
      locname unitname.closet.broom
      loccat unitcat.support
      locdesc unitdesc.closet.broom
      buildcost {value -1200}
    }
    dock {type Custodian action Consumes amount 1}
    notif {}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 2
      breakage {value 0.004}
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Custodian}]
    }
    selection {mode Custodian}
    sprite {atlas HDServices layouts [closet-broom]}
    sfx {emitter services}
  }
]
