; The utility rooms. The city's power enters the tower at the meter in the first basement; a closet passes it on to
; the floor it stands on.
entities [
  {
    ident {template closet-powermeter-l1}
    unit {
      locname unitname.closet.powermeter
      loccat unitcat.utilities
      locdesc unitdesc.closet.powermeter
      buildcost {value -3000}
    }
    closet {type Meter provides [{type UtilPower provides {value 600}}] opx {value -60}}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.004}
      reqs [{#type LotBoundariesRequirement} {#type FloorNumberRequirement range {from -1 to -1}}]
    }
    selection {mode Closet}
    sprite {atlas HDServices layouts [closet-powermeter-l1]}
  }
  {
    ident {template closet-electrical}
    unit {
      locname unitname.closet.electrical
      loccat unitcat.utilities
      locdesc unitdesc.closet.electrical
      buildcost {value -1500}
    }
    closet {type Closet provides [{type UtilPower provides {value 60}}] opx {value -20}}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 2
      breakage {value 0.006}
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Closet}
    sprite {atlas HDServices layouts [closet-electrical]}
  }
]
