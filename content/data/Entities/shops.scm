; Shops: a clothes boutique and a grocer. Shoppers come by bus, browse, pay at the till and go home.
entities [
  ; Shop space to let, three cells wide.
  {
    ident {template shop-small-empty}
    unit {
      locname unitname.shop.small.empty
      loccat unitcat.shops
      locdesc unitdesc.shop.small.empty
      buildcost {value -2500}
    }
    emptyspace {type Retail}
    notif {}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom layouts [shop-small-empty]}
  }
  ; Shop space to let, four cells wide.
  {
    ident {template shop-large-empty}
    unit {
      locname unitname.shop.large.empty
      loccat unitcat.shops
      locdesc unitdesc.shop.large.empty
      buildcost {value -3500}
    }
    emptyspace {type Retail}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom layouts [shop-large-empty]}
  }
  ; A clothes boutique with one shop assistant.
  {
    ident {template shop-small-a}
    unit {
      locname unitname.shop.small
      loccat unitcat.shops
      locdesc unitdesc.shop.small
      tags [retail retail-boutique]
      buildcost {value -500}
      pays {value 80}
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
      ]}
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 120} rentpercent {value 100}}
      needutilities [{type UtilPower value 6}]
      trashhour 20
      trashproduced [{item Trash amount 1} {item Recycling amount 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
      visitors [{template peep-visitor probability 0.5 time {from 10 to 20} hourlycount 2}]
    }
    workplace {workers 1 workertemplates [peep-worker-shop] workhours {from 9 to 21}}
    service {servicetype Retail seatcapacity 3 linecapacity 4 servicehours 0.5 servicerevs {from 15 to 45 passes 2}}
    notif {}
    prestige {start {value 1} end {value 3} days {value 10} penaltymoveout {value -2} penaltyeviction {value -4}}
    placement {
      size {x 3 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 75 dy 75}
    tokens {happybuzzprob 0.03 upsetbuzzprob 0.03}
    selection {mode Retail}
    sprite {atlas HDCom layouts [shop-small-a]}
  }
  ; A grocer with a checkout by the door and two staff.
  {
    ident {template shop-large-a}
    unit {
      locname unitname.shop.large
      loccat unitcat.shops
      locdesc unitdesc.shop.large
      tags [retail retail-store]
      buildcost {value -700}
      pays {value 110}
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
      ]}
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 150} rentpercent {value 100}}
      needutilities [{type UtilPower value 8} {type UtilWater value 4}]
      trashhour 20
      trashproduced [{item Trash amount 2} {item Recycling amount 2}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
      visitors [{template peep-visitor probability 0.5 time {from 9 to 20} hourlycount 3}]
    }
    workplace {workers 2 workertemplates [peep-worker-shop] workhours {from 8 to 21}}
    service {servicetype Retail seatcapacity 3 linecapacity 6 servicehours 0.3 servicerevs {from 8 to 24 passes 2}}
    notif {}
    prestige {start {value 1} end {value 4} days {value 10} penaltymoveout {value -2} penaltyeviction {value -4}}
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
    selection {mode Retail}
    sprite {atlas HDCom layouts [shop-large-a]}
  }
]
