; The blocks of the skyline, stacked from a ground floor, a second floor, repeated floors and a roof. The harbour
; city stands behind the tower on the standard backdrop, the old town on the other.
entities [
  {ident {template backdrop-block transient #true} sprite {atlas BackdropBuildings}}
  {ident {template backdrop-alt-block transient #true} sprite {atlas BackdropBuildingsAlt}}

  {ident {template backdrop-block-a-ground parent backdrop-block} sprite {layouts [backdrop-block-a-ground]}}
  {ident {template backdrop-block-a-second parent backdrop-block} sprite {layouts [backdrop-block-a-second]}}
  {ident {template backdrop-block-a-repeat parent backdrop-block} sprite {layouts [backdrop-block-a-repeat]}}
  {ident {template backdrop-block-a-roof parent backdrop-block} sprite {layouts [backdrop-block-a-roof]}}

  {ident {template backdrop-block-b-ground parent backdrop-block} sprite {layouts [backdrop-block-b-ground]}}
  {ident {template backdrop-block-b-second parent backdrop-block} sprite {layouts [backdrop-block-b-second]}}
  {ident {template backdrop-block-b-repeat parent backdrop-block} sprite {layouts [backdrop-block-b-repeat]}}
  {ident {template backdrop-block-b-roof parent backdrop-block} sprite {layouts [backdrop-block-b-roof]}}

  {ident {template backdrop-block-c-ground parent backdrop-block} sprite {layouts [backdrop-block-c-ground]}}
  {ident {template backdrop-block-c-second parent backdrop-block} sprite {layouts [backdrop-block-c-second]}}
  {ident {template backdrop-block-c-repeat parent backdrop-block} sprite {layouts [backdrop-block-c-repeat]}}
  {ident {template backdrop-block-c-roof parent backdrop-block} sprite {layouts [backdrop-block-c-roof]}}

  {ident {template backdrop-block-d-ground parent backdrop-block} sprite {layouts [backdrop-block-d-ground]}}
  {ident {template backdrop-block-d-second parent backdrop-block} sprite {layouts [backdrop-block-d-second]}}
  {ident {template backdrop-block-d-repeat parent backdrop-block} sprite {layouts [backdrop-block-d-repeat]}}
  {ident {template backdrop-block-d-roof parent backdrop-block} sprite {layouts [backdrop-block-d-roof]}}

  {ident {template backdrop-block-e-ground parent backdrop-block} sprite {layouts [backdrop-block-e-ground]}}
  {ident {template backdrop-block-e-second parent backdrop-block} sprite {layouts [backdrop-block-e-second]}}
  {ident {template backdrop-block-e-repeat parent backdrop-block} sprite {layouts [backdrop-block-e-repeat]}}
  {ident {template backdrop-block-e-roof parent backdrop-block} sprite {layouts [backdrop-block-e-roof]}}

  {ident {template backdrop-alt-block-a-ground parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-a-ground]}}
  {ident {template backdrop-alt-block-a-second parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-a-second]}}
  {ident {template backdrop-alt-block-a-repeat parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-a-repeat]}}
  {ident {template backdrop-alt-block-a-roof parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-a-roof]}}

  {ident {template backdrop-alt-block-b-ground parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-b-ground]}}
  {ident {template backdrop-alt-block-b-second parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-b-second]}}
  {ident {template backdrop-alt-block-b-repeat parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-b-repeat]}}
  {ident {template backdrop-alt-block-b-roof parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-b-roof]}}

  {ident {template backdrop-alt-block-c-ground parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-c-ground]}}
  {ident {template backdrop-alt-block-c-second parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-c-second]}}
  {ident {template backdrop-alt-block-c-repeat parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-c-repeat]}}
  {ident {template backdrop-alt-block-c-roof parent backdrop-alt-block} sprite {layouts [backdrop-alt-block-c-roof]}}
]
