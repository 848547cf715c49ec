; Weather and the city behind the tower. Each city building is stacked from four templates; deeper buildings are
; drawn taller, so the skyline climbs towards the back.
world {
  weather {dailyrainprobability 0.2}
  buildings {
    buildingwidth 6
    boundingbuildingdepth 130
    mindepth 150
    maxdepth 480
    heightvariation 5
    depthperheight 45
    templates [
      {backdrop Default groundfloor backdrop-block-a-ground secondfloor backdrop-block-a-second
       repeatfloor backdrop-block-a-repeat roof backdrop-block-a-roof}
      {backdrop Default groundfloor backdrop-block-b-ground secondfloor backdrop-block-b-second
       repeatfloor backdrop-block-b-repeat roof backdrop-block-b-roof}
      {backdrop Default groundfloor backdrop-block-c-ground secondfloor backdrop-block-c-second
       repeatfloor backdrop-block-c-repeat roof backdrop-block-c-roof}
      {backdrop Default groundfloor backdrop-block-d-ground secondfloor backdrop-block-d-second
       repeatfloor backdrop-block-d-repeat roof backdrop-block-d-roof}
      {backdrop Default groundfloor backdrop-block-e-ground secondfloor backdrop-block-e-second
       repeatfloor backdrop-block-e-repeat roof backdrop-block-e-roof}
      {backdrop Alt groundfloor backdrop-alt-block-a-ground secondfloor backdrop-alt-block-a-second
       repeatfloor backdrop-alt-block-a-repeat roof backdrop-alt-block-a-roof}
      {backdrop Alt groundfloor backdrop-alt-block-b-ground secondfloor backdrop-alt-block-b-second
       repeatfloor backdrop-alt-block-b-repeat roof backdrop-alt-block-b-roof}
      {backdrop Alt groundfloor backdrop-alt-block-c-ground secondfloor backdrop-alt-block-c-second
       repeatfloor backdrop-alt-block-c-repeat roof backdrop-alt-block-c-roof}
    ]
  }
}
