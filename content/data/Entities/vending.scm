; Vending machines for corridors and lobbies. People who fancy a drink or a snack use a machine near them on their
; own floor. `vending-machine` holds what all machines share; each kind names it as its parent and gives its own
; look, price and reach, in a tiled and a panelled alcove that new machines take in turn. Coffee draws people from
; further along the floor; ice cream keeps a freezer running, so it costs more to run and breaks down more often.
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
    sfx {emitter plant}
  }
  {
    ident {template vending-drinks parent vending-machine}
    unit {locname unitname.vending.drinks locdesc unitdesc.vending.drinks}
    sprite {atlas HDServices layouts [vending-drinks vending-drinks-wood]}
  }
  {
    ident {template vending-snacks parent vending-machine}
    unit {locname unitname.vending.snacks locdesc unitdesc.vending.snacks buildcost {value -800} opx {value -12}}
    sprite {atlas HDServices layouts [vending-snacks vending-snacks-wood]}
  }
  {
    ident {template vending-coffee parent vending-machine}
    unit {locname unitname.vending.coffee locdesc unitdesc.vending.coffee buildcost {value -1400} opx {value -20}}
    vending {maxdistance {value 12}}
    placement {breakage {value 0.004}}
    sprite {atlas HDServices layouts [vending-coffee vending-coffee-wood]}
  }
  {
    ident {template vending-icecream parent vending-machine}
    unit {locname unitname.vending.icecream locdesc unitdesc.vending.icecream buildcost {value -1800} opx {value -28}}
    vending {maxdistance {value 6}}
    placement {breakage {value 0.005} repairhours 2 reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]}
    sprite {atlas HDServices layouts [vending-icecream vending-icecream-wood]}
  }
]
