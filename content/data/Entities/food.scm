; Places to eat, from a coffee counter to a fish bar, with the empty spaces they move into.
; The city economy moves the rents: each kitchen's rent carries an EconomyModifier before the difficulty's, worth
; about a tenth of the rent, so a restaurant that signs at a boom's top pays about 10% more and one that signs at a
; slump's bottom about 10% less. The contract keeps the figure it was signed at.
entities [
  ; What every restaurant space shares: built bare, then let to a kitchen.
  {
    ident {template space-restaurant abstract #true}
    unit {
      loccat unitcat.restaurants
    }
    emptyspace {type Restaurant}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      buildsite #true
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom}
  }
  ; What every restaurant shares: how it leaves and is evicted, its wear, its cooks and counter staff, a room
  ; four cells wide that breaks now and then, its buzz and its bookings. A restaurant states only what makes it itself.
  {
    ident {template tenant-restaurant abstract #true}
    unit {
      loccat unitcat.restaurants
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {rentpercent {value 100}}
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    workplace {workertemplates [peep-worker-cook peep-worker-shop]}
    service {servicetype Restaurant}
    heatmap {special [satisfactionHeatmap profitabilityHeatmap grimeHeatmap]}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    tokens {happybuzzprob 0.03 upsetbuzzprob 0.03}
    selection {mode Restaurant}
    reservations {}
    sprite {atlas HDCom}
    sfx {emitter restaurant}
  }
  ; Restaurants of the first level: open from the start; little standing to gain or lose.
  {
    ident {template tenant-restaurant-one parent tenant-restaurant abstract #true}
    unit {
      evict {basefee {value 150}}
    }
    prestige {start {value 0.5} end {value 1} days {value 14} penaltymoveout {value -1} penaltyeviction {value -2}}
  }
  ; Restaurants of the second level: they lend the tower more standing, and cost it more when they leave.
  {
    ident {template tenant-restaurant-two parent tenant-restaurant abstract #true}
    dock {type Storage action Consumes amount 1}
    placement {reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]}
    prestige {start {value 1} end {value 2} days {value 14} penaltymoveout {value -2} penaltyeviction {value -4}}
  }
  ; Restaurants of the third level: the tower's standing rides on them.
  {
    ident {template tenant-restaurant-three parent tenant-restaurant abstract #true}
    dock {type Storage action Consumes amount 1}
    placement {reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]}
    prestige {start {value 2} end {value 4} days {value 14} penaltymoveout {value -4} penaltyeviction {value -8}}
  }
  ; Space for a small restaurant, four cells wide.
  {
    ident {template restaurant-small-empty parent space-restaurant}
    unit {
      locname unitname.restaurant.takeaway.empty
      locdesc unitdesc.restaurant.takeaway.empty
      buildcost {value -1750}
    }
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    sprite {layouts [restaurant-small-empty]}
  }
  ; Space for a large restaurant, six cells wide.
  {
    ident {template restaurant-large-empty parent space-restaurant}
    unit {
      locname unitname.restaurant.sitdown.empty
      locdesc unitdesc.restaurant.sitdown.empty
      buildcost {value -2500}
    }
    placement {
      size {x 6 y 1}
      buildhours 6
    }
    sprite {layouts [restaurant-large-empty]}
  }
  ; A takeaway: coffee, cakes and sandwiches over the counter, eaten standing by the window.
  {
    ident {template restaurant-level-one-a parent tenant-restaurant-one}
    unit {
      locpattern #pattern-food-cafe
      locdesc unitdesc.restaurant.takeaway
      tags [cafe restaurant-cafe]
      buildcost {value -800}
      pays {value 695 mods [{#type EconomyModifier multiplier 70 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
      ]}
      needutilities [{type UtilPower value 10} {type UtilWater value 6} {type UtilGas value 6}]
      trashhour 21
      trashproduced [{item Trash amount 2} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 7 to 18} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 7 to 19}}
    service {seatcapacity 4 linecapacity 6 servicehours 0.25 servicerevs {from 8 to 16 passes 2}}
    heatmap {produces [{type smellHeatmap value 0.3} {type noiseHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-one-a]}
    sfx {emitter cafe}
  }
  ; A sit-down restaurant with a bar: lunch, dinner and a drink after work, at laid tables for six.
  {
    ident {template restaurant-level-one-b parent tenant-restaurant-one}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-food-bistro
      locdesc unitdesc.restaurant.sitdown
      tags [restaurant bar restaurant-diner]
      buildcost {value -1400}
      pays {value 1230 mods [{#type EconomyModifier multiplier 120 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 250}}
      needutilities [{type UtilPower value 14} {type UtilWater value 10} {type UtilGas value 10} {type UtilHVAC value 8}]
      trashhour 22
      trashproduced [{item Trash amount 3} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 11 to 22} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 11 to 23}}
    service {seatcapacity 6 linecapacity 6 servicehours 1 servicerevs {from 18 to 32 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 6}
    }
    vfx {dx 150}
    heatmap {produces [{type smellHeatmap value 0.4} {type noiseHeatmap value 0.3}]}
    sprite {layouts [restaurant-level-one-b]}
  }
  ; A noodle bar: broth on the range all day, bowls eaten on stools at the long table. Loves passers-by, hates height.
  {
    ident {template restaurant-level-one-c parent tenant-restaurant-one}
    unit {
      locpattern #pattern-food-noodles
      locdesc unitdesc.restaurant.noodles
      tags [restaurant restaurant-counter]
      buildcost {value -900}
      pays {value 845 mods [{#type FloorHeightModifier x [0 5 20 40] y [155 0 -155 -310]} {#type HeatmapModifier map trafficHeatmap value 155 satthreshold 1} {#type EconomyModifier multiplier 85 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
      ]}
      needutilities [{type UtilPower value 10} {type UtilWater value 10} {type UtilGas value 10}]
      trashhour 22
      trashproduced [{item Trash amount 3} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 11 to 22} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 11 to 23}}
    service {seatcapacity 4 linecapacity 6 servicehours 0.5 servicerevs {from 10 to 20 passes 2}}
    heatmap {produces [{type smellHeatmap value 0.4} {type noiseHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-one-c]}
  }
  ; A slice bar: pizza from the brick oven, sold by the slice and eaten standing. Cheap, smoky, open late.
  {
    ident {template restaurant-level-one-d parent tenant-restaurant-one}
    unit {
      locpattern #pattern-food-pizza
      locdesc unitdesc.restaurant.pizza
      tags [restaurant restaurant-counter]
      buildcost {value -1000}
      pays {value 770 mods [{#type HeatmapModifier map trafficHeatmap value 230 satthreshold 1} {#type EconomyModifier multiplier 75 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.25 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
      ]}
      needutilities [{type UtilPower value 14} {type UtilWater value 4} {type UtilGas value 12}]
      trashhour 23
      trashproduced [{item Trash amount 3} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 12 to 23} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 12 to 24}}
    service {seatcapacity 2 linecapacity 8 servicehours 0.25 servicerevs {from 6 to 12 passes 2}}
    placement {
      breakage {value 0.003}
    }
    heatmap {produces [{type smellHeatmap value 0.5} {type noiseHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-one-d]}
  }
  ; A fish bar: fried fish from the harbour at the counter, or at a booth under the portholes. It wants quiet and a view.
  {
    ident {template restaurant-level-one-e parent tenant-restaurant-one}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-food-fish
      locdesc unitdesc.restaurant.fish
      tags [restaurant restaurant-diner]
      buildcost {value -1500}
      pays {value 1310 mods [{#type FloorHeightModifier x [0 10 40] y [0 155 385]} {#type HeatmapModifier map smellHeatmap value -310 satthreshold 1} {#type EconomyModifier multiplier 130 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 250}}
      needutilities [{type UtilPower value 14} {type UtilWater value 12} {type UtilGas value 12} {type UtilHVAC value 8}]
      trashhour 22
      trashproduced [{item Trash amount 4} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 11 to 21} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 11 to 22}}
    service {seatcapacity 4 linecapacity 6 servicehours 0.75 servicerevs {from 14 to 26 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 6}
    }
    vfx {dx 150}
    heatmap {produces [{type smellHeatmap value 0.6} {type noiseHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-one-e]}
  }
  ; A tea room: cakes, sandwiches and pots of tea in the afternoon. Quiet, pretty floors or nothing.
  {
    ident {template restaurant-level-two-a parent tenant-restaurant-two}
    unit {
      locpattern #pattern-food-tearoom
      locdesc unitdesc.restaurant.tearoom
      tags [restaurant restaurant-fine-small]
      buildcost {value -2200}
      pays {value 1615 mods [{#type FloorHeightModifier x [0 10 40] y [0 230 460]} {#type HeatmapModifier map aestheticsHeatmap value 310 satthreshold 1} {#type EconomyModifier multiplier 160 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 300}}
      needutilities [{type UtilPower value 12} {type UtilWater value 8} {type UtilGas value 6} {type UtilHVAC value 8}]
      trashhour 19
      trashproduced [{item Trash amount 2} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 18} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 9 to 19}}
    service {seatcapacity 4 linecapacity 4 servicehours 1 servicerevs {from 24 to 40 passes 2}}
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-two-a]}
    sfx {emitter cafe}
  }
  ; A burger diner: griddle, shakes and pie from noon to midnight. Loud, busy and proud of it.
  {
    ident {template restaurant-level-two-b parent tenant-restaurant-two}
    unit {
      locpattern #pattern-food-diner
      locdesc unitdesc.restaurant.diner
      tags [restaurant restaurant-fine-large]
      buildcost {value -3000}
      pays {value 2000 mods [{#type HeatmapModifier map trafficHeatmap value 310 satthreshold 1} {#type FloorHeightModifier x [0 10 40] y [155 0 -310]} {#type EconomyModifier multiplier 200 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map uglinessHeatmap value -0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 400}}
      needutilities [{type UtilPower value 18} {type UtilWater value 10} {type UtilGas value 14} {type UtilHVAC value 10}]
      trashhour 23
      trashproduced [{item Trash amount 5} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.6 time {from 12 to 24} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 3 workhours {from 11 to 24}}
    service {seatcapacity 7 linecapacity 8 servicehours 0.75 servicerevs {from 16 to 28 passes 2}}
    placement {
      size {x 6}
      breakage {value 0.003}
    }
    vfx {dx 150}
    heatmap {produces [{type smellHeatmap value 0.6} {type noiseHeatmap value 0.5}]}
    sprite {layouts [restaurant-level-two-b]}
  }
  ; A sushi counter: plates of fish and rice go round the belt at lunch and dinner. Wants it clean, cool and calm.
  {
    ident {template restaurant-level-two-c parent tenant-restaurant-two}
    unit {
      locpattern #pattern-food-sushi
      locdesc unitdesc.restaurant.sushi
      tags [restaurant restaurant-fine-small]
      buildcost {value -2600}
      pays {value 1850 mods [{#type FloorHeightModifier x [0 10 40] y [0 230 540]} {#type HeatmapModifier map smellHeatmap value -310 satthreshold 1} {#type EconomyModifier multiplier 180 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.2 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 350}}
      needutilities [{type UtilPower value 14} {type UtilWater value 14} {type UtilHVAC value 12}]
      trashhour 22
      trashproduced [{item Trash amount 3} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 11 to 22} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 11 to 23}}
    service {seatcapacity 5 linecapacity 5 servicehours 0.75 servicerevs {from 22 to 36 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.1}]}
    sprite {layouts [restaurant-level-two-c]}
  }
  ; A grill house: steaks over an open fire for long dinners. Smoky itself, it wants quiet neighbours and a good lift.
  {
    ident {template restaurant-level-two-d parent tenant-restaurant-two}
    unit {
      locpattern #pattern-food-grill
      locdesc unitdesc.restaurant.grill
      tags [restaurant restaurant-fine-large]
      buildcost {value -3400}
      pays {value 2310 mods [{#type FloorHeightModifier x [0 10 40] y [0 310 695]} {#type HeatmapModifier map noiseHeatmap value -385 satthreshold 1} {#type EconomyModifier multiplier 230 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map noiseHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 450}}
      needutilities [{type UtilPower value 16} {type UtilWater value 10} {type UtilGas value 18} {type UtilHVAC value 14}]
      trashhour 23
      trashproduced [{item Trash amount 5} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 17 to 23} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 3 workhours {from 16 to 24}}
    service {seatcapacity 4 linecapacity 4 servicehours 1.5 servicerevs {from 40 to 60 passes 2}}
    placement {
      size {x 6}
      breakage {value 0.003}
    }
    vfx {dx 150}
    heatmap {produces [{type smellHeatmap value 0.7} {type noiseHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-two-d]}
  }
  ; A wine bar: a glass and a board of cheese after work, late into the night. It likes height and hates a smell.
  {
    ident {template restaurant-level-two-e parent tenant-restaurant-two}
    unit {
      locpattern #pattern-food-wine
      locdesc unitdesc.restaurant.wine
      tags [restaurant bar restaurant-fine-small]
      buildcost {value -2400}
      pays {value 1770 mods [{#type FloorHeightModifier x [0 10 40] y [0 310 770]} {#type EconomyModifier multiplier 180 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map smellHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.25 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 350}}
      needutilities [{type UtilPower value 10} {type UtilWater value 6} {type UtilHVAC value 10}]
      trashhour 24
      trashproduced [{item Trash amount 2} {item Recycling amount 4}]
      visitors [{template peep-visitor probability 0.5 time {from 17 to 24} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 16 to 24}}
    service {seatcapacity 4 linecapacity 4 servicehours 1 servicerevs {from 26 to 40 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.3}]}
    sprite {layouts [restaurant-level-two-e]}
    sfx {emitter cafe}
  }
  ; A harbour brasserie: oysters, lobster and champagne for the tower's best evenings. It wants height, calm and beauty.
  {
    ident {template restaurant-level-three-a parent tenant-restaurant-three}
    unit {
      locpattern #pattern-food-brasserie
      locdesc unitdesc.restaurant.brasserie
      tags [restaurant restaurant-grand]
      buildcost {value -6000}
      pays {value 4005 mods [{#type FloorHeightModifier x [0 10 40] y [-460 310 1230]} {#type HeatmapModifier map aestheticsHeatmap value 615 satthreshold 1} {#type HeatmapModifier map noiseHeatmap value -615 satthreshold 1} {#type EconomyModifier multiplier 400 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map noiseHeatmap value -0.6 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 800}}
      needutilities [{type UtilPower value 20} {type UtilWater value 16} {type UtilGas value 14} {type UtilHVAC value 16}]
      trashhour 23
      trashproduced [{item Trash amount 5} {item Recycling amount 4}]
      visitors [{template peep-visitor probability 0.5 time {from 18 to 24} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 3 workhours {from 16 to 24}}
    service {seatcapacity 4 linecapacity 4 servicehours 2 servicerevs {from 80 to 120 passes 2}}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    heatmap {produces [{type prettinessHeatmap value 0.3} {type smellHeatmap value 0.3}]}
    sprite {layouts [restaurant-level-three-a]}
  }
  ; A cantina: tacos off the griddle and jugs of something cold, loud and late. It loves a crowd and forgives noise.
  {
    ident {template restaurant-level-three-b-mexican parent tenant-restaurant-three}
    unit {
      locpattern #pattern-food-cantina
      locdesc unitdesc.restaurant.cantina
      tags [restaurant bar restaurant-grand]
      buildcost {value -5200}
      pays {value 3235 mods [{#type HeatmapModifier map trafficHeatmap value 615 satthreshold 1} {#type FloorHeightModifier x [0 10 40] y [0 310 460]} {#type EconomyModifier multiplier 320 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.25 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 700}}
      needutilities [{type UtilPower value 18} {type UtilWater value 12} {type UtilGas value 16} {type UtilHVAC value 14}]
      trashhour 24
      trashproduced [{item Trash amount 6} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.6 time {from 12 to 24} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 3 workhours {from 12 to 24}}
    service {seatcapacity 4 linecapacity 6 servicehours 1.25 servicerevs {from 50 to 80 passes 2}}
    placement {
      size {x 6}
      breakage {value 0.003}
    }
    vfx {dx 150}
    heatmap {produces [{type smellHeatmap value 0.6} {type noiseHeatmap value 0.6}]}
    sprite {layouts [restaurant-level-three-b-mexican]}
  }
  ; A trattoria: fresh pasta rolled by hand, long family dinners. It wants a pretty floor, a lift close by and no bad smells.
  {
    ident {template restaurant-level-three-b-italian parent tenant-restaurant-three}
    unit {
      locpattern #pattern-food-trattoria
      locdesc unitdesc.restaurant.trattoria
      tags [restaurant restaurant-grand]
      buildcost {value -5600}
      pays {value 3540 mods [{#type FloorHeightModifier x [0 10 40] y [0 460 925]} {#type HeatmapModifier map smellHeatmap value -460 satthreshold 1} {#type EconomyModifier multiplier 350 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map smellHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.35 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 750}}
      needutilities [{type UtilPower value 16} {type UtilWater value 16} {type UtilGas value 16} {type UtilHVAC value 14}]
      trashhour 23
      trashproduced [{item Trash amount 5} {item Recycling amount 4}]
      visitors [{template peep-visitor probability 0.5 time {from 12 to 23} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 3 workhours {from 11 to 24}}
    service {seatcapacity 4 linecapacity 4 servicehours 1.75 servicerevs {from 60 to 90 passes 2}}
    placement {
      size {x 6}
    }
    vfx {dx 150}
    heatmap {produces [{type smellHeatmap value 0.4} {type noiseHeatmap value 0.3}]}
    sprite {layouts [restaurant-level-three-b-italian]}
  }
  ; A brunch house: pancakes, eggs and fresh juice from early until mid-afternoon. It wants sun, height and quiet mornings.
  {
    ident {template restaurant-level-three-c-brunch parent tenant-restaurant-three}
    unit {
      locpattern #pattern-food-brunch
      locdesc unitdesc.restaurant.brunch
      tags [restaurant restaurant-brunch]
      buildcost {value -4200}
      pays {value 2925 mods [{#type FloorHeightModifier x [0 10 40] y [0 460 1080]} {#type HeatmapModifier map aestheticsHeatmap value 460 satthreshold 1} {#type EconomyModifier multiplier 290 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.25 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilGas value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.5}
      ]}
      evict {basefee {value 600}}
      needutilities [{type UtilPower value 14} {type UtilWater value 12} {type UtilGas value 8} {type UtilHVAC value 10}]
      trashhour 16
      trashproduced [{item Trash amount 3} {item Recycling amount 4}]
      visitors [{template peep-visitor probability 0.6 time {from 7 to 15} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 7 to 16}}
    service {seatcapacity 3 linecapacity 6 servicehours 1 servicerevs {from 40 to 60 passes 2}}
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    sprite {layouts [restaurant-level-three-c-brunch]}
    sfx {emitter cafe}
  }
]
