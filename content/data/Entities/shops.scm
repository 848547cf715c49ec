; Shops. The first level: a boutique, a grocer, a bookshop, a hardware store, a florist and a bottle shop. The second,
; open from prestige 12 (shoes and leather goods), 20 (electronics and toys) and 28 (sports), asks more and pays more.
; The third, from prestige 40 in the grand six-cell space: a jeweller and a perfumery, then at 52 an antiques dealer
; and a music shop.
; Shoppers come by bus, browse, pay at the till and go home.
; The city economy moves the rents: each shop's rent carries an EconomyModifier before the difficulty's, worth about
; a tenth of the rent, so a shop that signs at a boom's top pays about 10% more and one that signs at a slump's bottom
; about 10% less. The contract keeps the figure it was signed at.
entities [
  ; What every shop space shares: built bare, then let to a shopkeeper.
  {
    ident {template space-shop abstract #true}
    unit {
      loccat unitcat.shops
    }
    emptyspace {type Retail}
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
  ; What every shop shares: how it leaves and is evicted, its wear, its shop staff, a room that breaks now
  ; and then, and its buzz. A shop states only what makes it itself.
  {
    ident {template tenant-shop abstract #true}
    unit {
      loccat unitcat.shops
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {rentpercent {value 100}}
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    workplace {workertemplates [peep-worker-shop]}
    service {servicetype Retail}
    heatmap {special [satisfactionHeatmap profitabilityHeatmap grimeHeatmap]}
    notif {}
    placement {
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement}]
    }
    tokens {happybuzzprob 0.03 upsetbuzzprob 0.03}
    selection {mode Retail}
    sprite {atlas HDCom}
    sfx {emitter shop}
  }
  ; Shops of the first level: open from the start; little standing to gain or lose.
  {
    ident {template tenant-shop-one parent tenant-shop abstract #true}
    prestige {start {value 0.5} end {value 1} days {value 14} penaltymoveout {value -1} penaltyeviction {value -2}}
  }
  ; Shops of the second level: they lend the tower more standing, and cost it more when they leave.
  {
    ident {template tenant-shop-two parent tenant-shop abstract #true}
    prestige {start {value 1} end {value 2} days {value 14} penaltymoveout {value -2} penaltyeviction {value -4}}
  }
  ; Shops of the third level: the tower's standing rides on them.
  {
    ident {template tenant-shop-three parent tenant-shop abstract #true}
    prestige {start {value 2} end {value 4} days {value 14} penaltymoveout {value -4} penaltyeviction {value -8}}
  }
  ; Shop space to let, three cells wide.
  {
    ident {template shop-small-empty parent space-shop}
    unit {
      locname unitname.shop.small.empty
      locdesc unitdesc.shop.small.empty
      buildcost {value -1250}
    }
    placement {
      size {x 3 y 1}
      buildhours 3
    }
    sprite {layouts [shop-small-empty]}
  }
  ; Shop space to let, four cells wide.
  {
    ident {template shop-large-empty parent space-shop}
    unit {
      locname unitname.shop.large.empty
      locdesc unitdesc.shop.large.empty
      buildcost {value -1750}
    }
    placement {
      size {x 4 y 1}
      buildhours 4
    }
    sprite {layouts [shop-large-empty]}
  }
  ; Shop space to let, six cells wide, for the grand shops.
  {
    ident {template shop-grand-empty parent space-shop}
    unit {
      locname unitname.shop.grand.empty
      locdesc unitdesc.shop.grand.empty
      buildcost {value -3000}
    }
    placement {
      size {x 6 y 1}
      buildhours 6
    }
    sprite {layouts [shop-grand-empty]}
  }
  ; A clothes boutique with one shop assistant. Likes busy streets and a pretty floor; smells cling to the clothes.
  {
    ident {template retail-level-one-a parent tenant-shop-one}
    unit {
      locpattern #pattern-retail-level-one-a
      locdesc unitdesc.retail-level-one-a
      tags [retail retail-boutique]
      buildcost {value -500}
      pays {value 615 mods [{#type EconomyModifier multiplier 60 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.25 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 120}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 20} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 1 workhours {from 9 to 21}}
    service {seatcapacity 3 linecapacity 4 servicehours 0.5 servicerevs {from 15 to 45 passes 2}}
    placement {
      size {x 3 y 1}
    }
    vfx {dx 75 dy 75}
    sprite {layouts [retail-level-one-a]}
  }
  ; A grocer with a checkout by the door and two staff. Shoppers carry bags, so the walk to the lift counts.
  {
    ident {template retail-level-one-b parent tenant-shop-one}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-one-b
      locdesc unitdesc.retail-level-one-b
      tags [retail retail-store]
      buildcost {value -700}
      pays {value 845 mods [{#type EconomyModifier multiplier 85 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
      ]}
      evict {basefee {value 150}}
      needutilities [{type UtilPower value 8} {type UtilWater value 4}]
      trashhour 20
      trashproduced [{item Trash amount 2} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 9 to 20} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 8 to 21}}
    service {seatcapacity 3 linecapacity 6 servicehours 0.3 servicerevs {from 8 to 24 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 4 y 1}
    }
    vfx {dx 100 dy 75}
    sprite {layouts [retail-level-one-b]}
  }
  ; A bookshop with one bookseller. Readers linger, want quiet and clean air, and do not mind the climb.
  {
    ident {template retail-level-one-c parent tenant-shop-one}
    unit {
      locpattern #pattern-retail-level-one-c
      locdesc unitdesc.retail-level-one-c
      tags [retail retail-books]
      buildcost {value -450}
      pays {value 540 mods [{#type FloorHeightModifier x [0 40] y [0 180]} {#type EconomyModifier multiplier 55 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map noiseHeatmap value -0.45 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 100}}
      needutilities [{type UtilPower value 4}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 19} hourlycount 2}]
      needservices [
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 1 workhours {from 9 to 19}}
    service {seatcapacity 4 linecapacity 4 servicehours 0.7 servicerevs {from 10 to 30 passes 2}}
    placement {
      size {x 3 y 1}
    }
    vfx {dx 75 dy 75}
    sprite {layouts [retail-level-one-c]}
  }
  ; A hardware store with two staff. Heavy tins and timber: it pays best low down and close to a lift, and noise
  ; is no bother.
  {
    ident {template retail-level-one-d parent tenant-shop-one}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-one-d
      locdesc unitdesc.retail-level-one-d
      tags [retail retail-hardware]
      buildcost {value -650}
      pays {value 770 mods [{#type FloorHeightModifier x [0 10 40] y [0 -155 -460]} {#type EconomyModifier multiplier 75 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.05 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 140}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 8 to 18} hourlycount 2}]
      needservices [
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 8 to 18}}
    service {seatcapacity 3 linecapacity 5 servicehours 0.4 servicerevs {from 12 to 40 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.1}]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 4 y 1}
    }
    vfx {dx 100 dy 75}
    sprite {layouts [retail-level-one-d]}
  }
  ; A florist with one florist. Needs water for the buckets, thrives among pretty things, wilts near smells, and
  ; makes its corner of the floor prettier.
  {
    ident {template retail-level-one-e-flowers parent tenant-shop-one}
    unit {
      locpattern #pattern-retail-level-one-e-flowers
      locdesc unitdesc.retail-level-one-e-flowers
      tags [retail retail-florist]
      buildcost {value -400}
      pays {value 460 mods [{#type EconomyModifier multiplier 45 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map aestheticsHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
      ]}
      evict {basefee {value 90}}
      needutilities [{type UtilPower value 3} {type UtilWater value 4}]
      trashhour 20
      trashproduced [{item Trash amount 2} {item Recycling amount 1}]
      visitors [{template peep-visitor probability 0.5 time {from 9 to 18} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 1 workhours {from 8 to 18}}
    service {seatcapacity 3 linecapacity 4 servicehours 0.4 servicerevs {from 8 to 28 passes 2}}
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    placement {
      size {x 3 y 1}
    }
    vfx {dx 75 dy 75}
    sprite {layouts [retail-level-one-e-flowers]}
  }
  ; A bottle shop with one shopkeeper, open late. It lives on passing trade and shrugs at noise.
  {
    ident {template retail-level-one-e-bottle parent tenant-shop-one}
    unit {
      locpattern #pattern-retail-level-one-e-bottle
      locdesc unitdesc.retail-level-one-e-bottle
      tags [retail retail-bottle]
      buildcost {value -550}
      pays {value 695 mods [{#type EconomyModifier multiplier 70 rounding 5} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.4 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 4 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.3 multiplier -0.4}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 130}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 12 to 22} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.15 workhours 0.5 timeouthours 6 timeouteffect -0.1 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 1 workhours {from 11 to 23}}
    service {seatcapacity 3 linecapacity 4 servicehours 0.4 servicerevs {from 15 to 50 passes 2}}
    placement {
      size {x 3 y 1}
    }
    vfx {dx 75 dy 75}
    sprite {layouts [retail-level-one-e-bottle]}
  }
  ; An electronics shop with two staff. It needs power and a phone line, wants the lift near and the floor clean.
  {
    ident {template retail-level-two-a parent tenant-shop-two}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-two-a
      locdesc unitdesc.retail-level-two-a
      tags [retail retail-electronics]
      buildcost {value -1200}
      pays {value 1310 mods [{#type EconomyModifier multiplier 130 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 6 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type GrimeModifier threshold 0.2 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.4}
      ]}
      evict {basefee {value 200}}
      needutilities [{type UtilPower value 10} {type UtilPhone value 2}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 21} hourlycount 3}]
      needservices [
        {tasktype ServiceComputer probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 10 to 21}}
    service {seatcapacity 3 linecapacity 6 servicehours 0.5 servicerevs {from 30 to 90 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 4 y 1}
    }
    vfx {dx 100 dy 75}
    sprite {layouts [retail-level-two-a]}
  }
  ; A toy shop with two staff. Families come in crowds, so it is loud itself, yet parents shun smells and ugliness.
  {
    ident {template retail-level-two-b parent tenant-shop-two}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-two-b
      locdesc unitdesc.retail-level-two-b
      tags [retail retail-toys]
      buildcost {value -1000}
      pays {value 1080 mods [{#type EconomyModifier multiplier 110 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 6 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.35 satthreshold 0.05}
        {#type GrimeModifier threshold 0.2 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 170}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 2} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 9 to 19} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 9 to 19}}
    service {seatcapacity 4 linecapacity 6 servicehours 0.5 servicerevs {from 20 to 60 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.15}]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 4 y 1}
    }
    vfx {dx 100 dy 75}
    sprite {layouts [retail-level-two-b]}
  }
  ; A shoe shop with one assistant. Shoppers try on pair after pair: it wants a pretty floor, fresh air and the lift
  ; close.
  {
    ident {template retail-level-two-c-shoes parent tenant-shop-two}
    unit {
      locpattern #pattern-retail-level-two-c-shoes
      locdesc unitdesc.retail-level-two-c-shoes
      tags [retail retail-shoes]
      buildcost {value -900}
      pays {value 1000 mods [{#type EconomyModifier multiplier 100 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 6 value -0.2}
        {#type HeatmapModifier map aestheticsHeatmap value 0.25 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.2 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 160}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 20} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 1 workhours {from 10 to 20}}
    service {seatcapacity 3 linecapacity 4 servicehours 0.6 servicerevs {from 25 to 70 passes 2}}
    placement {
      size {x 3 y 1}
    }
    vfx {dx 75 dy 75}
    sprite {layouts [retail-level-two-c-shoes]}
  }
  ; A leather goods shop with one assistant. The most particular of its level: beauty matters most, noise and
  ; smells drive it off, and it pays more the higher it sits.
  {
    ident {template retail-level-two-c-purses parent tenant-shop-two}
    unit {
      locpattern #pattern-retail-level-two-c-purses
      locdesc unitdesc.retail-level-two-c-purses
      tags [retail retail-purses]
      buildcost {value -1100}
      pays {value 1155 mods [{#type FloorHeightModifier x [0 40] y [0 310]} {#type EconomyModifier multiplier 120 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 6 value -0.2}
        {#type HeatmapModifier map aestheticsHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.35 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.2 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 180}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 20} hourlycount 2}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 1 workhours {from 10 to 20}}
    service {seatcapacity 3 linecapacity 4 servicehours 0.5 servicerevs {from 35 to 100 passes 2}}
    placement {
      size {x 3 y 1}
    }
    vfx {dx 75 dy 75}
    sprite {layouts [retail-level-two-c-purses]}
  }
  ; A sports shop with two staff. Bikes and rowing machines are heavy: it pays best low down, near a lift and on a
  ; busy floor, and noise is no bother.
  {
    ident {template retail-level-two-d parent tenant-shop-two}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-two-d
      locdesc unitdesc.retail-level-two-d
      tags [retail retail-sports]
      buildcost {value -1100}
      pays {value 1230 mods [{#type FloorHeightModifier x [0 10 40] y [0 -155 -460]} {#type EconomyModifier multiplier 120 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.3 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 6 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.15 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.25 satthreshold 0.05}
        {#type GrimeModifier threshold 0.2 multiplier -0.6}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
      ]}
      evict {basefee {value 180}}
      needutilities [{type UtilPower value 8}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 9 to 20} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.2 workhours 0.75 timeouthours 5 timeouteffect -0.15 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 9 to 20}}
    service {seatcapacity 3 linecapacity 6 servicehours 0.5 servicerevs {from 25 to 80 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 4 y 1}
    }
    vfx {dx 100 dy 75}
    sprite {layouts [retail-level-two-d]}
  }
  ; A jeweller with two staff, the richest shop of all and the hardest to please: it needs power, a phone line for
  ; the alarm and air for the cases, wants beauty above all and the lift close, flees noise, and pays more higher up.
  {
    ident {template retail-level-three-a parent tenant-shop-three}
    dock {type Parking action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-three-a
      locdesc unitdesc.retail-level-three-a
      tags [retail retail-jeweller]
      buildcost {value -3000}
      pays {value 2925 mods [{#type FloorHeightModifier x [0 40] y [0 615]} {#type EconomyModifier multiplier 290 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.25 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 8 value -0.2}
        {#type HeatmapModifier map aestheticsHeatmap value 0.4 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.4 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.3 satthreshold 0.05}
        {#type GrimeModifier threshold 0.15 multiplier -0.8}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilPhone value -0.4}
        {#type UtilitiesModifier type UtilHVAC value -0.4}
      ]}
      evict {basefee {value 400}}
      needutilities [{type UtilPower value 10} {type UtilPhone value 3} {type UtilHVAC value 4}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 20} hourlycount 2}]
      needservices [
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 10 to 20}}
    service {seatcapacity 4 linecapacity 4 servicehours 0.8 servicerevs {from 80 to 260 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Parking sathit -0.5}]
      size {x 6 y 1}
    }
    vfx {dx 150 dy 75}
    sprite {layouts [retail-level-three-a]}
  }
  ; A perfumery with two staff. Its scent carries into the corridor; it needs air and water, wants beauty and busy
  ; feet, and cannot bear other smells.
  {
    ident {template retail-level-three-b parent tenant-shop-three}
    unit {
      locpattern #pattern-retail-level-three-b
      locdesc unitdesc.retail-level-three-b
      tags [retail retail-perfumery]
      buildcost {value -2600}
      pays {value 2465 mods [{#type EconomyModifier multiplier 250 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.25 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 8 value -0.2}
        {#type HeatmapModifier map aestheticsHeatmap value 0.35 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map smellHeatmap value -0.5 satthreshold 0.05}
        {#type GrimeModifier threshold 0.15 multiplier -0.8}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilWater value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.4}
      ]}
      evict {basefee {value 340}}
      needutilities [{type UtilPower value 8} {type UtilWater value 3} {type UtilHVAC value 4}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 21} hourlycount 3}]
      needservices [
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSupplies probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 10 to 21}}
    service {seatcapacity 4 linecapacity 6 servicehours 0.6 servicerevs {from 60 to 180 passes 2}}
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    placement {
      size {x 6 y 1}
    }
    vfx {dx 150 dy 75}
    sprite {layouts [retail-level-three-b]}
  }
  ; An antiques dealer with two staff. Collectors come few and stay long: it wants quiet and beauty, not crowds, air for
  ; the old wood, and pays more higher up.
  {
    ident {template retail-level-three-c parent tenant-shop-three}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-three-c
      locdesc unitdesc.retail-level-three-c
      tags [retail retail-antiques]
      buildcost {value -2400}
      pays {value 2235 mods [{#type FloorHeightModifier x [0 40] y [0 460]} {#type EconomyModifier multiplier 220 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.25 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 8 value -0.2}
        {#type HeatmapModifier map aestheticsHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map noiseHeatmap value -0.45 satthreshold 0.05}
        {#type HeatmapModifier map trafficHeatmap value -0.1 satthreshold 0.05}
        {#type GrimeModifier threshold 0.15 multiplier -0.8}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.4}
      ]}
      evict {basefee {value 320}}
      needutilities [{type UtilPower value 6} {type UtilHVAC value 3}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 2}]
      visitors [{template peep-visitor probability 0.5 time {from 11 to 19} hourlycount 2}]
      needservices [
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceSecurity probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCourier probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 11 to 19}}
    service {seatcapacity 4 linecapacity 4 servicehours 0.9 servicerevs {from 90 to 300 passes 2}}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 6 y 1}
    }
    vfx {dx 150 dy 75}
    sprite {layouts [retail-level-three-c]}
  }
  ; A music shop with two staff. Someone is always trying the piano, so it is loud itself and minds no noise; it wants
  ; a busy floor, the lift close for the pianos, and air for the instruments.
  {
    ident {template retail-level-three-d parent tenant-shop-three}
    dock {type Storage action Consumes amount 1}
    unit {
      locpattern #pattern-retail-level-three-d
      locdesc unitdesc.retail-level-three-d
      tags [retail retail-music]
      buildcost {value -2200}
      pays {value 2080 mods [{#type EconomyModifier multiplier 210 rounding 10} {#type GameDifficultyModifier easymultiplier 1.15 hardmultiplier 0.85}]}
      satisfaction {value 0.25 mods [
        {#type RentDealModifier threshold 0.1 multiplier 1}
        {#type EmployeeHappinessModifier multiplier 0.3}
        {#type ProfitPercentModifier multiplier 0.2 minagedays 2}
        {#type CustomerCountModifier required 8 value -0.2}
        {#type HeatmapModifier map trafficHeatmap value 0.2 satthreshold 0.05}
        {#type HeatmapModifier map elevatorHeatmap value 0.3 satthreshold 0.05}
        {#type HeatmapModifier map aestheticsHeatmap value 0.15 satthreshold 0.05}
        {#type GrimeModifier threshold 0.15 multiplier -0.8}
        {#type TrashDeliveryModifier type Trash value -0.2}
        {#type TrashDeliveryModifier type Recycling value -0.1}
        {#type UtilitiesModifier type UtilPower value -0.5}
        {#type UtilitiesModifier type UtilHVAC value -0.4}
      ]}
      evict {basefee {value 300}}
      needutilities [{type UtilPower value 10} {type UtilHVAC value 3}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 3}]
      visitors [{template peep-visitor probability 0.5 time {from 10 to 21} hourlycount 3}]
      needservices [
        {tasktype ServiceComputer probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceCustodian probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceJanitor probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
        {tasktype ServiceStorage probability 0.25 workhours 1 timeouthours 4 timeouteffect -0.25 taskspawnhours {from 8 to 15}}
      ]
    }
    workplace {workers 2 workhours {from 10 to 21}}
    service {seatcapacity 4 linecapacity 6 servicehours 0.6 servicerevs {from 50 to 160 passes 2}}
    heatmap {produces [{type noiseHeatmap value 0.25}]}
    placement {
      reqs [{#type LotBoundariesRequirement} {#type DockBayRequirement type Storage sathit -0.5}]
      size {x 6 y 1}
    }
    vfx {dx 150 dy 75}
    sprite {layouts [retail-level-three-d]}
  }
]
