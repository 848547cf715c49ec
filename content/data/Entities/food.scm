; Places to eat: a takeaway for coffee and a quick bite, and a restaurant with a bar for lunch, dinner and drinks.
entities [
  ; Space for a takeaway, four cells wide.
  {
    ident {template restaurant-takeaway-empty}
    unit {
      locname unitname.restaurant.takeaway.empty
      loccat unitcat.restaurants
      locdesc unitdesc.restaurant.takeaway.empty
      buildcost {value -3500}
    }
    emptyspace {type Restaurant}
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
    sprite {atlas HDCom layouts [restaurant-takeaway-empty]}
  }
  ; Space for a sit-down restaurant, six cells wide.
  {
    ident {template restaurant-sitdown-empty}
    unit {
      locname unitname.restaurant.sitdown.empty
      loccat unitcat.restaurants
      locdesc unitdesc.restaurant.sitdown.empty
      buildcost {value -5000}
    }
    emptyspace {type Restaurant}
    notif {}
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 6
      reqs [{#type LotBoundariesRequirement}]
    }
    selection {mode EmptySpace}
    sprite {atlas HDCom layouts [restaurant-sitdown-empty]}
  }
  ; A takeaway: coffee, cakes and sandwiches over the counter, eaten standing by the window.
  {
    ident {template restaurant-takeaway-a}
    unit {
      locname unitname.restaurant.takeaway
      loccat unitcat.restaurants
      locdesc unitdesc.restaurant.takeaway
      tags [cafe restaurant-cafe]
      buildcost {value -800}
      pays {value 90}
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
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 150} rentpercent {value 100}}
      needutilities [{type UtilPower value 10} {type UtilWater value 6} {type UtilGas value 6}]
      trashhour 21
      trashproduced [{item Trash amount 2} {item Recycling amount 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
      visitors [{template peep-visitor probability 0.5 time {from 7 to 18} hourlycount 2}]
    }
    workplace {workers 2 workertemplates [peep-worker-cook peep-worker-shop] workhours {from 7 to 19}}
    service {servicetype Restaurant seatcapacity 4 linecapacity 6 servicehours 0.25 servicerevs {from 8 to 16 passes 2}}
    notif {}
    prestige {start {value 1} end {value 3} days {value 10} penaltymoveout {value -2} penaltyeviction {value -4}}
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
    heatmap {produces [{type smellHeatmap value 0.3} {type noiseHeatmap value 0.2}]}
    tokens {happybuzzprob 0.03 upsetbuzzprob 0.03}
    selection {mode Restaurant}
    reservations {}
    sprite {atlas HDCom layouts [restaurant-takeaway-a]}
  }
  ; A sit-down restaurant with a bar: lunch, dinner and a drink after work, at laid tables for six.
  {
    ident {template restaurant-sitdown-a}
    unit {
      locname unitname.restaurant.sitdown
      loccat unitcat.restaurants
      locdesc unitdesc.restaurant.sitdown
      tags [restaurant bar restaurant-diner]
      buildcost {value -1400}
      pays {value 160}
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
      moveout {threshold {value -0.2} dailyprob {value 0.3}}
      evict {basefee {value 250} rentpercent {value 100}}
      needutilities [{type UtilPower value 14} {type UtilWater value 10} {type UtilGas value 10} {type UtilHVAC value 8}]
      trashhour 22
      trashproduced [{item Trash amount 3} {item Recycling amount 1}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
      visitors [{template peep-visitor probability 0.5 time {from 11 to 22} hourlycount 2}]
    }
    workplace {workers 2 workertemplates [peep-worker-cook peep-worker-shop] workhours {from 11 to 23}}
    service {servicetype Restaurant seatcapacity 6 linecapacity 6 servicehours 1 servicerevs {from 18 to 32 passes 2}}
    notif {}
    prestige {start {value 2} end {value 5} days {value 10} penaltymoveout {value -3} penaltyeviction {value -6}}
    placement {
      size {x 6 y 1}
      insertinmap #true
      insertvfx #true
      breakage {value 0.002}
      repairhours 1
      onremove Evict
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 150 dy 75}
    heatmap {produces [{type smellHeatmap value 0.4} {type noiseHeatmap value 0.3}]}
    tokens {happybuzzprob 0.03 upsetbuzzprob 0.03}
    selection {mode Restaurant}
    reservations {}
    sprite {atlas HDCom layouts [restaurant-sitdown-a]}
  }
]
