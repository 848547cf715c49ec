; Decorations: plaza pieces, seating, paintings, sculpture and pieces that hang from a ceiling. None of them earns
; rent; each makes the cells around it prettier, which raises the aesthetics map there, and some cost upkeep
; (water, plants, power) or make a little noise. Where a piece may go follows its decotype: floor pieces stand on a
; floor, a skybridge or a tall lobby's floor; small hanging pieces need a ceiling above them (a floor, a skybridge or a
; tall lobby's top); big hanging pieces need the high ceiling of a tall lobby's top. Paintings hang on a wall, so they
; are lobby candidates and ask for a solid wall behind them (no glass). They are set in place at once, no builder
; comes, and they leave the wallpaper behind them as it is. Art is a luxury: cheaper on the easy start, dearer on the
; hard ones.
entities [
  {
    ident {template deco-plaza-double-hedge}
    unit {
      locname unitname.deco.plaza.double.hedge
      loccat unitcat.deco
      locdesc unitdesc.deco.plaza.double.hedge
      tags [deco deco-plaza]
      buildcost {value -300 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -2}
    }
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-plaza-double-hedge]}
  }
  {
    ident {template deco-plaza-tree-medium}
    unit {
      locname unitname.deco.plaza.tree.medium
      loccat unitcat.deco
      locdesc unitdesc.deco.plaza.tree.medium
      tags [deco deco-plaza]
      buildcost {value -700 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -4}
    }
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type NoNeighborRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-plaza-tree-medium]}
  }
  {
    ident {template deco-plaza-bench-double}
    unit {
      locname unitname.deco.plaza.bench.double
      loccat unitcat.deco
      locdesc unitdesc.deco.plaza.bench.double
      tags [deco deco-plaza]
      buildcost {value -250 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-plaza-bench-double]}
  }
  {
    ident {template deco-lamp-post}
    unit {
      locname unitname.deco.lamp.post
      loccat unitcat.deco
      locdesc unitdesc.deco.lamp.post
      tags [deco deco-plaza]
      buildcost {value -450 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -2}
    }
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-lamp-post]}
  }
  {
    ident {template deco-fountain-small}
    unit {
      locname unitname.deco.fountain.small
      loccat unitcat.deco
      locdesc unitdesc.deco.fountain.small
      tags [deco deco-plaza]
      buildcost {value -1500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -8}
    }
    heatmap {produces [{type prettinessHeatmap value 0.6} {type noiseHeatmap value 0.1}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-fountain-small]}
    sfx {emitter fountain}
  }
  {
    ident {template deco-fountain-grand}
    unit {
      locname unitname.deco.fountain.grand
      loccat unitcat.deco
      locdesc unitdesc.deco.fountain.grand
      tags [deco deco-plaza]
      buildcost {value -6000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -20}
    }
    heatmap {produces [{type prettinessHeatmap value 1.2} {type noiseHeatmap value 0.2}]}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type InLobbyOnlyRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-fountain-grand]}
    sfx {emitter fountain}
  }
  {
    ident {template deco-flower-cart}
    unit {
      locname unitname.deco.flower.cart
      loccat unitcat.deco
      locdesc unitdesc.deco.flower.cart
      tags [deco deco-plaza]
      buildcost {value -900 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -6}
    }
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-flower-cart]}
  }
  {
    ident {template deco-seating-green}
    unit {
      locname unitname.deco.seating.green
      loccat unitcat.deco
      locdesc unitdesc.deco.seating.green
      tags [deco deco-seating]
      buildcost {value -1100 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.4}]}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-seating-green]}
  }
  {
    ident {template deco-seating-orange}
    unit {
      locname unitname.deco.seating.orange
      loccat unitcat.deco
      locdesc unitdesc.deco.seating.orange
      tags [deco deco-seating]
      buildcost {value -600 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -1}
    }
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-seating-orange]}
  }
  {
    ident {template deco-seating-blue}
    unit {
      locname unitname.deco.seating.blue
      loccat unitcat.deco
      locdesc unitdesc.deco.seating.blue
      tags [deco deco-seating]
      buildcost {value -450 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-seating-blue]}
  }
  {
    ident {template deco-cafe-set}
    unit {
      locname unitname.deco.cafe.set
      loccat unitcat.deco
      locdesc unitdesc.deco.cafe.set
      tags [deco deco-seating]
      buildcost {value -500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-cafe-set]}
  }
  {
    ident {template painting-medium-one}
    unit {
      locname unitname.painting.medium.one
      loccat unitcat.deco
      locdesc unitdesc.painting.medium.one
      tags [deco deco-paintings]
      buildcost {value -800 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.4}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      lobbycandidate #true
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [painting-medium-one]}
  }
  {
    ident {template painting-medium-two}
    unit {
      locname unitname.painting.medium.two
      loccat unitcat.deco
      locdesc unitdesc.painting.medium.two
      tags [deco deco-paintings]
      buildcost {value -1500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      lobbycandidate #true
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [painting-medium-two]}
  }
  {
    ident {template painting-medium-three}
    unit {
      locname unitname.painting.medium.three
      loccat unitcat.deco
      locdesc unitdesc.painting.medium.three
      tags [deco deco-paintings]
      buildcost {value -2500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.6}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      lobbycandidate #true
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [painting-medium-three]}
  }
  {
    ident {template deco-painting-triptych}
    unit {
      locname unitname.deco.painting.triptych
      loccat unitcat.deco
      locdesc unitdesc.deco.painting.triptych
      tags [deco deco-paintings]
      buildcost {value -4000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.9}]}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      lobbycandidate #true
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement} {#type MinFloorRequirement minfloor 10}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-painting-triptych]}
  }
  {
    ident {template deco-tapestry}
    unit {
      locname unitname.deco.tapestry
      loccat unitcat.deco
      locdesc unitdesc.deco.tapestry
      tags [deco deco-paintings]
      buildcost {value -1200 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      lobbycandidate #true
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-tapestry]}
  }
  {
    ident {template sculpture-medium-one}
    unit {
      locname unitname.sculpture.medium.one
      loccat unitcat.deco
      locdesc unitdesc.sculpture.medium.one
      tags [deco deco-sculpture]
      buildcost {value -1800 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.6}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [sculpture-medium-one]}
  }
  {
    ident {template sculpture-medium-two}
    unit {
      locname unitname.sculpture.medium.two
      loccat unitcat.deco
      locdesc unitdesc.sculpture.medium.two
      tags [deco deco-sculpture]
      buildcost {value -3000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.8}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorNumberRequirement range {from 0 to 20}}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [sculpture-medium-two]}
  }
  {
    ident {template deco-sculpture-stones}
    unit {
      locname unitname.deco.sculpture.stones
      loccat unitcat.deco
      locdesc unitdesc.deco.sculpture.stones
      tags [deco deco-sculpture]
      buildcost {value -900 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-sculpture-stones]}
  }
  {
    ident {template deco-aquarium}
    unit {
      locname unitname.deco.aquarium
      loccat unitcat.deco
      locdesc unitdesc.deco.aquarium
      tags [deco deco-sculpture]
      buildcost {value -2200 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -10}
    }
    heatmap {produces [{type prettinessHeatmap value 0.7} {type noiseHeatmap value 0.05}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-aquarium]}
    sfx {emitter fountain}
  }
  {
    ident {template deco-lamp-pendant}
    unit {
      locname unitname.deco.lamp.pendant
      loccat unitcat.deco
      locdesc unitdesc.deco.lamp.pendant
      tags [deco deco-hanging]
      buildcost {value -350 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -1}
    }
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-lamp-pendant]}
  }
  {
    ident {template deco-plant-hanging}
    unit {
      locname unitname.deco.plant.hanging
      loccat unitcat.deco
      locdesc unitdesc.deco.plant.hanging
      tags [deco deco-hanging]
      buildcost {value -300 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -2}
    }
    heatmap {produces [{type prettinessHeatmap value 0.3}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-plant-hanging]}
  }
  {
    ident {template deco-lantern-paper}
    unit {
      locname unitname.deco.lantern.paper
      loccat unitcat.deco
      locdesc unitdesc.deco.lantern.paper
      tags [deco deco-hanging]
      buildcost {value -250 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.25}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-lantern-paper]}
  }
  {
    ident {template deco-mobile-birds}
    unit {
      locname unitname.deco.mobile.birds
      loccat unitcat.deco
      locdesc unitdesc.deco.mobile.birds
      tags [deco deco-hanging]
      buildcost {value -600 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.4}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingSmall
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-mobile-birds]}
  }
  {
    ident {template deco-chandelier}
    unit {
      locname unitname.deco.chandelier
      loccat unitcat.deco
      locdesc unitdesc.deco.chandelier
      tags [deco deco-hangingbig]
      buildcost {value -5000 mods [
        {#type FloorHeightModifier x [0 40] y [0 -3000]}
        {#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}
      ]}
      opx {value -5}
    }
    heatmap {produces [{type prettinessHeatmap value 1}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingBig
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-chandelier]}
  }
  {
    ident {template deco-banners}
    unit {
      locname unitname.deco.banners
      loccat unitcat.deco
      locdesc unitdesc.deco.banners
      tags [deco deco-hangingbig]
      buildcost {value -2500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.8}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingBig
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-banners]}
  }
  {
    ident {template deco-garden-hanging}
    unit {
      locname unitname.deco.garden.hanging
      loccat unitcat.deco
      locdesc unitdesc.deco.garden.hanging
      tags [deco deco-hangingbig]
      buildcost {value -4500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -15}
    }
    heatmap {produces [{type prettinessHeatmap value 1.1}]}
    placement {
      size {x 2 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype HangingBig
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-garden-hanging]}
  }
  ; A bronze harbour pilot with a lit lantern: the plaza's landmark. It wants the street's open ground floor and room
  ; round it, so no unit may stand right beside it.
  {
    ident {template statue-outdoor-one}
    unit {
      locname unitname.statue.outdoor.one
      loccat unitcat.deco
      locdesc unitdesc.statue.outdoor.one
      tags [deco deco-plaza]
      buildcost {value -4000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -4}
    }
    heatmap {produces [{type prettinessHeatmap value 1.0}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement aboveground #false belowground #false} {#type NoNeighborRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [statue-outdoor-one]}
  }
  ; Cabinets stand with their backs to a wall, so the tall ones need a solid one behind them (no glass).
  {
    ident {template deco-furniture-cabinet-darkbrown}
    unit {
      locname unitname.deco.furniture.cabinet.darkbrown
      loccat unitcat.deco
      locdesc unitdesc.deco.furniture.cabinet.darkbrown
      tags [deco deco-furniture]
      buildcost {value -1400 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.5}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-furniture-cabinet-darkbrown]}
  }
  {
    ident {template deco-furniture-cabinet-lightbrown}
    unit {
      locname unitname.deco.furniture.cabinet.lightbrown
      loccat unitcat.deco
      locdesc unitdesc.deco.furniture.cabinet.lightbrown
      tags [deco deco-furniture]
      buildcost {value -900 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
    }
    heatmap {produces [{type prettinessHeatmap value 0.4}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type SolidWallRequirement}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-furniture-cabinet-lightbrown]}
  }
  {
    ident {template deco-furniture-cabinet-twodrawers}
    unit {
      locname unitname.deco.furniture.cabinet.twodrawers
      loccat unitcat.deco
      locdesc unitdesc.deco.furniture.cabinet.twodrawers
      tags [deco deco-furniture]
      buildcost {value -400 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -1}
    }
    heatmap {produces [{type prettinessHeatmap value 0.25}]}
    placement {
      size {x 1 y 1}
      insertinmap #true
      insertvfx #true
      allowswallpaperunder #true
      decotype FloorOnly
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode Deco}
    sprite {atlas HDDecos layouts [deco-furniture-cabinet-twodrawers]}
  }
]
