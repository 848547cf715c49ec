; The street beside the tower: the bus stop at the left edge of the map, where the first visitors get off. It stands
; on the sidewalk, not on a floor of the tower, but takes its cells like any unit, so the board clears it away with
; the rest when a game ends.
entities [
  {
    ident {template spawner-busstop}
    spawner {
      freebie #true
      spawnprob {value 0.6}
      raindelta {value -0.2}
      capacity {value 8}
      period 0.5
      offsetx 50
    }
    placement {size {x 2 y 1} insertinmap #true reqfloor #false reqfinishedfloor #false}
    selection {mode Spawner}
    sprite {atlas HDExtra layouts [spawner-busstop]}
  }
]
