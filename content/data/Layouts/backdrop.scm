; The blocks of the skyline and the sea creature. They are never built: their construction look is the finished one.
layouts {
  backdrop-block-a-ground {
    open [{img city-a-groundfloor layer BackdropFar}]
    construction [{img city-a-groundfloor layer BackdropFar}]
  }
  backdrop-block-a-second {
    open [{img city-a-secondfloor layer BackdropFar}]
    construction [{img city-a-secondfloor layer BackdropFar}]
  }
  backdrop-block-a-repeat {
    open [{img city-a-repeatfloor layer BackdropFar}]
    construction [{img city-a-repeatfloor layer BackdropFar}]
  }
  backdrop-block-a-roof {
    open [{img city-a-roof layer BackdropFar}]
    construction [{img city-a-roof layer BackdropFar}]
  }
  backdrop-block-b-ground {
    open [{img city-b-groundfloor layer BackdropFar}]
    construction [{img city-b-groundfloor layer BackdropFar}]
  }
  backdrop-block-b-second {
    open [{img city-b-secondfloor layer BackdropFar}]
    construction [{img city-b-secondfloor layer BackdropFar}]
  }
  backdrop-block-b-repeat {
    open [{img city-b-repeatfloor layer BackdropFar}]
    construction [{img city-b-repeatfloor layer BackdropFar}]
  }
  backdrop-block-b-roof {
    open [{img city-b-roof layer BackdropFar}]
    construction [{img city-b-roof layer BackdropFar}]
  }
  backdrop-block-c-ground {
    open [{img city-c-groundfloor layer BackdropFar}]
    construction [{img city-c-groundfloor layer BackdropFar}]
  }
  backdrop-block-c-second {
    open [{img city-c-secondfloor layer BackdropFar}]
    construction [{img city-c-secondfloor layer BackdropFar}]
  }
  backdrop-block-c-repeat {
    open [{img city-c-repeatfloor layer BackdropFar}]
    construction [{img city-c-repeatfloor layer BackdropFar}]
  }
  backdrop-block-c-roof {
    open [{img city-c-roof layer BackdropFar}]
    construction [{img city-c-roof layer BackdropFar}]
  }
  backdrop-block-d-ground {
    open [{img city-d-groundfloor layer BackdropFar}]
    construction [{img city-d-groundfloor layer BackdropFar}]
  }
  backdrop-block-d-second {
    open [{img city-d-secondfloor layer BackdropFar}]
    construction [{img city-d-secondfloor layer BackdropFar}]
  }
  backdrop-block-d-repeat {
    open [{img city-d-repeatfloor layer BackdropFar}]
    construction [{img city-d-repeatfloor layer BackdropFar}]
  }
  backdrop-block-d-roof {
    open [{img city-d-roof layer BackdropFar}]
    construction [{img city-d-roof layer BackdropFar}]
  }
  backdrop-block-e-ground {
    open [{img city-e-groundfloor layer BackdropFar}]
    construction [{img city-e-groundfloor layer BackdropFar}]
  }
  backdrop-block-e-second {
    open [{img city-e-secondfloor layer BackdropFar}]
    construction [{img city-e-secondfloor layer BackdropFar}]
  }
  backdrop-block-e-repeat {
    open [{img city-e-repeatfloor layer BackdropFar}]
    construction [{img city-e-repeatfloor layer BackdropFar}]
  }
  backdrop-block-e-roof {
    open [{img city-e-roof layer BackdropFar}]
    construction [{img city-e-roof layer BackdropFar}]
  }
  backdrop-alt-block-a-ground {
    open [{img oldtown-a-groundfloor layer BackdropFar}]
    construction [{img oldtown-a-groundfloor layer BackdropFar}]
  }
  backdrop-alt-block-a-second {
    open [{img oldtown-a-secondfloor layer BackdropFar}]
    construction [{img oldtown-a-secondfloor layer BackdropFar}]
  }
  backdrop-alt-block-a-repeat {
    open [{img oldtown-a-repeatfloor layer BackdropFar}]
    construction [{img oldtown-a-repeatfloor layer BackdropFar}]
  }
  backdrop-alt-block-a-roof {
    open [{img oldtown-a-roof layer BackdropFar}]
    construction [{img oldtown-a-roof layer BackdropFar}]
  }
  backdrop-alt-block-b-ground {
    open [{img oldtown-b-groundfloor layer BackdropFar}]
    construction [{img oldtown-b-groundfloor layer BackdropFar}]
  }
  backdrop-alt-block-b-second {
    open [{img oldtown-b-secondfloor layer BackdropFar}]
    construction [{img oldtown-b-secondfloor layer BackdropFar}]
  }
  backdrop-alt-block-b-repeat {
    open [{img oldtown-b-repeatfloor layer BackdropFar}]
    construction [{img oldtown-b-repeatfloor layer BackdropFar}]
  }
  backdrop-alt-block-b-roof {
    open [{img oldtown-b-roof layer BackdropFar}]
    construction [{img oldtown-b-roof layer BackdropFar}]
  }
  backdrop-alt-block-c-ground {
    open [{img oldtown-c-groundfloor layer BackdropFar}]
    construction [{img oldtown-c-groundfloor layer BackdropFar}]
  }
  backdrop-alt-block-c-second {
    open [{img oldtown-c-secondfloor layer BackdropFar}]
    construction [{img oldtown-c-secondfloor layer BackdropFar}]
  }
  backdrop-alt-block-c-repeat {
    open [{img oldtown-c-repeatfloor layer BackdropFar}]
    construction [{img oldtown-c-repeatfloor layer BackdropFar}]
  }
  backdrop-alt-block-c-roof {
    open [{img oldtown-c-roof layer BackdropFar}]
    construction [{img oldtown-c-roof layer BackdropFar}]
  }

  ; Drawn three times its size. The wave runs along the waterline, a step in front of the creature.
  backdrop-monster {
    open [
      {img monster-open layer BackdropBedrock}
      {img monster-wave layer BackdropGround dy 10 framecount 4 fps 4}
    ]
    closed [
      {img monster-closed layer BackdropBedrock}
      {img monster-wave layer BackdropGround dy 10 framecount 4 fps 6}
    ]
    construction [
      {img monster-open layer BackdropBedrock}
    ]
  }
}
