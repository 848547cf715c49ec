; Loading docks. A dock offers four bays of one kind; units that need such a bay take one each. A custodian bay keeps
; the grime of its floor down. Storage, custodian and parking docks are rooms on the lowest floors; the antenna and
; satellite docks are rooftop units: they stand on a top floor with nothing above it and turn its cells into open deck,
; on which nothing more can be built.
entities [
  {
    ident {template dock-storage}
    unit {
      locname unitname.dock.storage
      loccat unitcat.support
      locdesc unitdesc.dock.storage
      buildcost {value -6000}
    }
    dock {type Storage action Provides amount 4 imageroots [dockbay-]}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.003}
      reqs [{#type LotBoundariesRequirement} {#type FloorNumberRequirement range {from -9 to 0}}]
    }
    selection {mode Service}
    sprite {atlas HDServices layouts [dock-bay]}
    sfx {emitter plant}
  }
  {
    ident {template dock-custodian parent dock-storage}
    unit {locname unitname.dock.custodian loccat unitcat.support locdesc unitdesc.dock.custodian buildcost {value -5000}}
    dock {type Custodian action Provides amount 4 imageroots [custodianbay-]}
    selection {mode Custodian}
    sprite {layouts [dock-custodian]}
  }
  {
    ident {template dock-antennae parent dock-storage}
    unit {locname unitname.dock.antennae loccat unitcat.support locdesc unitdesc.dock.antennae buildcost {value -7000}}
    dock {type Antennae action Provides amount 4 imageroots [antennabay-]}
    placement {
      floortypes [{start {x 0 y 0} size {x 4 y 1} type RooftopUnit}]
      reqs [
        {#type LotBoundariesRequirement}
        {#type FloorRequirement belowground #false}
        {#type TopFloorRequirement}
      ]
    }
    sprite {layouts [dock-antennae]}
  }
  {
    ident {template dock-satellites parent dock-storage}
    unit {locname unitname.dock.satellites loccat unitcat.support locdesc unitdesc.dock.satellites buildcost {value -8000}}
    dock {type Satellites action Provides amount 4 imageroots [satellitebay-]}
    placement {
      floortypes [{start {x 0 y 0} size {x 4 y 1} type RooftopUnit}]
      reqs [
        {#type LotBoundariesRequirement}
        {#type FloorRequirement belowground #false}
        {#type TopFloorRequirement}
      ]
    }
    sprite {layouts [dock-satellites]}
  }
  {
    ident {template dock-parking parent dock-storage}
    unit {locname unitname.dock.parking loccat unitcat.support locdesc unitdesc.dock.parking buildcost {value -4000}}
    dock {type Parking action Provides amount 4 imageroots [parkingbay-]}
    sprite {layouts [dock-parking]}
  }
]
