; Homes. A flat is chosen when its room is built; households come from the wait list its tag names, one an hour at most.
entities [
  ; Room for a studio flat, four cells wide; the flat itself is chosen at once, and a household comes from the wait list.
  {
    ident {template apartment-small-empty}
    unit {
      locname unitname.apartment.small.empty
      loccat unitcat.apartments
      locdesc unitdesc.apartment.small.empty
      buildcost {value -3000}
    }
    emptyspace {type Residential}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDRes layouts [apartment-small-empty]}
  }
  ; Room for a family flat, six cells wide.
  {
    ident {template apartment-large-empty}
    unit {
      locname unitname.apartment.large.empty
      loccat unitcat.apartments
      locdesc unitdesc.apartment.large.empty
      buildcost {value -4500}
    }
    emptyspace {type Residential}
    notif {}
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 6
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDRes layouts [apartment-large-empty]}
  }
  ; A studio flat for one or two, with a little bed for a child. Its household comes from the studio wait list.
  {
    ident {template apartment-small-a}
    unit {
      locname unitname.apartment.small
      loccat unitcat.apartments
      locdesc unitdesc.apartment.small
      tags [apartment]
      buildcost {value -1200}
      pays {value 60 mods [{#type FloorHeightModifier x [0 40] y [0 60]}]}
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
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 150} rentpercent {value 100}}
      needutilities [{type UtilPower value 6} {type UtilWater value 6} {type UtilGas value 4} {type UtilCable value 3}]
      trashhour 8
      trashproduced [{item Trash amount 1} {item Recycling amount 1 probability 0.5}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    residence {kidlayouts [apartment-small-a-kids]}
    notif {}
    prestige {start {value 1} end {value 3} days {value 14} penaltymoveout {value -2} penaltyeviction {value -4}}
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
    sprite {atlas HDRes layouts [apartment-small-a apartment-small-a-kids]}
  }
  ; A family flat with a bedroom through the wall, for up to four; bunk beds when there are children.
  {
    ident {template apartment-large-a}
    unit {
      locname unitname.apartment.large
      loccat unitcat.apartments
      locdesc unitdesc.apartment.large
      tags [apartment-family]
      buildcost {value -2000}
      pays {value 100 mods [{#type FloorHeightModifier x [0 40] y [0 100]}]}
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
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 250} rentpercent {value 100}}
      needutilities [{type UtilPower value 9} {type UtilWater value 8} {type UtilGas value 6} {type UtilCable value 4}]
      trashhour 8
      trashproduced [{item Trash amount 2} {item Recycling amount 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    residence {kidlayouts [apartment-large-a-kids]}
    notif {}
    prestige {start {value 2} end {value 5} days {value 14} penaltymoveout {value -3} penaltyeviction {value -6}}
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement parterre #false belowground #false}]
    }
    vfx {dx 150 dy 75}
    selection {mode Residence}
    reservations {}
    sprite {atlas HDRes layouts [apartment-large-a apartment-large-a-kids]}
  }
]
