; Decorations: one piece each, in front of whatever wall is behind them, so no back wall of their own. Floor pieces
; stand on the slab, 12 up; hanging pieces reach up to the ceiling, and the big ones hang down from the top of a tall
; lobby into the hall below, clear of the heads of people walking under them. Paintings hang at eye height on the wall.
layouts {
  deco-planter-box {
    open [{img deco-planter-box layer Deco dx 3 dy 12}]
  }
  deco-planter-tree {
    open [{img deco-planter-tree layer Deco dx 3 dy 12}]
  }
  deco-bench-park {
    open [{img deco-bench-park layer Deco dx 2 dy 12}]
  }
  deco-lamp-post {
    open [{img deco-lamp-post layer Deco dx 5 dy 12}]
  }
  deco-fountain-small {
    open [{img deco-fountain-small layer Deco dx 2 dy 12}]
  }
  deco-fountain-grand {
    open [{img deco-fountain-grand layer Deco dx 2 dy 12}]
  }
  deco-flower-cart {
    open [{img deco-flower-cart layer Deco dx 0 dy 12}]
  }
  deco-sofa-lounge {
    open [{img deco-sofa-lounge layer Deco dx 4 dy 12}]
  }
  deco-armchair-reading {
    open [{img deco-armchair-reading layer Deco dx 1 dy 12}]
  }
  deco-bench-gallery {
    open [{img deco-bench-gallery layer Deco dx 2 dy 12}]
  }
  deco-cafe-set {
    open [{img deco-cafe-set layer Deco dx 1 dy 12}]
  }
  deco-painting-harbour {
    open [{img deco-painting-harbour layer Deco dx 3 dy 82}]
  }
  deco-painting-abstract {
    open [{img deco-painting-abstract layer Deco dx 8 dy 74}]
  }
  deco-painting-portrait {
    open [{img deco-painting-portrait layer Deco dx 9 dy 80}]
  }
  deco-painting-triptych {
    open [{img deco-painting-triptych layer Deco dx 3 dy 80}]
  }
  deco-tapestry {
    open [{img deco-tapestry layer Deco dx 7 dy 58}]
  }
  deco-sculpture-bust {
    open [{img deco-sculpture-bust layer Deco dx 10 dy 12}]
  }
  deco-sculpture-ribbon {
    open [{img deco-sculpture-ribbon layer Deco dx 3 dy 12}]
  }
  deco-sculpture-stones {
    open [{img deco-sculpture-stones layer Deco dx 8 dy 12}]
  }
  deco-aquarium {
    open [{img deco-aquarium layer Deco dx 1 dy 12}]
  }
  deco-lamp-pendant {
    open [{img deco-lamp-pendant layer Deco dx 1 dy 82}]
  }
  deco-plant-hanging {
    open [{img deco-plant-hanging layer Deco dx 9 dy 80}]
  }
  deco-lantern-paper {
    open [{img deco-lantern-paper layer Deco dx 0 dy 108}]
  }
  deco-mobile-birds {
    open [{img deco-mobile-birds layer Deco dx 1 dy 90}]
  }
  deco-chandelier {
    open [{img deco-chandelier layer Deco dx 0 dy 30}]
  }
  deco-banners {
    open [{img deco-banners layer Deco dx 0 dy -46}]
  }
  deco-garden-hanging {
    open [{img deco-garden-hanging layer Deco dx 1 dy -22}]
  }
}
