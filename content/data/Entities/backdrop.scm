; The city behind the tower: its street, the stones in the ground, the clouds, the sea creature and the blocks of
; both skylines. None of it is saved; the backdrop builds it again from the game's seed.
entities [
  {ident {template backdrop-piece transient #true} sprite {atlas Backdrop}}

  ; Stretched along the whole backdrop, centred on column 0.
  {
    ident {template backdrop-sidewalk parent backdrop-piece}
    sprite {centerx #true animations {default [{img sidewalk layer BackdropPipe}]}}
  }

  ; Stones in the soil and boulders in the bedrock; each one picks its look.
  {
    ident {template backdrop-ground-rock parent backdrop-piece}
    sprite {
      animations {
        default [
          {img ground-rock-a layer BackdropRocks}
          {img ground-rock-b layer BackdropRocks}
          {img ground-rock-c layer BackdropRocks}
          {img ground-rock-d layer BackdropRocks}
        ]
      }
    }
  }
  {
    ident {template backdrop-ground-bedrock-small parent backdrop-piece}
    sprite {
      animations {
        default [
          {img bedrock-small-a layer BackdropRocks}
          {img bedrock-small-b layer BackdropRocks}
          {img bedrock-small-c layer BackdropRocks}
        ]
      }
    }
  }
  {
    ident {template backdrop-ground-bedrock parent backdrop-piece}
    sprite {
      animations {
        default [
          {img bedrock-large-a layer BackdropRocks}
          {img bedrock-large-b layer BackdropRocks}
          {img bedrock-large-c layer BackdropRocks}
        ]
      }
    }
  }

  ; Clouds drift to the right and take another look each time they come round again.
  {
    ident {template backdrop-cloud-large parent backdrop-piece}
    sprite {
      animations {
        default [
          {img cloud-large layer BackdropClouds}
          {img cloud-large-2 layer BackdropClouds}
          {img cloud-large-3 layer BackdropClouds}
          {img cloud-large-4 layer BackdropClouds}
        ]
      }
    }
  }
  {
    ident {template backdrop-cloud-medium parent backdrop-piece}
    sprite {
      animations {
        default [
          {img cloud-medium layer BackdropClouds}
          {img cloud-medium-2 layer BackdropClouds}
          {img cloud-medium-3 layer BackdropClouds}
          {img cloud-medium-4 layer BackdropClouds}
          {img cloud-streak layer BackdropClouds}
        ]
      }
    }
  }
  {
    ident {template backdrop-cloud-small parent backdrop-piece}
    sprite {
      animations {
        default [
          {img cloud-small layer BackdropClouds}
          {img cloud-small-2 layer BackdropClouds}
          {img cloud-small-3 layer BackdropClouds}
          {img cloud-small-4 layer BackdropClouds}
          {img cloud-small-5 layer BackdropClouds}
        ]
      }
    }
  }

  ; Swims past behind the tower when nobody has touched the game for a while, and ducks when somebody does.
  {ident {template backdrop-monster parent backdrop-piece} sprite {layouts [backdrop-monster]}}
]
