; Vending machines for corridors and lobbies. People who fancy a drink or a snack use the nearest one on their own
; floor; each new machine takes the next of the three looks.
entities [
  {
    ident {template vending-machine}
    unit {
      locname unitname.vending.machine
      loccat unitcat.vending
      locdesc unitdesc.vending.machine
      buildcost {value -900}
      opx {value -15}
    }
    vending {maxdistance {value 8}}
    layoutswitcher {selector Vending}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 1
      breakage {value 0.003}
      repairhours 1
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Vending}
    reservations {}
    sprite {atlas HDServices layouts [vending-drinks vending-snacks vending-coffee]}
  }
]
