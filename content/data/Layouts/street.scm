; The street beside the tower: where visitors arrive. Each stop is closed between arrivals and opens while its
; visitors get off.
layouts {
  ; Two cells of sidewalk at the left edge of the map.
  spawner-busstop {
    construction [
      {img busstop-shelter-uc layer Deco}
    ]
    ; A bus stands at the kerb while it lets its visitors off; between buses the stop stands empty.
    open [
      {img busstop-shelter layer Deco}
      {img busstop-bus layer Foreground dx 2 dy 8}
    ]
    closed [
      {img busstop-shelter layer Deco}
    ]
    broken [
      {img busstop-shelter-broken layer Deco}
    ]
  }
  ; The metro: a glazed pavilion over the stairs down. While a train's passengers come up, the stairwell glows and
  ; the roundel lights.
  spawner-metro {
    construction [
      {img metro-entrance-uc layer Deco}
    ]
    open [
      {img metro-entrance-open layer Deco}
    ]
    closed [
      {img metro-entrance layer Deco}
    ]
    broken [
      {img metro-entrance-broken layer Deco}
    ]
  }
  ; The taxi rank: a post, a bench and a call box; a cab pulls in while its passengers get out.
  spawner-taxi {
    construction [
      {img taxi-rank-uc layer Deco}
    ]
    open [
      {img taxi-rank layer Deco}
      {img taxi-cab layer Foreground dx 22 dy 8}
    ]
    closed [
      {img taxi-rank layer Deco}
    ]
    broken [
      {img taxi-rank-broken layer Deco}
    ]
  }
}
