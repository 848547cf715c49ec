; Offices: space to let, and the firms that take it. The firms pay rent by the day; their staff work office hours.
entities [
  ; Office space to let, four cells wide: built bare, then let to a firm the player picks.
  {
    ident {template office-small-empty}
    unit {
      locname unitname.office.small.empty
      loccat unitcat.offices
      locdesc unitdesc.office.small.empty
      buildcost {value -3000}
    }
    emptyspace {type Office}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom layouts [office-small-empty]}
  }
  ; Office space to let, six cells wide.
  {
    ident {template office-large-empty}
    unit {
      locname unitname.office.large.empty
      loccat unitcat.offices
      locdesc unitdesc.office.large.empty
      buildcost {value -4500}
    }
    emptyspace {type Office}
    notif {}
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 6
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom layouts [office-large-empty]}
  }
  ; A small office for two clerks. Its staff keep office hours and come and go for coffee and lunch.
  {
    ident {template office-small-a}
    unit {
      locname unitname.office.small
      loccat unitcat.offices
      locdesc unitdesc.office.small
      tags [office-startup office-agency]
      buildcost {value -600}
      pays {value 120 mods [{#type FloorHeightModifier x [0 40] y [0 80]}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 200} rentpercent {value 100}}
      needutilities [{type UtilPower value 8} {type UtilPhone value 4} {type UtilHVAC value 6}]
      trashhour 18
      trashproduced [{item Trash amount 2} {item Recycling amount 1 probability 0.5}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
      visitors [{template peep-visitor probability 0.4 time {from 9 to 16} hourlycount 1}]
    }
    office {}
    workplace {workers 2 workertemplates [peep-worker-office] workhours {from 8 to 17}}
    notif {}
    prestige {start {value 1} end {value 3} days {value 14} penaltymoveout {value -2} penaltyeviction {value -4}}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 100 dy 75}
    selection {mode Office}
    sprite {atlas HDCom layouts [office-small-a]}
  }
  ; A larger office for five, with a meeting table.
  {
    ident {template office-large-a}
    unit {
      locname unitname.office.large
      loccat unitcat.offices
      locdesc unitdesc.office.large
      tags [office-agency office-firm]
      buildcost {value -1000}
      pays {value 200 mods [{#type FloorHeightModifier x [0 40] y [0 140]}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 200} rentpercent {value 100}}
      needutilities [{type UtilPower value 12} {type UtilPhone value 6} {type UtilHVAC value 9}]
      trashhour 18
      trashproduced [{item Trash amount 2} {item Recycling amount 1 probability 0.5}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
      visitors [{template peep-visitor probability 0.4 time {from 9 to 16} hourlycount 2}]
    }
    office {}
    workplace {workers 5 workertemplates [peep-worker-office] workhours {from 8 to 17}}
    notif {}
    prestige {start {value 2} end {value 5} days {value 14} penaltymoveout {value -3} penaltyeviction {value -6}}
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 150 dy 75}
    selection {mode Office}
    sprite {atlas HDCom layouts [office-large-a]}
  }
]
