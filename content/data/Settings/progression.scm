; Prestige, Buzz campaigns and the catalogues of quests and random events.
prestige {
  ; One point per step of population; the steps widen as the tower grows.
  populationcontrib {x [0 50 150 300 600 1000 1600 2500 4000] y [0 1 2 3 4 5 6 7 8]}
  penaltydecay 0.05
}
; Buzz campaigns, in three categories: the tower's businesses, its shops and restaurants, and its homes. A campaign
; speeds up the adverts or the wait lists of its category while it runs; the modifiers in economy.scm (adverts) and
; people.scm (wait lists) name it. The last of each category asks for a rating of the tower (ratings.scm).
currencies {
  buzz {
    ; Prices are rounded to fives and grow by 1.3 from the last one paid; within a category the options' multipliers
    ; (0.8, 1, 1.25) cancel out, so running all nine once costs about 300 Buzz in any order.
    firstcost {value 10}
    costmultiplier {value 1.3}
    lengthindays {value 3 mods [{#type ConsultantUpgradeModifier id cons-a-5 delta 1}]}
    options [
      {
        locname buzz.business
        imagename buzz-business
        category 0
        list [
          {id buzz-business-fair locname buzz.business.fair locdesc buzz.business.fair.desc costmultiplier {value 0.8}
           category 0 imagename buzz-business-fair}
          {id buzz-business-breakfast locname buzz.business.breakfast locdesc buzz.business.breakfast.desc
           costmultiplier {value 1} category 0 imagename buzz-business-breakfast}
          {id buzz-business-expo locname buzz.business.expo locdesc buzz.business.expo.desc costmultiplier {value 1.25}
           category 0 imagename buzz-business-expo
           reqs [{#type ScoreRequirement name business minscore 4}]}
        ]
      }
      {
        locname buzz.city
        imagename buzz-city
        category 1
        list [
          {id buzz-city-market locname buzz.city.market locdesc buzz.city.market.desc costmultiplier {value 0.8}
           category 1 imagename buzz-city-market}
          {id buzz-city-foodweek locname buzz.city.foodweek locdesc buzz.city.foodweek.desc costmultiplier {value 1}
           category 1 imagename buzz-city-foodweek}
          {id buzz-city-regatta locname buzz.city.regatta locdesc buzz.city.regatta.desc costmultiplier {value 1.25}
           category 1 imagename buzz-city-regatta
           reqs [{#type ScoreRequirement name shopping minscore 3} {#type ScoreRequirement name dining minscore 3}]}
        ]
      }
      {
        locname buzz.homes
        imagename buzz-homes
        category 2
        list [
          {id buzz-homes-openday locname buzz.homes.openday locdesc buzz.homes.openday.desc costmultiplier {value 0.8}
           category 2 imagename buzz-homes-openday}
          {id buzz-homes-listings locname buzz.homes.listings locdesc buzz.homes.listings.desc
           costmultiplier {value 1} category 2 imagename buzz-homes-listings}
          {id buzz-homes-waterfront locname buzz.homes.waterfront locdesc buzz.homes.waterfront.desc
           costmultiplier {value 1.25} category 2 imagename buzz-homes-waterfront
           reqs [{#type ScoreRequirement name living minscore 3}]}
        ]
      }
    ]
  }
}
; The contracts. A goal's id is unique across every quest, medal and hotel goal. Walking away from a contract costs
; more than its start cash, so signing and abandoning never earns money.
quests {
  maxactive {value 3}
  questcancelmultiplier {value -1.25}
  items [
    ; Started with every new game; when met, it hands the player the next contract.
    {
      id quest-open-doors
      starter #true
      locname quest.opendoors.name
      locdesc quest.opendoors.desc
      locicon ticker.icon.contract
      endcash 20000
      endgrants [
        {#type GrantTokens type Favors value 1}
        {#type GrantForceQuestStart questid quest-lunch-rush}
      ]
      goals [
        {#type GoalCountUnits id goal-open-doors-offices locdesc quest.opendoors.goal.offices goal 3
         tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
               office-lab office-hq office-finance office-bank]}
        {#type GoalCountFloors id goal-open-doors-floors locdesc quest.opendoors.goal.floors goal 4}
      ]
    }
    ; Follows the first contract.
    {
      id quest-lunch-rush
      locname quest.lunchrush.name
      locdesc quest.lunchrush.desc
      locicon ticker.icon.contract
      startcash 5000
      endcash 30000
      visreqs [{#type QuestCompleteRequirement id quest-open-doors}]
      reqs [{#type QuestCompleteRequirement id quest-open-doors}]
      endgrants [{#type GrantTokens type Buzz value 5}]
      goals [
        {#type GoalCountUnits id goal-lunch-rush-restaurants locdesc quest.lunchrush.goal.restaurants goal 2
         tags [restaurant]}
        {#type GoalCountUnits id goal-lunch-rush-shops locdesc quest.lunchrush.goal.shops goal 2 tags [retail]}
        {#type GoalHavePeepCount id goal-lunch-rush-visitors locdesc quest.lunchrush.goal.visitors goal 30
         count AllVisitors}
      ]
    }
    ; Offered in the list once the first contract is done.
    {
      id quest-homes-in-the-sky
      locname quest.homes.name
      locdesc quest.homes.desc
      locicon ticker.icon.contract
      startcash 10000
      endcash 45000
      reqs [{#type QuestCompleteRequirement id quest-open-doors}]
      endgrants [{#type GrantPrestige value 1}]
      goals [
        {#type GoalCountUnits id goal-homes-flats locdesc quest.homes.goal.flats goal 4
         tags [apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse
               apartment-suite apartment-penthouse]}
        {#type GoalHavePeepCount id goal-homes-residents locdesc quest.homes.goal.residents goal 12
         count SpecificPeeps type Resident}
        {#type GoalHaveCash id goal-homes-cash locdesc quest.homes.goal.cash goal 150000}
      ]
    }
  ]
}
; Happenings in the city. Once a day, at a little past midnight, one of them may be drawn (one day in seven or so)
; from those the tower allows: each that is allowed rolls its own probability in a shuffled order and the last to
; pass is the one, but never the same as last time. It starts at its hour and lasts its hours; what it changes is
; told by the modifiers that name it (the stops in street.scm, the meters and plants in closets.scm, the wait lists
; in people.scm, the office adverts and the renovation price in economy.scm), and its notices say just that.
randomevents {
  items [
    {id city-harbourfestival probability 0.5 starttime 10 durationhours 12
     startdescription randomevent.harbourfestival.start enddescription randomevent.harbourfestival.end}
    {id city-transitstrike probability 0.3 starttime 6 durationhours 14
     startdescription randomevent.transitstrike.start enddescription randomevent.transitstrike.end}
    ; Only a tower that cools its floors feels the heat in its plant.
    {id city-heatwave probability 0.4 starttime 11 durationhours 9
     reqs [{#type EntityCountRequirement template closet-hvac-compressor count 1 type AtLeast}]
     startdescription randomevent.heatwave.start enddescription randomevent.heatwave.end}
    {id city-gridrepairs probability 0.4 starttime 9 durationhours 8
     startdescription randomevent.gridrepairs.start enddescription randomevent.gridrepairs.end}
    {id city-watermain probability 0.3 starttime 8 durationhours 6
     startdescription randomevent.watermain.start enddescription randomevent.watermain.end}
    {id city-propertyshow probability 0.5 starttime 9 durationhours 12
     startdescription randomevent.propertyshow.start enddescription randomevent.propertyshow.end}
    ; Firms come to a fair when the tower has a name among them.
    {id city-tradefair probability 0.5 starttime 8 durationhours 10
     reqs [{#type PrestigeRequirement value 6}]
     startdescription randomevent.tradefair.start enddescription randomevent.tradefair.end}
    ; Until eleven at night, so that the renovations booked at ten are paid at the sale price.
    {id city-buildersale probability 0.4 starttime 7 durationhours 16
     startdescription randomevent.buildersale.start enddescription randomevent.buildersale.end}
  ]
  baseprobability {value 0.15}
}
