; Civic rooms: public rooms the tower keeps open for the city. Nobody pays to come in and no tenant pays rent for
; them; the tower pays for their upkeep and gets its standing back. Visitors come in from the street for an hour or
; so, and a pleased one may tell others (Buzz); in a grimy room they grumble about the dirt. Each adds to the
; tower's prestige and to its culture rating, and makes the floor around it handsomer.
entities [
  ; What both rooms share: four cells, built on site, open to visitors from morning to evening.
  {
    ident {template civic-room abstract #true}
    unit {
      loccat unitcat.civic
      tags [civic]
      needutilities [{type UtilPower value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.04
    }
    tokens {happybuzzprob 0.06}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      breakage {value 0.002}
      repairhours 2
      onremove Rubble
    }
    vfx {dx 100 dy 75}
    selection {mode Civic}
    sprite {atlas HDServices}
    sfx {emitter gallery}
  }
  ; The public gallery: three canvases under spotlights, a bronze on its plinth behind a rope, a bench to sit and
  ; look. It wants to be above the street, where the light is kind, and brightens the floor more than any picture.
  {
    ident {template civic-gallery parent civic-room}
    unit {
      locname unitname.civic.gallery
      locdesc unitdesc.civic.gallery
      buildcost {value -18000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -120}
      visitors [{template peep-visitor-civic probability 0.5 time {from 9 to 19} hourlycount 2}]
    }
    heatmap {produces [{type prettinessHeatmap value 0.9}] special [grimeHeatmap]}
    prestige {start {value 3} end {value 5} days {value 10}}
    placement {
      buildhours 8
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    sprite {layouts [civic-gallery]}
  }
  ; The harbour museum: a schooner in a glass case, a ship's anchor, an old chart of the bay. It draws school
  ; parties, so it is a little loud, and it opens only once the tower already shows some art.
  {
    ident {template civic-museum parent civic-room}
    unit {
      locname unitname.civic.museum
      locdesc unitdesc.civic.museum
      buildcost {value -32000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -200}
      visitors [{template peep-visitor-civic probability 0.6 time {from 9 to 18} hourlycount 3}]
    }
    heatmap {produces [{type prettinessHeatmap value 0.6} {type noiseHeatmap value 0.15}] special [grimeHeatmap]}
    prestige {start {value 4} end {value 8} days {value 14}}
    placement {
      buildhours 12
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    sprite {layouts [civic-museum]}
  }
  ; Visitors who come for a civic room only, by day.
  {
    ident {template peep-visitor-civic parent figure-guest}
    peep {schedule visitor-civic}
  }
]
