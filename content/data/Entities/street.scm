; The street beside the tower, where visitors arrive: the bus stop at the left edge of the map, where the first
; visitors get off, and the metro entrance and the taxi rank that a growing tower adds. They stand on the sidewalk,
; not on a floor of the tower, but take their cells like any unit, so the board clears them away with the rest when
; a game ends. Each brings its own crowd: the bus every half hour, a handful at a time and fewer in the rain; the
; metro every quarter of an hour, many at once and rain or shine, since its platforms are dry; the taxi rank often,
; only a few, and busiest in the rain.
entities [
  {
    ident {template spawner-busstop}
    spawner {
      freebie #true
      spawnprob {value 0.6 mods [{#type RandomEventsModifier id city-harbourfestival delta 0.3}
        {#type RandomEventsModifier id city-transitstrike multiplier 0}]}
      raindelta {value -0.2}
      capacity {value 8}
      period 0.5
      offsetx 50
    }
    placement {size {x 2 y 1} insertinmap #true reqfloor #false reqfinishedfloor #false}
    selection {mode Spawner}
    sprite {atlas HDExtra layouts [spawner-busstop]}
    sfx {emitter street}
  }
  {
    ident {template spawner-metro}
    unit {
      locname unitname.spawner.metro
      loccat unitcat.street
      locdesc unitdesc.spawner.metro
      buildcost {value -25000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -60}
    }
    spawner {
      spawnprob {value 0.8 mods [{#type RandomEventsModifier id city-harbourfestival delta 0.2}
        {#type RandomEventsModifier id city-transitstrike multiplier 0}]}
      capacity {value 16}
      period 0.25
      offsetx 46
    }
    placement {
      size {x 2 y 1}
      insertinmap #true
      reqfloor #false
      reqfinishedfloor #false
      buildsite #true
      buildhours 6
      breakage {value 0.001}
      repairhours 3
      reqs [{#type EmptyOutsideSpaceRequirement}]
    }
    selection {mode Spawner}
    sprite {atlas HDExtra layouts [spawner-metro]}
    sfx {emitter street}
  }
  {
    ident {template spawner-taxi}
    unit {
      locname unitname.spawner.taxi
      loccat unitcat.street
      locdesc unitdesc.spawner.taxi
      buildcost {value -4000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -10}
    }
    spawner {
      spawnprob {value 0.35 mods [{#type RandomEventsModifier id city-harbourfestival delta 0.3}
        {#type RandomEventsModifier id city-transitstrike delta 0.3}]}
      raindelta {value 0.4}
      capacity {value 3}
      period 0.2
      offsetx 40
    }
    placement {
      size {x 2 y 1}
      insertinmap #true
      reqfloor #false
      reqfinishedfloor #false
      buildsite #true
      buildhours 2
      breakage {value 0.002}
      repairhours 1
      reqs [{#type EmptyOutsideSpaceRequirement}]
    }
    selection {mode Spawner}
    sprite {atlas HDExtra layouts [spawner-taxi]}
    sfx {emitter street}
  }
]
