; The utility rooms. Each utility enters the tower at its meter in the first basement; a closet passes it on to the
; floor it stands on, linked to the closet or pipe of the floor below (above, in the basements).
entities [
  {
    ident {template closet-powermeter-l1}
    unit {
      locname unitname.closet.powermeter
      loccat unitcat.utilities
      locdesc unitdesc.closet.powermeter
      buildcost {value -3000}
    }
    closet {type Meter provides [{type UtilPower provides {value 600 mods [{#type RandomEventsModifier id city-gridrepairs multiplier 0.75}]}}] opx {value -60}}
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
    sfx {emitter plant}
  }
  ; The second and third sizes of each meter: wider, dearer to build and to run, and carrying far more, for a tower
  ; that has outgrown its first.
  {
    ident {template closet-powermeter-l2 parent closet-powermeter-l1}
    unit {locname unitname.closet.powermeter-l2 locdesc unitdesc.closet.powermeter-l2 buildcost {value -7000}}
    closet {provides [{type UtilPower provides {value 1500 mods [{#type RandomEventsModifier id city-gridrepairs multiplier 0.75}]}}] opx {value -120}}
    placement {size {x 3 y 1} buildhours 4}
    sprite {layouts [closet-powermeter-l2]}
  }
  {
    ident {template closet-powermeter-l3 parent closet-powermeter-l1}
    unit {locname unitname.closet.powermeter-l3 locdesc unitdesc.closet.powermeter-l3 buildcost {value -15000}}
    closet {provides [{type UtilPower provides {value 3600 mods [{#type RandomEventsModifier id city-gridrepairs multiplier 0.75}]}}] opx {value -220}}
    placement {size {x 4 y 1} buildhours 5}
    sprite {layouts [closet-powermeter-l3]}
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
    sfx {emitter plant}
  }

  ; Where the other mains enter the tower, two cells wide beside the power meter in the first basement.
  {
    ident {template closet-watermeter-l1}
    unit {
      locname unitname.closet.watermeter-l1
      loccat unitcat.utilities
      locdesc unitdesc.closet.watermeter-l1
      buildcost {value -2500}
    }
    closet {type Meter provides [{type UtilWater provides {value 500 mods [{#type RandomEventsModifier id city-watermain multiplier 0.5}]}}] opx {value -50}}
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
    sprite {atlas HDServices layouts [utility-meter-water]}
    sfx {emitter plant}
  }
  {
    ident {template closet-watermeter-l2 parent closet-watermeter-l1}
    unit {locname unitname.closet.watermeter-l2 locdesc unitdesc.closet.watermeter-l2 buildcost {value -6000}}
    closet {provides [{type UtilWater provides {value 1250 mods [{#type RandomEventsModifier id city-watermain multiplier 0.5}]}}] opx {value -100}}
    placement {size {x 3 y 1} buildhours 4}
    sprite {layouts [utility-meter-water-l2]}
  }
  {
    ident {template closet-watermeter-l3 parent closet-watermeter-l1}
    unit {locname unitname.closet.watermeter-l3 locdesc unitdesc.closet.watermeter-l3 buildcost {value -13000}}
    closet {provides [{type UtilWater provides {value 3000 mods [{#type RandomEventsModifier id city-watermain multiplier 0.5}]}}] opx {value -180}}
    placement {size {x 4 y 1} buildhours 5}
    sprite {layouts [utility-meter-water-l3]}
  }
  {
    ident {template closet-gasmeter-l1}
    unit {
      locname unitname.closet.gasmeter-l1
      loccat unitcat.utilities
      locdesc unitdesc.closet.gasmeter-l1
      buildcost {value -2500}
    }
    closet {type Meter provides [{type UtilGas provides {value 400}}] opx {value -50}}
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
    sprite {atlas HDServices layouts [utility-meter-gas]}
    sfx {emitter plant}
  }
  {
    ident {template closet-gasmeter-l2 parent closet-gasmeter-l1}
    unit {locname unitname.closet.gasmeter-l2 locdesc unitdesc.closet.gasmeter-l2 buildcost {value -6000}}
    closet {provides [{type UtilGas provides {value 1000}}] opx {value -100}}
    placement {size {x 3 y 1} buildhours 4}
    sprite {layouts [utility-meter-gas-l2]}
  }
  {
    ident {template closet-gasmeter-l3 parent closet-gasmeter-l1}
    unit {locname unitname.closet.gasmeter-l3 locdesc unitdesc.closet.gasmeter-l3 buildcost {value -13000}}
    closet {provides [{type UtilGas provides {value 2400}}] opx {value -180}}
    placement {size {x 4 y 1} buildhours 5}
    sprite {layouts [utility-meter-gas-l3]}
  }
  {
    ident {template closet-phonemeter-l1}
    unit {
      locname unitname.closet.phonemeter-l1
      loccat unitcat.utilities
      locdesc unitdesc.closet.phonemeter-l1
      buildcost {value -2000}
    }
    closet {type Meter provides [{type UtilPhone provides {value 300}}] opx {value -30}}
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
    sprite {atlas HDServices layouts [utility-meter-phone]}
    sfx {emitter plant}
  }
  {
    ident {template closet-phonemeter-l2 parent closet-phonemeter-l1}
    unit {locname unitname.closet.phonemeter-l2 locdesc unitdesc.closet.phonemeter-l2 buildcost {value -4800}}
    closet {provides [{type UtilPhone provides {value 750}}] opx {value -60}}
    placement {size {x 3 y 1} buildhours 4}
    sprite {layouts [utility-meter-phone-l2]}
  }
  {
    ident {template closet-phonemeter-l3 parent closet-phonemeter-l1}
    unit {locname unitname.closet.phonemeter-l3 locdesc unitdesc.closet.phonemeter-l3 buildcost {value -10000}}
    closet {provides [{type UtilPhone provides {value 1800}}] opx {value -110}}
    placement {size {x 4 y 1} buildhours 5}
    sprite {layouts [utility-meter-phone-l3]}
  }
  {
    ident {template closet-cablemeter-l1}
    unit {
      locname unitname.closet.cablemeter-l1
      loccat unitcat.utilities
      locdesc unitdesc.closet.cablemeter-l1
      buildcost {value -2000}
    }
    closet {type Meter provides [{type UtilCable provides {value 300}}] opx {value -30}}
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
    sprite {atlas HDServices layouts [utility-meter-cable]}
    sfx {emitter plant}
  }

  {
    ident {template closet-cablemeter-l2 parent closet-cablemeter-l1}
    unit {locname unitname.closet.cablemeter-l2 locdesc unitdesc.closet.cablemeter-l2 buildcost {value -4800}}
    closet {provides [{type UtilCable provides {value 750}}] opx {value -60}}
    placement {size {x 3 y 1} buildhours 4}
    sprite {layouts [utility-meter-cable-l2]}
  }
  {
    ident {template closet-cablemeter-l3 parent closet-cablemeter-l1}
    unit {locname unitname.closet.cablemeter-l3 locdesc unitdesc.closet.cablemeter-l3 buildcost {value -10000}}
    closet {provides [{type UtilCable provides {value 1800}}] opx {value -110}}
    placement {size {x 4 y 1} buildhours 5}
    sprite {layouts [utility-meter-cable-l3]}
  }

  ; Air has no mains from the street: the compressor makes it and runs its duct along the whole basement floor, from
  ; where the risers carry it up. The louvre faces out of the tower, on whichever side the plant stands.
  {
    ident {template closet-hvac-compressor}
    unit {
      locname unitname.closet.hvac-compressor
      loccat unitcat.utilities
      locdesc unitdesc.closet.hvac-compressor
      buildcost {value -4000}
    }
    closet {type Meter provides [{type UtilHVAC provides {value 400 mods [{#type RandomEventsModifier id city-heatwave multiplier 0.8}]}}] opx {value -80} special Compressor}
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
    sprite {atlas HDServices layouts [utility-meter-hvac-left utility-meter-hvac-right]}
    layoutswitcher {selector Hvac}
    sfx {emitter plant}
  }

  ; The risers of the other utilities, one cell wide, each passing its utility on to the floor it stands on.
  {
    ident {template closet-plumbing}
    unit {
      locname unitname.closet.water
      loccat unitcat.utilities
      locdesc unitdesc.closet.water
      buildcost {value -1200}
    }
    closet {type Closet provides [{type UtilWater provides {value 50}}] opx {value -15}}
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
    sprite {atlas HDServices layouts [closet-plumbing]}
    sfx {emitter plant}
  }
  {
    ident {template closet-gas}
    unit {
      locname unitname.closet.gas
      loccat unitcat.utilities
      locdesc unitdesc.closet.gas
      buildcost {value -1200}
    }
    closet {type Closet provides [{type UtilGas provides {value 40}}] opx {value -15}}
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
    sprite {atlas HDServices layouts [closet-gas]}
    sfx {emitter plant}
  }
  {
    ident {template closet-phone}
    unit {
      locname unitname.closet.phone
      loccat unitcat.utilities
      locdesc unitdesc.closet.phone
      buildcost {value -1000}
    }
    closet {type Closet provides [{type UtilPhone provides {value 30}}] opx {value -10}}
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
    sprite {atlas HDServices layouts [closet-phone]}
    sfx {emitter plant}
  }
  {
    ident {template closet-cable}
    unit {
      locname unitname.closet.cable
      loccat unitcat.utilities
      locdesc unitdesc.closet.cable
      buildcost {value -1000}
    }
    closet {type Closet provides [{type UtilCable provides {value 30}}] opx {value -10}}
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
    sprite {atlas HDServices layouts [closet-cable]}
    sfx {emitter plant}
  }
  {
    ident {template closet-hvac}
    unit {
      locname unitname.closet.hvac
      loccat unitcat.utilities
      locdesc unitdesc.closet.hvac
      buildcost {value -1500}
    }
    closet {type Closet provides [{type UtilHVAC provides {value 40}}] opx {value -20}}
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
    sprite {atlas HDServices layouts [closet-hvac]}
    sfx {emitter plant}
  }

  ; Rooftop plant: it stands on a top floor with nothing above and turns its cells into open deck, on which nothing
  ; more can be built. Like a meter it adds to what the tower can draw; its riser links the top floor to the one below.
  ; The air handler is loud for the rooms around it.
  {
    ident {template closet-hvac-rooftop}
    unit {
      locname unitname.closet.hvac-rooftop
      loccat unitcat.utilities
      locdesc unitdesc.closet.hvac-rooftop
      buildcost {value -5500}
    }
    closet {type Meter provides [{type UtilHVAC provides {value 500 mods [{#type RandomEventsModifier id city-heatwave multiplier 0.8}]}}] opx {value -70}}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.005}
      floortypes [{start {x 0 y 0} size {x 2 y 1} type RooftopUnit}]
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type TopFloorRequirement}]
    }
    heatmap {produces [{type noiseHeatmap value 0.6}]}
    selection {mode Closet}
    sprite {atlas HDServices layouts [closet-hvac-rooftop]}
    sfx {emitter plant}
  }
  {
    ident {template closet-watertank-rooftop parent closet-hvac-rooftop}
    unit {
      locname unitname.closet.watertank-rooftop
      locdesc unitdesc.closet.watertank-rooftop
      buildcost {value -4500}
    }
    closet {provides [{type UtilWater provides {value 400}}] opx {value -25}}
    placement {breakage {value 0.002}}
    heatmap {produces []}
    sprite {layouts [closet-watertank-rooftop]}
  }
]
