; Homes, from the bedsit to the penthouse. A flat is chosen when its room is built, from those its empty space offers
; and the tower's prestige allows; households come from the wait list its tag names, one an hour at most. Grander
; homes pay more, gain more with height and mind their surroundings more.
entities [
  ; What every room for a flat shares: built bare above the street, then fitted out.
  {
    ident {template space-home abstract #true}
    unit {
      loccat unitcat.apartments
    }
    emptyspace {type Residential}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDRes}
  }
  ; What every flat shares: how its household leaves and is evicted, its wear, and a room that breaks now
  ; and then. A flat states only what makes it itself.
  {
    ident {template tenant-home abstract #true}
    unit {
      loccat unitcat.apartments
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {rentpercent {value 100}}
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    heatmap {special [satisfactionHeatmap grimeHeatmap]}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    vfx {dx 100 dy 75}
    selection {mode Residence}
    reservations {}
    sprite {atlas HDRes}
    sfx {emitter home}
  }
  ; Flats of the first level: open from the start; little standing to gain or lose.
  {
    ident {template tenant-home-one parent tenant-home abstract #true}
    prestige {start {value 0.5} end {value 1} days {value 14} penaltymoveout {value -1} penaltyeviction {value -2}}
  }
  ; Flats of the second level: they lend the tower more standing, and cost it more when they leave.
  {
    ident {template tenant-home-two parent tenant-home abstract #true}
    prestige {start {value 1} end {value 2} days {value 14} penaltymoveout {value -2} penaltyeviction {value -4}}
  }
  ; Flats of the third level: the tower's standing rides on them.
  {
    ident {template tenant-home-three parent tenant-home abstract #true}
    prestige {start {value 2} end {value 4} days {value 14} penaltymoveout {value -4} penaltyeviction {value -8}}
  }
  ; Room for a studio flat, four cells wide; the flat itself is chosen at once, and a household comes from the wait list.
  {
    ident {template apartment-small-empty parent space-home}
    unit {
      locname unitname.apartment.small.empty
      locdesc unitdesc.apartment.small.empty
      buildcost {value -1500}
    }
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    sprite {layouts [apartment-small-empty]}
  }
  ; Room for a family flat, six cells wide.
  {
    ident {template apartment-large-empty parent space-home}
    unit {
      locname unitname.apartment.large.empty
      locdesc unitdesc.apartment.large.empty
      buildcost {value -2250}
    }
    placement {
      size {x 6 y 1}
      buildhours 6
    }
    sprite {layouts [apartment-large-empty]}
  }
  ; A studio flat for one or two, with a little bed for a child. Its household comes from the studio wait list.
  {
    ident {template residence-level-one-studio-med parent tenant-home-one}
    unit {
      needservices [
        {tasktype ServicePackages probability 0.08 workhours 0.3 timeouthours 3 timeouteffect -0.05 taskspawnhours {from 9 to 20}}
        {tasktype ServiceCleaning probability 0.05 workhours 1 timeouthours 5 timeouteffect -0.08 taskspawnhours {from 9 to 17}}
        {tasktype ServiceHandyman probability 0.04 workhours 1 timeouthours 6 timeouteffect -0.08 taskspawnhours {from 8 to 18}}
      ]
      locpattern #pattern-home-studio
      locdesc unitdesc.apartment.studio
      tags [apartment]
      buildcost {value -1200}
      pays {value 755 mods [{#type FloorHeightModifier x [0 40] y [0 755]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
      ]}
      evict {basefee {value 150}}
      needutilities [{type UtilPower value 6} {type UtilWater value 6} {type UtilGas value 4} {type UtilCable value 3}]
      trashhour 8
      trashproduced [{item Trash amount 1} {item Recycling amount 1 probability 0.5}]
    }
    residence {kidlayouts [apartment-level-one-a-kids]}
    sprite {layouts [apartment-level-one-a apartment-level-one-a-kids]}
  }
  ; A bedsit for one, four cells wide, the cheapest home in the tower. Its tenant works at home on the laptop:
  ; the cable and a short way to the lifts matter more than quiet, and no gas is laid on.
  {
    ident {template residence-level-one-low parent tenant-home-one}
    unit {
      needservices [
        {tasktype ServicePackages probability 0.1 workhours 0.3 timeouthours 3 timeouteffect -0.05 taskspawnhours {from 9 to 20}}
        {tasktype ServiceHandyman probability 0.03 workhours 1 timeouthours 8 timeouteffect -0.05 taskspawnhours {from 8 to 18}}
      ]
      locpattern #pattern-home-bedsit
      locdesc unitdesc.apartment.bedsit
      tags [apartment-bedsit]
      buildcost {value -900}
      pays {value 505 mods [{#type FloorHeightModifier x [0 40] y [0 380]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.45 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -0.25 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.25 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.3}
        {#type TrashDeliveryModifier type Trash value -0.15}
        {#type TrashDeliveryModifier type Recycling value -0.05}
        {#type UtilitiesModifier type UtilPower value -0.4}
        {#type UtilitiesModifier type UtilWater value -0.4}
        {#type UtilitiesModifier type UtilCable value -0.7}
      ]}
      moveout {threshold {value -0.25} dailyprob {value 0.35}}
      evict {basefee {value 100}}
      needutilities [{type UtilPower value 4} {type UtilWater value 4} {type UtilCable value 4}]
      trashhour 8
      trashproduced [{item Trash amount 1}]
      dailyagewear 0.012
    }
    residence {}
    sprite {layouts [apartment-level-one-b]}
  }
  ; A family flat with a bedroom through the wall, for up to four; bunk beds when there are children.
  {
    ident {template residence-level-one-med parent tenant-home-one}
    unit {
      needservices [
        {tasktype ServiceDaycare probability 0.15 workhours 1 timeouthours 2 timeouteffect -0.15 taskspawnhours {from 7 to 9}}
        {tasktype ServiceLaundry probability 0.08 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 19}}
        {tasktype ServicePlumber probability 0.04 workhours 1 timeouthours 5 timeouteffect -0.12 taskspawnhours {from 7 to 19}}
        {tasktype ServiceTrash probability 0.08 workhours 0.3 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 18 to 22}}
        {tasktype ServiceHandyman probability 0.03 workhours 1 timeouthours 6 timeouteffect -0.08 taskspawnhours {from 8 to 18}}
      ]
      locpattern #pattern-home-family
      locdesc unitdesc.apartment.family
      tags [apartment-family]
      buildcost {value -2000}
      pays {value 1260 mods [{#type FloorHeightModifier x [0 40] y [0 1260]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
      ]}
      evict {basefee {value 250}}
      needutilities [{type UtilPower value 9} {type UtilWater value 8} {type UtilGas value 6} {type UtilCable value 4}]
      trashhour 8
      trashproduced [{item Trash amount 2} {item Recycling amount 1}]
    }
    residence {kidlayouts [apartment-level-one-c-kids]}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [apartment-level-one-c apartment-level-one-c-kids]}
  }
  ; A loft for one or two who like pretty surroundings: art and plants nearby raise its satisfaction, noise,
  ; smells and crowds at the door lower it, and it pays well up high.
  {
    ident {template residence-level-one-studio-high parent tenant-home-two}
    unit {
      needservices [
        {tasktype ServiceDogs probability 0.12 workhours 1 timeouthours 2 timeouteffect -0.15 taskspawnhours {from 7 to 9}}
        {tasktype ServiceYoga probability 0.06 workhours 1 timeouthours 2 timeouteffect -0.1 taskspawnhours {from 6 to 9}}
        {tasktype ServiceCleaning probability 0.06 workhours 1 timeouthours 4 timeouteffect -0.12 taskspawnhours {from 9 to 17}}
        {tasktype ServiceDrycleaning probability 0.04 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 9 to 18}}
        {tasktype ServicePackages probability 0.08 workhours 0.3 timeouthours 3 timeouteffect -0.08 taskspawnhours {from 9 to 20}}
      ]
      locpattern #pattern-home-loft
      locdesc unitdesc.apartment.loft
      tags [apartment-loft]
      buildcost {value -2400}
      pays {value 1640 mods [{#type FloorHeightModifier x [0 40] y [0 1510]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.35 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map aestheticsHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.6 satthreshold 0.05}
        {#type HeatmapModifier map floorHeatmap value 0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.25 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.25}
        {#type TrashDeliveryModifier type Recycling value -0.15}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
      ]}
      evict {basefee {value 300}}
      needutilities [{type UtilPower value 8} {type UtilWater value 6} {type UtilGas value 4} {type UtilCable value 6}]
      trashhour 8
      trashproduced [{item Trash amount 1} {item Recycling amount 2}]
      dailytrafficwear 0.04
    }
    residence {moveinvisreqs [{#type PrestigeRequirement value 12}]}
    placement {
      breakage {value 0.0025}
    }
    sprite {layouts [apartment-level-two-a]}
  }
  ; A flat for a retired pair, six cells wide. Height means little to them and the way to the lifts a great deal;
  ; they cannot bear noise or a crowd in the corridor, and they want every service working.
  {
    ident {template residence-level-one-high parent tenant-home-two}
    unit {
      needservices [
        {tasktype ServiceHandyman probability 0.06 workhours 1 timeouthours 5 timeouteffect -0.2 taskspawnhours {from 8 to 18}}
        {tasktype ServicePlumber probability 0.04 workhours 1 timeouthours 4 timeouteffect -0.2 taskspawnhours {from 7 to 19}}
        {tasktype ServiceCleaning probability 0.08 workhours 1 timeouthours 4 timeouteffect -0.2 taskspawnhours {from 9 to 17}}
        {tasktype ServiceDogs probability 0.08 workhours 1 timeouthours 2 timeouteffect -0.15 taskspawnhours {from 8 to 10}}
        {tasktype ServiceTrash probability 0.1 workhours 0.3 timeouthours 3 timeouteffect -0.15 taskspawnhours {from 17 to 21}}
        {tasktype ServiceRecycle probability 0.06 workhours 0.3 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 17 to 21}}
        {tasktype ServiceYoga probability 0.04 workhours 1 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 9 to 12}}
      ]
      locpattern #pattern-home-retired
      locdesc unitdesc.apartment.retired
      tags [apartment-retired]
      buildcost {value -3200}
      pays {value 1890 mods [{#type FloorHeightModifier x [0 40] y [0 630]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.8 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.3}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.6}
        {#type UtilitiesModifier type UtilWater value -0.6}
        {#type UtilitiesModifier type UtilGas value -0.6}
        {#type UtilitiesModifier type UtilCable value -0.3}
      ]}
      moveout {threshold {value -0.15} dailyprob {value 0.25}}
      evict {basefee {value 350}}
      needutilities [{type UtilPower value 7} {type UtilWater value 8} {type UtilGas value 7} {type UtilCable value 3}]
      trashhour 8
      trashproduced [{item Trash amount 1} {item Recycling amount 1}]
      dailyagewear 0.008
      dailytrafficwear 0.02
    }
    residence {moveinvisreqs [{#type PrestigeRequirement value 28}]}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [apartment-level-two-b]}
  }
  ; A townhouse flat for a couple, perhaps with a child, six cells wide. It wants quiet and clean air, likes
  ; a view, and a family uses a lot of water and gas.
  {
    ident {template residence-level-two-low parent tenant-home-two}
    unit {
      needservices [
        {tasktype ServiceDaycare probability 0.15 workhours 1 timeouthours 2 timeouteffect -0.25 taskspawnhours {from 7 to 9}}
        {tasktype ServiceDogdaycare probability 0.08 workhours 1 timeouthours 2 timeouteffect -0.15 taskspawnhours {from 7 to 9}}
        {tasktype ServiceLaundry probability 0.08 workhours 0.5 timeouthours 6 timeouteffect -0.15 taskspawnhours {from 8 to 19}}
        {tasktype ServiceGym probability 0.05 workhours 1 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 17 to 21}}
        {tasktype ServiceRecycle probability 0.08 workhours 0.3 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 17 to 21}}
        {tasktype ServicePlumber probability 0.04 workhours 1 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 7 to 19}}
      ]
      locpattern #pattern-home-townhouse
      locdesc unitdesc.apartment.townhouse
      tags [apartment-townhouse]
      buildcost {value -3800}
      pays {value 2395 mods [{#type FloorHeightModifier x [0 40] y [0 1765]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.35 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -0.6 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.3}
        {#type TrashDeliveryModifier type Recycling value -0.2}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
      ]}
      evict {basefee {value 400}}
      needutilities [{type UtilPower value 10} {type UtilWater value 11} {type UtilGas value 8} {type UtilCable value 5}]
      trashhour 8
      trashproduced [{item Trash amount 2} {item Recycling amount 2}]
      dailyagewear 0.012
      dailytrafficwear 0.04
    }
    residence {kidlayouts [apartment-level-two-c-kids] moveinvisreqs [{#type PrestigeRequirement value 40}]}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [apartment-level-two-c apartment-level-two-c-kids]}
  }
  ; A sky suite for one or two, four cells wide. The higher the better: it pays most near the roof, and it
  ; will not have noise, smells, crowds or grime anywhere near.
  {
    ident {template residence-level-one-studio-lux parent tenant-home-three}
    dock {type Parking action Consumes amount 1}
    unit {
      needservices [
        {tasktype ServiceCleaning probability 0.12 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 9 to 17}}
        {tasktype ServiceDrycleaning probability 0.08 workhours 0.5 timeouthours 5 timeouteffect -0.2 taskspawnhours {from 9 to 18}}
        {tasktype ServiceGym probability 0.08 workhours 1 timeouthours 2 timeouteffect -0.2 taskspawnhours {from 6 to 9}}
        {tasktype ServiceYoga probability 0.06 workhours 1 timeouthours 2 timeouteffect -0.2 taskspawnhours {from 17 to 21}}
        {tasktype ServiceDogdaycare probability 0.06 workhours 1 timeouthours 2 timeouteffect -0.2 taskspawnhours {from 7 to 9}}
        {tasktype ServicePackages probability 0.1 workhours 0.3 timeouthours 2 timeouteffect -0.15 taskspawnhours {from 9 to 20}}
        {tasktype ServiceTrash probability 0.1 workhours 0.3 timeouthours 2 timeouteffect -0.2 taskspawnhours {from 18 to 22}}
      ]
      locpattern #pattern-home-suite
      locdesc unitdesc.apartment.suite
      tags [apartment-suite]
      buildcost {value -6000}
      pays {value 3530 mods [{#type FloorHeightModifier x [0 40] y [0 3780]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -1 satthreshold 0.05}
        {#type HeatmapModifier map floorHeatmap value 0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.8 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.5 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.4}
        {#type TrashDeliveryModifier type Recycling value -0.2}
        {#type UtilitiesModifier type UtilPower value -0.7}
        {#type UtilitiesModifier type UtilWater value -0.7}
        {#type UtilitiesModifier type UtilGas value -0.7}
        {#type UtilitiesModifier type UtilCable value -0.7}
      ]}
      moveout {threshold {value -0.1}}
      evict {basefee {value 800}}
      needutilities [{type UtilPower value 12} {type UtilWater value 8} {type UtilGas value 4} {type UtilCable value 8}]
      trashhour 8
      trashproduced [{item Trash amount 1} {item Recycling amount 2}]
    }
    residence {moveinvisreqs [{#type PrestigeRequirement value 52}]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false} {#type DockBayRequirement type Parking sathit -0.5}]
      breakage {value 0.003}
    }
    sprite {layouts [apartment-level-three-a]}
  }
  ; A penthouse, six cells wide, the grandest home in the tower. Its rent climbs steeply with height; it asks
  ; for beauty around it, silence and clean air, and every utility in plenty.
  {
    ident {template residence-level-two-high parent tenant-home-three}
    dock {type Parking action Consumes amount 1}
    unit {
      needservices [
        {tasktype ServiceHandyman probability 0.06 workhours 1 timeouthours 4 timeouteffect -0.3 taskspawnhours {from 8 to 18}}
        {tasktype ServicePlumber probability 0.05 workhours 1 timeouthours 3 timeouteffect -0.3 taskspawnhours {from 7 to 19}}
        {tasktype ServiceCleaning probability 0.12 workhours 1 timeouthours 3 timeouteffect -0.3 taskspawnhours {from 9 to 17}}
        {tasktype ServiceLaundry probability 0.08 workhours 0.5 timeouthours 5 timeouteffect -0.2 taskspawnhours {from 8 to 19}}
        {tasktype ServiceDrycleaning probability 0.08 workhours 0.5 timeouthours 4 timeouteffect -0.3 taskspawnhours {from 9 to 18}}
        {tasktype ServiceGym probability 0.08 workhours 1 timeouthours 2 timeouteffect -0.25 taskspawnhours {from 6 to 9}}
        {tasktype ServiceYoga probability 0.06 workhours 1 timeouthours 2 timeouteffect -0.25 taskspawnhours {from 17 to 21}}
        {tasktype ServiceDogs probability 0.1 workhours 1 timeouthours 2 timeouteffect -0.25 taskspawnhours {from 7 to 9}}
        {tasktype ServicePackages probability 0.12 workhours 0.3 timeouthours 2 timeouteffect -0.2 taskspawnhours {from 9 to 20}}
        {tasktype ServiceTrash probability 0.1 workhours 0.3 timeouthours 2 timeouteffect -0.3 taskspawnhours {from 18 to 22}}
        {tasktype ServiceRecycle probability 0.08 workhours 0.3 timeouthours 2 timeouteffect -0.25 taskspawnhours {from 18 to 22}}
      ]
      locpattern #pattern-home-penthouse
      locdesc unitdesc.apartment.penthouse
      tags [apartment-penthouse]
      buildcost {value -9000}
      pays {value 5290 mods [{#type FloorHeightModifier x [0 40] y [0 6050]} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type ResidentHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map aestheticsHeatmap value 0.6 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -1 satthreshold 0.05}
        {#type HeatmapModifier map floorHeatmap value 0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.9 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.6 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.4}
        {#type TrashDeliveryModifier type Recycling value -0.25}
        {#type UtilitiesModifier type UtilPower value -0.8}
        {#type UtilitiesModifier type UtilWater value -0.8}
        {#type UtilitiesModifier type UtilGas value -0.8}
        {#type UtilitiesModifier type UtilCable value -0.8}
      ]}
      moveout {threshold {value -0.1}}
      evict {basefee {value 1200}}
      needutilities [{type UtilPower value 16} {type UtilWater value 12} {type UtilGas value 8} {type UtilCable value 10}]
      trashhour 8
      trashproduced [{item Trash amount 2} {item Recycling amount 3}]
    }
    residence {moveinvisreqs [{#type PrestigeRequirement value 68}]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false} {#type DockBayRequirement type Parking sathit -0.5}]
      size {x 6}
      breakage {value 0.003}
    }
    vfx {dx 150}
    sprite {layouts [apartment-level-three-b]}
  }
]
