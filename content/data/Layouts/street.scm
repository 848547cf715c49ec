; The street beside the tower: the bus stop where the first visitors arrive.
layouts {
  ; Two cells of sidewalk at the left edge of the map.
  spawner-busstop {
    construction [
      {img busstop-shelter-uc layer Deco}
    ]
    open [
      {img busstop-shelter layer Deco}
    ]
    ; Between buses: the stop stands empty; it opens while a bus lets its visitors off.
    closed [
      {img busstop-shelter layer Deco}
    ]
    broken [
      {img busstop-shelter-broken layer Deco}
    ]
  }
}
