; Offices: space to let, and the firms that take it. The firms pay rent by the day; their staff work office hours.
; The city economy reaches every firm twice. Its rent carries an EconomyModifier before the difficulty's, worth about
; a tenth of the rent: at a boom's top a new tenant signs for about 10% more, at a slump's bottom for about 10% less,
; and the contract keeps that figure, so a tenant who signed high grumbles about the rent once the market falls. And
; firms feel the economy most, so their satisfaction carries a small one too: -0.05 as soon as the economy is below
; zero, -0.1 below -0.5, +0.05 above 0.5; a slump is felt, but it does not empty a tower.
entities [
  ; What every office space to let shares: built bare above ground, then let to a firm.
  {
    ident {template space-office abstract #true}
    unit {
      loccat unitcat.offices
    }
    emptyspace {type Office}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom}
  }
  ; What every firm shares: how it leaves and is evicted, its rubbish, its wear, office staff, and a room
  ; four cells wide that breaks now and then. A firm states only what makes it itself.
  {
    ident {template tenant-office abstract #true}
    unit {
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 200} rentpercent {value 100}}
      trashproduced [{item Trash amount 2} {item Recycling amount 1 probability 0.5}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    office {}
    heatmap {special [satisfactionHeatmap grimeHeatmap]}
    workplace {workertemplates [peep-worker-office]}
    notif {}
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
    sprite {atlas HDCom}
    sfx {emitter office}
  }
  ; Firms of the first level: open from the start; little standing to gain or lose.
  {
    ident {template tenant-office-one parent tenant-office abstract #true}
    prestige {start {value 0.5} end {value 1} days {value 14} penaltymoveout {value -1} penaltyeviction {value -2}}
  }
  ; Firms of the second level: they lend the tower more standing, and cost it more when they leave.
  {
    ident {template tenant-office-two parent tenant-office abstract #true}
    prestige {start {value 1} end {value 2} days {value 14} penaltymoveout {value -2} penaltyeviction {value -4}}
  }
  ; Firms of the third level: the tower's standing rides on them.
  {
    ident {template tenant-office-three parent tenant-office abstract #true}
    prestige {start {value 2} end {value 4} days {value 14} penaltymoveout {value -4} penaltyeviction {value -8}}
  }
  ; Office space to let, four cells wide: built bare, then let to a firm the player picks.
  {
    ident {template office-small-empty parent space-office}
    unit {
      locname unitname.office.small.empty
      locdesc unitdesc.office.small.empty
      buildcost {value -1500}
    }
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    sprite {layouts [office-small-empty]}
  }
  ; Office space to let, six cells wide.
  {
    ident {template office-large-empty parent space-office}
    unit {
      locname unitname.office.large.empty
      locdesc unitdesc.office.large.empty
      buildcost {value -2250}
    }
    placement {
      size {x 6 y 1}
      buildhours 6
    }
    sprite {layouts [office-large-empty]}
  }
  ; Bookkeepers: two clerks over their ledgers from eight to five. Quiet work, so noise
  ; drives them off; they want a lift close by.
  {
    ident {template office-level-one-a parent tenant-office-one}
    unit {
      locpattern #pattern-office-level-one-a
      loccat unitcat.office.bookkeepers
      locdesc unitdesc.office.bookkeepers
      tags [office-startup]
      buildcost {value -600}
      pays {value 505 mods [{#type FloorHeightModifier x [0 40] y [0 335]} {#type EconomyModifier multiplier 50 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 8} {type UtilPhone value 4} {type UtilHVAC value 6}]
      trashhour 18
      visitors [{template peep-visitor probability 0.4 time {from 9 to 16} hourlycount 1}]
      needservices [
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 8 to 17}}
    sprite {layouts [office-level-one-a]}
  }
  ; Architects: two draughtsmen at their boards from nine to six. They pay more high up and
  ; in handsome surroundings, and cannot stand a smell.
  {
    ident {template office-level-one-b parent tenant-office-one}
    unit {
      locpattern #pattern-office-level-one-b
      loccat unitcat.office.architects
      locdesc unitdesc.office.architects
      tags [office-startup office-agency]
      buildcost {value -700}
      pays {value 460 mods [{#type FloorHeightModifier x [0 40] y [0 460]} {#type HeatmapModifier map aestheticsHeatmap value 170 satthreshold 0.05} {#type EconomyModifier multiplier 45 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map aestheticsHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 6} {type UtilPhone value 3} {type UtilHVAC value 6}]
      trashhour 19
      visitors [{template peep-visitor probability 0.3 time {from 10 to 17} hourlycount 1}]
      needservices [
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 9 to 18}}
    sprite {layouts [office-level-one-b]}
  }
  ; An advertising agency: five staff and a meeting table. Higher floors and busy
  ; corridors fetch a better rent; clients come and go all day.
  {
    ident {template office-level-one-c parent tenant-office-one}
    unit {
      locpattern #pattern-office-level-one-c
      loccat unitcat.office.agency
      locdesc unitdesc.office.agency
      tags [office-agency office-firm]
      buildcost {value -1000}
      pays {value 840 mods [{#type FloorHeightModifier x [0 40] y [0 590]} {#type EconomyModifier multiplier 85 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 12} {type UtilPhone value 6} {type UtilHVAC value 9}]
      trashhour 18
      visitors [{template peep-visitor probability 0.4 time {from 9 to 16} hourlycount 2}]
      needservices [
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
        {tasktype ServiceWater probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
      ]
    }
    workplace {workers 5 workhours {from 8 to 17}}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [office-level-one-c]}
  }
  ; A travel agent: a booking clerk and an adviser, and a stream of customers. Busy, low
  ; floors pay best; the height that other firms pay for only keeps its customers away.
  {
    ident {template office-level-one-d parent tenant-office-one}
    unit {
      locpattern #pattern-office-level-one-d
      loccat unitcat.office.travel
      locdesc unitdesc.office.travel
      tags [office-agency]
      buildcost {value -500}
      pays {value 380 mods [{#type FloorHeightModifier x [0 20] y [85 -125]} {#type HeatmapModifier map trafficHeatmap value 125 satthreshold 0.05} {#type EconomyModifier multiplier 40 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.25 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 5} {type UtilPhone value 6} {type UtilHVAC value 4}]
      trashhour 19
      visitors [{template peep-visitor probability 0.8 time {from 9 to 17} hourlycount 2}]
      needservices [
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 9 to 18}}
    sprite {layouts [office-level-one-d]}
  }
  ; A software start-up: four coders, a server rack and late hours. It draws a lot of power and
  ; needs cable, shrugs at noise, and pays well for a view.
  {
    ident {template office-level-one-e parent tenant-office-one}
    unit {
      locpattern #pattern-office-level-one-e
      loccat unitcat.office.software
      locdesc unitdesc.office.software
      tags [office-agency office-firm]
      buildcost {value -1200}
      pays {value 715 mods [{#type FloorHeightModifier x [0 40] y [0 505]} {#type EconomyModifier multiplier 70 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.1 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.2 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.05 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 16} {type UtilPhone value 2} {type UtilCable value 6} {type UtilHVAC value 10}]
      trashhour 20
      trashproduced [{item Recycling amount 2} {item Trash amount 1}]
      visitors [{template peep-visitor probability 0.2 time {from 11 to 18} hourlycount 1}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
        {tasktype ServiceWater probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 businesshoursonly #true}
      ]
    }
    workplace {workers 4 workhours {from 10 to 19}}
    placement {
      size {x 6}
      breakage {value 0.003}
    }
    vfx {dx 150}
    sprite {layouts [office-level-one-e]}
  }
  ; A law firm: two partners and a clerk from eight to six. It pays handsomely for height and
  ; fine surroundings, wants quiet and privacy, and takes a tower of some standing.
  {
    ident {template office-level-two-a parent tenant-office-two}
    unit {
      locpattern #pattern-office-level-two-a
      loccat unitcat.office.law
      locdesc unitdesc.office.law
      tags [office-law]
      buildcost {value -1800}
      pays {value 1345 mods [{#type FloorHeightModifier x [0 40] y [0 840]} {#type HeatmapModifier map aestheticsHeatmap value 250 satthreshold 0.05} {#type EconomyModifier multiplier 130 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.25 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.6 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 10} {type UtilPhone value 10} {type UtilHVAC value 10}]
      trashhour 19
      visitors [{template peep-visitor probability 0.5 time {from 9 to 17} hourlycount 1}]
      needservices [
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceCopy probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
      ]
    }
    workplace {workers 3 workhours {from 8 to 18}}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [office-level-two-a]}
  }
  ; A doctor: a doctor and a nurse, and patients all day. Patients want the lift close and
  ; the practice low; it needs water, and quiet.
  {
    ident {template office-level-two-b-doctor parent tenant-office-two}
    unit {
      locpattern #pattern-office-level-two-b-doctor
      loccat unitcat.office.doctor
      locdesc unitdesc.office.doctor
      tags [office-clinic]
      buildcost {value -1500}
      pays {value 1010 mods [{#type FloorHeightModifier x [0 20] y [125 -85]} {#type HeatmapModifier map elevatorHeatmap value 170 satthreshold 0.05} {#type EconomyModifier multiplier 100 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 8} {type UtilWater value 6} {type UtilPhone value 4} {type UtilHVAC value 6}]
      trashhour 19
      trashproduced [{item Trash amount 3} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.9 time {from 8 to 17} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceWater probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 8 to 18}}
    sprite {layouts [office-level-two-b-doctor]}
  }
  ; A dentist: a dentist and a nurse, and a drill the neighbours hear. It needs water and
  ; plenty of power, minds smells more than noise, and likes a lift close by.
  {
    ident {template office-level-two-b-dentist parent tenant-office-two}
    unit {
      locpattern #pattern-office-level-two-b-dentist
      loccat unitcat.office.dentist
      locdesc unitdesc.office.dentist
      tags [office-clinic]
      buildcost {value -1600}
      pays {value 1090 mods [{#type FloorHeightModifier x [0 40] y [0 170]} {#type HeatmapModifier map elevatorHeatmap value 125 satthreshold 0.05} {#type EconomyModifier multiplier 110 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.2 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.4 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 12} {type UtilWater value 8} {type UtilPhone value 3} {type UtilHVAC value 6}]
      trashhour 18
      trashproduced [{item Trash amount 3} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.8 time {from 9 to 16} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceWater probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
      ]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    workplace {workers 2 workhours {from 9 to 17}}
    sprite {layouts [office-level-two-b-dentist]}
  }
  ; A bank branch: two tellers and a manager from nine to five, and a queue of customers.
  ; It wants to be low and busy, close to a lift, and its customers notice smells and noise.
  {
    ident {template office-level-two-c parent tenant-office-two}
    dock {type Satellites action Consumes amount 1}
    unit {
      locpattern #pattern-office-level-two-c
      loccat unitcat.office.bank
      locdesc unitdesc.office.bank
      tags [office-bank]
      buildcost {value -2000}
      pays {value 1260 mods [{#type FloorHeightModifier x [0 20] y [85 -85]} {#type HeatmapModifier map trafficHeatmap value 170 satthreshold 0.05} {#type EconomyModifier multiplier 130 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.2 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 10} {type UtilPhone value 8} {type UtilHVAC value 8}]
      trashhour 18
      trashproduced [{item Recycling amount 3} {item Trash amount 1}]
      visitors [{template peep-visitor probability 0.9 time {from 9 to 16} hourlycount 3}]
      needservices [
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceComputer probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
      ]
    }
    workplace {workers 3 workhours {from 9 to 17}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type DockBayRequirement type Satellites sathit -0.5}]
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [office-level-two-c]}
  }
  ; A radio station: a presenter and a producer from seven to seven. It pays for height, for
  ; the signal, needs cable, and cannot broadcast beside noise or a crowded hall.
  {
    ident {template office-level-two-d parent tenant-office-two}
    dock {type Antennae action Consumes amount 1}
    placement {reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type DockBayRequirement type Antennae sathit -0.5}]}
    unit {
      locpattern #pattern-office-level-two-d
      loccat unitcat.office.radio
      locdesc unitdesc.office.radio
      tags [office-studio]
      buildcost {value -1700}
      pays {value 965 mods [{#type FloorHeightModifier x [0 40] y [0 755]} {#type EconomyModifier multiplier 95 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -0.7 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.1 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 12} {type UtilPhone value 6} {type UtilCable value 8} {type UtilHVAC value 6}]
      trashhour 20
      visitors [{template peep-visitor probability 0.3 time {from 8 to 18} hourlycount 1}]
      needservices [
        {tasktype ServiceComputer probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
        {tasktype ServiceWater probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 7 to 19}}
    sprite {layouts [office-level-two-d]}
  }
  ; A company headquarters: the board and its staff from eight to six. It pays a fortune for
  ; height and beauty, needs every line, will not sit low, and wants quiet and privacy.
  {
    ident {template office-level-three-a parent tenant-office-three}
    dock {type Parking action Consumes amount 1}
    unit {
      locpattern #pattern-office-level-three-a
      loccat unitcat.office.headquarters
      locdesc unitdesc.office.headquarters
      tags [office-hq]
      buildcost {value -3500}
      pays {value 2185 mods [{#type FloorHeightModifier x [0 40] y [0 1260]} {#type HeatmapModifier map aestheticsHeatmap value 420 satthreshold 0.05} {#type EconomyModifier multiplier 220 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.6 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 14} {type UtilPhone value 12} {type UtilCable value 6} {type UtilHVAC value 12}]
      trashhour 19
      visitors [{template peep-visitor probability 0.4 time {from 9 to 17} hourlycount 1}]
      needservices [
        {tasktype ServiceCatering probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceCourier probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceHelicopter probability 0.1 workhours 2 timeouthours 3 timeouteffect -0.3 businesshoursonly #true}
      ]
    }
    workplace {workers 4 workhours {from 8 to 18}}
    placement {
      size {x 6}
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type MinFloorRequirement minfloor 3} {#type DockBayRequirement type Parking sathit -0.5}]
    }
    vfx {dx 150}
    sprite {layouts [office-level-three-a]}
  }
  ; A trading floor: four traders from seven to five. It draws more power and lines than any
  ; other firm, wants the lift close, and shrugs at noise.
  {
    ident {template office-level-three-b parent tenant-office-three}
    dock {type Satellites action Consumes amount 1}
    unit {
      locpattern #pattern-office-level-three-b
      loccat unitcat.office.trading
      locdesc unitdesc.office.trading
      tags [office-finance]
      buildcost {value -3000}
      pays {value 1890 mods [{#type FloorHeightModifier x [0 40] y [0 840]} {#type EconomyModifier multiplier 190 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map elevatorHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.1 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilCable value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 20} {type UtilPhone value 14} {type UtilCable value 10} {type UtilHVAC value 14}]
      trashhour 18
      trashproduced [{item Recycling amount 3} {item Trash amount 2}]
      visitors [{template peep-visitor probability 0.3 time {from 9 to 16} hourlycount 1}]
      needservices [
        {tasktype ServiceComputer probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceCatering probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceWater probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceLimo probability 0.12 workhours 1.5 timeouthours 3 timeouteffect -0.3 businesshoursonly #true}
      ]
    }
    workplace {workers 4 workhours {from 7 to 17}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type DockBayRequirement type Satellites sathit -0.5}]
      size {x 6}
      breakage {value 0.003}
    }
    vfx {dx 150}
    sprite {layouts [office-level-three-b]}
  }
  ; An executive suite: a financier and an assistant. Small, but it pays like a large firm
  ; for height and beauty, and nothing loud, smelly or crowded may come near it.
  {
    ident {template office-level-three-c parent tenant-office-three}
    dock {type Parking action Consumes amount 1}
    unit {
      locpattern #pattern-office-level-three-c
      loccat unitcat.office.suite
      locdesc unitdesc.office.suite
      tags [office-private]
      buildcost {value -2800}
      pays {value 1680 mods [{#type FloorHeightModifier x [0 40] y [0 1090]} {#type HeatmapModifier map aestheticsHeatmap value 505 satthreshold 0.05} {#type EconomyModifier multiplier 170 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map aestheticsHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.7 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 8} {type UtilPhone value 8} {type UtilHVAC value 10}]
      trashhour 18
      visitors [{template peep-visitor probability 0.3 time {from 10 to 16} hourlycount 1}]
      needservices [
        {tasktype ServiceCatering probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceFitness probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceLimo probability 0.12 workhours 1.5 timeouthours 3 timeouteffect -0.3 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 9 to 17}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type MinFloorRequirement minfloor 5} {#type DockBayRequirement type Parking sathit -0.5}]
    }
    sprite {layouts [office-level-three-c]}
  }
  ; A research laboratory: four scientists from eight to six. It needs water and gas as well
  ; as power and air, gives off a chemical smell of its own, and wants quiet.
  {
    ident {template office-level-three-d parent tenant-office-three}
    dock {type Satellites action Consumes amount 1}
    unit {
      locpattern #pattern-office-level-three-d
      loccat unitcat.office.lab
      locdesc unitdesc.office.lab
      tags [office-lab]
      buildcost {value -3200}
      pays {value 2015 mods [{#type FloorHeightModifier x [0 40] y [0 670]} {#type EconomyModifier multiplier 200 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.05 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 14} {type UtilWater value 8} {type UtilGas value 6} {type UtilPhone value 4} {type UtilHVAC value 14}]
      trashhour 19
      trashproduced [{item Trash amount 3} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.2 time {from 10 to 16} hourlycount 1}]
      needservices [
        {tasktype ServiceSupplies probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
      ]
    }
    heatmap {produces [{type smellHeatmap value 0.3}]}
    workplace {workers 4 workhours {from 8 to 18}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type DockBayRequirement type Satellites sathit -0.5}]
      size {x 6}
    }
    vfx {dx 150}
    sprite {layouts [office-level-three-d]}
  }
  ; A consulate: the consul and a secretary, and callers from abroad. It wants to be high,
  ; handsome and close to a lift, and keeps away from crowds.
  {
    ident {template office-level-three-e parent tenant-office-three}
    dock {type Antennae action Consumes amount 1}
    unit {
      locpattern #pattern-office-level-three-e
      loccat unitcat.office.consulate
      locdesc unitdesc.office.consulate
      tags [office-private]
      buildcost {value -3000}
      pays {value 1765 mods [{#type FloorHeightModifier x [0 40] y [0 1010]} {#type HeatmapModifier map aestheticsHeatmap value 420 satthreshold 0.05} {#type EconomyModifier multiplier 180 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EconomyModifier multiplier 0.1 rounding 0.05}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type HeatmapModifier map aestheticsHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.15 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.4 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      needutilities [{type UtilPower value 8} {type UtilPhone value 10} {type UtilHVAC value 8}]
      trashhour 18
      visitors [{template peep-visitor probability 0.6 time {from 10 to 16} hourlycount 1}]
      needservices [
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceCourier probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 businesshoursonly #true}
        {tasktype ServiceLimo probability 0.12 workhours 1.5 timeouthours 3 timeouteffect -0.3 businesshoursonly #true}
      ]
    }
    workplace {workers 2 workhours {from 9 to 17}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false} {#type MinFloorRequirement minfloor 4} {#type DockBayRequirement type Antennae sathit -0.5}]
    }
    sprite {layouts [office-level-three-e]}
  }
]
