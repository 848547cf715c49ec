; Decorations: one piece each, in front of whatever wall is behind them, so no back wall of their own. Floor pieces
; stand on the slab, 12 up; hanging pieces reach up to the ceiling, and the big ones hang down from the top of a tall
; lobby into the hall below, clear of the heads of people walking under them. Paintings hang at eye height on the wall.
; A decoration is set in place at once, so its construction look is the piece itself.
layouts {
  deco-plaza-double-hedge {
    construction [{img deco-plaza-double-hedge layer Deco dx 3 dy 12}]
    open [{img deco-plaza-double-hedge layer Deco dx 3 dy 12}]
  }
  deco-plaza-tree-medium {
    construction [{img deco-plaza-tree-medium layer Deco dx 3 dy 12}]
    open [{img deco-plaza-tree-medium layer Deco dx 3 dy 12}]
  }
  deco-plaza-bench-double {
    construction [{img deco-plaza-bench-double layer Deco dx 2 dy 12}]
    open [{img deco-plaza-bench-double layer Deco dx 2 dy 12}]
  }
  deco-lamp-post {
    construction [{img deco-lamp-post layer Deco dx 5 dy 12}]
    open [{img deco-lamp-post layer Deco dx 5 dy 12}]
  }
  deco-fountain-small {
    construction [{img deco-fountain-small layer Deco dx 2 dy 12}]
    open [{img deco-fountain-small layer Deco dx 2 dy 12}]
  }
  deco-fountain-grand {
    construction [{img deco-fountain-grand layer Deco dx 2 dy 12}]
    open [{img deco-fountain-grand layer Deco dx 2 dy 12}]
  }
  deco-flower-cart {
    construction [{img deco-flower-cart layer Deco dx 0 dy 12}]
    open [{img deco-flower-cart layer Deco dx 0 dy 12}]
  }
  deco-seating-green {
    construction [{img deco-seating-green layer Deco dx 4 dy 12}]
    open [{img deco-seating-green layer Deco dx 4 dy 12}]
  }
  deco-seating-orange {
    construction [{img deco-seating-orange layer Deco dx 1 dy 12}]
    open [{img deco-seating-orange layer Deco dx 1 dy 12}]
  }
  deco-seating-blue {
    construction [{img deco-seating-blue layer Deco dx 2 dy 12}]
    open [{img deco-seating-blue layer Deco dx 2 dy 12}]
  }
  deco-cafe-set {
    construction [{img deco-cafe-set layer Deco dx 1 dy 12}]
    open [{img deco-cafe-set layer Deco dx 1 dy 12}]
  }
  painting-medium-one {
    construction [{img painting-medium-one layer Deco dx 3 dy 82}]
    open [{img painting-medium-one layer Deco dx 3 dy 82}]
  }
  painting-medium-two {
    construction [{img painting-medium-two layer Deco dx 8 dy 74}]
    open [{img painting-medium-two layer Deco dx 8 dy 74}]
  }
  painting-medium-three {
    construction [{img painting-medium-three layer Deco dx 9 dy 80}]
    open [{img painting-medium-three layer Deco dx 9 dy 80}]
  }
  deco-painting-triptych {
    construction [{img deco-painting-triptych layer Deco dx 3 dy 80}]
    open [{img deco-painting-triptych layer Deco dx 3 dy 80}]
  }
  deco-tapestry {
    construction [{img deco-tapestry layer Deco dx 7 dy 58}]
    open [{img deco-tapestry layer Deco dx 7 dy 58}]
  }
  sculpture-medium-one {
    construction [{img sculpture-medium-one layer Deco dx 10 dy 12}]
    open [{img sculpture-medium-one layer Deco dx 10 dy 12}]
  }
  sculpture-medium-two {
    construction [{img sculpture-medium-two layer Deco dx 3 dy 12}]
    open [{img sculpture-medium-two layer Deco dx 3 dy 12}]
  }
  deco-sculpture-stones {
    construction [{img deco-sculpture-stones layer Deco dx 8 dy 12}]
    open [{img deco-sculpture-stones layer Deco dx 8 dy 12}]
  }
  deco-aquarium {
    construction [{img deco-aquarium layer Deco dx 1 dy 12}]
    open [{img deco-aquarium layer Deco dx 1 dy 12}]
  }
  deco-lamp-pendant {
    construction [{img deco-lamp-pendant layer Deco dx 1 dy 82}]
    open [{img deco-lamp-pendant layer Deco dx 1 dy 82}]
  }
  deco-plant-hanging {
    construction [{img deco-plant-hanging layer Deco dx 9 dy 80}]
    open [{img deco-plant-hanging layer Deco dx 9 dy 80}]
  }
  deco-lantern-paper {
    construction [{img deco-lantern-paper layer Deco dx 0 dy 108}]
    open [{img deco-lantern-paper layer Deco dx 0 dy 108}]
  }
  deco-mobile-birds {
    construction [{img deco-mobile-birds layer Deco dx 1 dy 90}]
    open [{img deco-mobile-birds layer Deco dx 1 dy 90}]
  }
  deco-chandelier {
    construction [{img deco-chandelier layer Deco dx 0 dy 30}]
    open [{img deco-chandelier layer Deco dx 0 dy 30}]
  }
  deco-banners {
    construction [{img deco-banners layer Deco dx 0 dy -46}]
    open [{img deco-banners layer Deco dx 0 dy -46}]
  }
  deco-garden-hanging {
    construction [{img deco-garden-hanging layer Deco dx 1 dy -22}]
    open [{img deco-garden-hanging layer Deco dx 1 dy -22}]
  }
  statue-outdoor-one {
    construction [{img statue-outdoor-one layer Deco dx 5 dy 12}]
    open [{img statue-outdoor-one layer Deco dx 5 dy 12}]
  }
  deco-furniture-cabinet-darkbrown {
    construction [{img deco-furniture-cabinet-darkbrown layer Deco dx 5 dy 12}]
    open [{img deco-furniture-cabinet-darkbrown layer Deco dx 5 dy 12}]
  }
  deco-furniture-cabinet-lightbrown {
    construction [{img deco-furniture-cabinet-lightbrown layer Deco dx 3 dy 12}]
    open [{img deco-furniture-cabinet-lightbrown layer Deco dx 3 dy 12}]
  }
  deco-furniture-cabinet-twodrawers {
    construction [{img deco-furniture-cabinet-twodrawers layer Deco dx 5 dy 12}]
    open [{img deco-furniture-cabinet-twodrawers layer Deco dx 5 dy 12}]
  }
}
