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
        imagename card-campaigns-business
        category 0
        list [
          {id buzz-business-fair locname buzz.business.fair locdesc buzz.business.fair.desc costmultiplier {value 0.8}
           category 0 overlayname buzz-business-fair}
          {id buzz-business-breakfast locname buzz.business.breakfast locdesc buzz.business.breakfast.desc
           costmultiplier {value 1} category 0 overlayname buzz-business-breakfast}
          {id buzz-business-expo locname buzz.business.expo locdesc buzz.business.expo.desc costmultiplier {value 1.25}
           category 0 overlayname buzz-business-expo
           reqs [{#type ScoreRequirement name business minscore 4}]}
        ]
      }
      {
        locname buzz.city
        imagename card-campaigns-city
        category 1
        list [
          {id buzz-city-market locname buzz.city.market locdesc buzz.city.market.desc costmultiplier {value 0.8}
           category 1 overlayname buzz-city-market}
          {id buzz-city-foodweek locname buzz.city.foodweek locdesc buzz.city.foodweek.desc costmultiplier {value 1}
           category 1 overlayname buzz-city-foodweek}
          {id buzz-city-regatta locname buzz.city.regatta locdesc buzz.city.regatta.desc costmultiplier {value 1.25}
           category 1 overlayname buzz-city-regatta
           reqs [{#type ScoreRequirement name shopping minscore 3} {#type ScoreRequirement name dining minscore 3}]}
        ]
      }
      {
        locname buzz.homes
        imagename card-campaigns-homes
        category 2
        list [
          {id buzz-homes-openday locname buzz.homes.openday locdesc buzz.homes.openday.desc costmultiplier {value 0.8}
           category 2 overlayname buzz-homes-openday}
          {id buzz-homes-listings locname buzz.homes.listings locdesc buzz.homes.listings.desc
           costmultiplier {value 1} category 2 overlayname buzz-homes-listings}
          {id buzz-homes-waterfront locname buzz.homes.waterfront locdesc buzz.homes.waterfront.desc
           costmultiplier {value 1.25} category 2 overlayname buzz-homes-waterfront
           reqs [{#type ScoreRequirement name living minscore 3}]}
        ]
      }
    ]
  }
}
; The contracts, from the first offices to a great tower. A goal's id is unique across every quest, medal and hotel
; goal. Walking away from a contract costs more than its start cash, so signing and abandoning never earns money.
; Start cash is a client's advance against the work; end cash grows with the tier, from a few days' rent of a young
; tower (20 000 to 45 000) to a few days' rent of a great one (300 000 and more). A contract that follows another
; names it in both its visreqs and its reqs, so its card shows only once the other is done; a chained one is also
; started by the other's GrantForceQuestStart.
quests {
  maxactive {value 3}
  questcancelmultiplier {value -1.25}
  items [
    ; --- The first days: offices, a first meal, a first home, the ground under the tower.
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
    ; Meters and storerooms go underground; a city engineer pays for the digging to be done properly.
    {
      id quest-deep-foundations
      locname quest.foundations.name
      locdesc quest.foundations.desc
      locicon ticker.icon.contract
      startcash 5000
      endcash 25000
      reqs [{#type QuestCompleteRequirement id quest-open-doors}]
      endgrants [{#type GrantTokens type Favors value 2}]
      goals [
        {#type GoalCountFloors id goal-foundations-basements locdesc quest.foundations.goal.basements goal 2
         aboveground #false}
        {#type GoalCountFloorTiles id goal-foundations-cells locdesc quest.foundations.goal.cells goal 200}
      ]
    }
    ; --- A working building: staff, rent and the first Buzz.
    {
      id quest-nine-to-five
      locname quest.ninetofive.name
      locdesc quest.ninetofive.desc
      locicon ticker.icon.contract
      startcash 8000
      endcash 35000
      reqs [{#type QuestCompleteRequirement id quest-open-doors}]
      endgrants [{#type GrantForceQuestStart questid quest-rent-day}]
      goals [
        {#type GoalCountUnits id goal-ninetofive-offices locdesc quest.ninetofive.goal.offices goal 8
         tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
               office-lab office-hq office-finance office-bank]}
        {#type GoalHavePeepCount id goal-ninetofive-workers locdesc quest.ninetofive.goal.workers goal 40
         count SpecificPeeps type OfficeWorker}
      ]
    }
    ; Chained from Nine to Five: the bank wants to see the rent come in.
    {
      id quest-rent-day
      locname quest.rentday.name
      locdesc quest.rentday.desc
      locicon ticker.icon.contract
      startcash 5000
      endcash 40000
      visreqs [{#type QuestCompleteRequirement id quest-nine-to-five}]
      reqs [{#type QuestCompleteRequirement id quest-nine-to-five}]
      endgrants [{#type GrantTokens type Favors value 2}]
      goals [
        {#type GoalHaveRecurringRevenues id goal-rentday-rent locdesc quest.rentday.goal.rent goal 10000}
        {#type GoalHaveRevenues id goal-rentday-revenues locdesc quest.rentday.goal.revenues goal 12000}
      ]
    }
    {
      id quest-word-of-mouth
      locname quest.wordofmouth.name
      locdesc quest.wordofmouth.desc
      locicon ticker.icon.contract
      startcash 5000
      endcash 30000
      reqs [{#type QuestCompleteRequirement id quest-lunch-rush}]
      endgrants [{#type GrantForceQuestStart questid quest-trade-fair}]
      goals [
        {#type GoalHaveTokens id goal-wordofmouth-buzz locdesc quest.wordofmouth.goal.buzz goal 15 token Buzz}
        {#type GoalHavePeepCount id goal-wordofmouth-visitors locdesc quest.wordofmouth.goal.visitors goal 40
         count AllVisitors}
      ]
    }
    ; Chained from Word of Mouth: spend the Buzz on the tower's first campaign.
    {
      id quest-trade-fair
      locname quest.tradefair.name
      locdesc quest.tradefair.desc
      locicon ticker.icon.contract
      startcash 5000
      endcash 40000
      visreqs [{#type QuestCompleteRequirement id quest-word-of-mouth}]
      reqs [{#type QuestCompleteRequirement id quest-word-of-mouth}]
      endgrants [{#type GrantPrestige value 1}]
      goals [
        {#type GoalHaveGoldenAge id goal-tradefair-fair locdesc quest.tradefair.goal.fair goal 1 action Started
         goldenageid buzz-business-fair}
        {#type GoalCountUnits id goal-tradefair-offices locdesc quest.tradefair.goal.offices goal 10
         tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
               office-lab office-hq office-finance office-bank]}
      ]
    }
    ; --- Friends and favours: the consultants and the city's goodwill.
    {
      id quest-city-hall
      locname quest.cityhall.name
      locdesc quest.cityhall.desc
      locicon ticker.icon.contract
      startcash 10000
      endcash 40000
      reqs [{#type QuestCompleteRequirement id quest-open-doors} {#type PrestigeRequirement value 6}]
      endgrants [{#type GrantForceQuestStart questid quest-open-house}]
      goals [
        {#type GoalHaveTokens id goal-cityhall-favors locdesc quest.cityhall.goal.favors goal 30 token Favors}
      ]
    }
    ; Chained from A Word at City Hall: spend the Favors on the leasing agent's first idea.
    {
      id quest-open-house
      locname quest.openhouse.name
      locdesc quest.openhouse.desc
      locicon ticker.icon.contract
      startcash 5000
      endcash 45000
      visreqs [{#type QuestCompleteRequirement id quest-city-hall}]
      reqs [{#type QuestCompleteRequirement id quest-city-hall}]
      endgrants [{#type GrantTokens type Favors value 5}]
      goals [
        {#type GoalHaveConsultantUpgrade id goal-openhouse-upgrade locdesc quest.openhouse.goal.upgrade goal 1
         upgradeid cons-a-1}
      ]
    }
    {
      id quest-village-upright
      locname quest.village.name
      locdesc quest.village.desc
      locicon ticker.icon.contract
      startcash 10000
      endcash 60000
      reqs [{#type QuestCompleteRequirement id quest-homes-in-the-sky}]
      endgrants [{#type GrantPrestige value 1}]
      goals [
        {#type GoalHavePeepCount id goal-village-people locdesc quest.village.goal.people goal 150 count AllPeeps}
        {#type GoalHavePeepCount id goal-village-residents locdesc quest.village.goal.residents goal 40
         count SpecificPeeps type Resident}
      ]
    }
    {
      id quest-dressed-up
      locname quest.dressedup.name
      locdesc quest.dressedup.desc
      locicon ticker.icon.contract
      startcash 10000
      endcash 50000
      reqs [{#type QuestCompleteRequirement id quest-lunch-rush} {#type PrestigeRequirement value 6}]
      endgrants [{#type GrantTokens type Buzz value 5}]
      goals [
        {#type GoalCountUnits id goal-dressedup-decor locdesc quest.dressedup.goal.decor goal 8 tags [deco]}
        {#type GoalHavePrestige id goal-dressedup-prestige locdesc quest.dressedup.goal.prestige goal 10}
      ]
    }
    {
      id quest-market-season
      locname quest.market.name
      locdesc quest.market.desc
      locicon ticker.icon.contract
      startcash 10000
      endcash 55000
      reqs [{#type QuestCompleteRequirement id quest-trade-fair}]
      endgrants [{#type GrantTokens type Buzz value 10}]
      goals [
        {#type GoalHaveGoldenAge id goal-market-campaign locdesc quest.market.goal.campaign goal 1 action Finished
         goldenageid buzz-city-market}
        {#type GoalCountUnits id goal-market-shops locdesc quest.market.goal.shops goal 6 tags [retail]}
      ]
    }
    ; --- A tower of standing: bridges, families, culture, fine tables and brass plates.
    {
      id quest-sky-bridges
      locname quest.bridges.name
      locdesc quest.bridges.desc
      locicon ticker.icon.contract
      startcash 20000
      endcash 80000
      reqs [{#type QuestCompleteRequirement id quest-deep-foundations} {#type PrestigeRequirement value 12}]
      endgrants [{#type GrantPrestige value 1}]
      goals [
        {#type GoalCountSkybridgeTiles id goal-bridges-cells locdesc quest.bridges.goal.cells goal 8}
        {#type GoalCountFloors id goal-bridges-floors locdesc quest.bridges.goal.floors goal 12}
      ]
    }
    {
      id quest-room-to-grow
      locname quest.roomtogrow.name
      locdesc quest.roomtogrow.desc
      locicon ticker.icon.contract
      startcash 15000
      endcash 70000
      reqs [{#type QuestCompleteRequirement id quest-village-upright}]
      endgrants [{#type GrantTokens type Favors value 5}]
      goals [
        {#type GoalCountUnits id goal-roomtogrow-families locdesc quest.roomtogrow.goal.families goal 4
         tags [apartment-family]}
        {#type GoalHavePeepCount id goal-roomtogrow-residents locdesc quest.roomtogrow.goal.residents goal 60
         count SpecificPeeps type Resident}
      ]
    }
    {
      id quest-gallery
      locname quest.gallery.name
      locdesc quest.gallery.desc
      locicon ticker.icon.contract
      startcash 15000
      endcash 70000
      reqs [{#type QuestCompleteRequirement id quest-dressed-up}]
      endgrants [{#type GrantTokens type Buzz value 10}]
      goals [
        {#type GoalCountUnits id goal-gallery-civic locdesc quest.gallery.goal.civic goal 1 tags [civic]}
        {#type GoalHavePeepCount id goal-gallery-locals locdesc quest.gallery.goal.locals goal 200 count AllLocals}
      ]
    }
    {
      id quest-tablecloths
      locname quest.tablecloths.name
      locdesc quest.tablecloths.desc
      locicon ticker.icon.contract
      startcash 20000
      endcash 90000
      reqs [{#type QuestCompleteRequirement id quest-market-season} {#type PrestigeRequirement value 20}]
      endgrants [{#type GrantPrestige value 2}]
      goals [
        {#type GoalCountUnits id goal-tablecloths-fine locdesc quest.tablecloths.goal.fine goal 3
         tags [restaurant-fine-small restaurant-fine-large]}
        {#type GoalCountUnits id goal-tablecloths-shops locdesc quest.tablecloths.goal.shops goal 2
         tags [retail-electronics retail-toys retail-shoes retail-purses retail-sports]}
      ]
    }
    {
      id quest-brass-plates
      locname quest.brassplates.name
      locdesc quest.brassplates.desc
      locicon ticker.icon.contract
      startcash 25000
      endcash 120000
      reqs [{#type QuestCompleteRequirement id quest-rent-day} {#type PrestigeRequirement value 20}]
      endgrants [{#type GrantPrestige value 2}]
      goals [
        {#type GoalCountUnits id goal-brassplates-firms locdesc quest.brassplates.goal.firms goal 4
         tags [office-law office-bank office-clinic]}
        {#type GoalHaveCash id goal-brassplates-cash locdesc quest.brassplates.goal.cash goal 500000}
      ]
    }
    ; The city planner's permit opens the sky; the skyline contract follows at once.
    {
      id quest-permission-to-climb
      locname quest.climb.name
      locdesc quest.climb.desc
      locicon ticker.icon.contract
      startcash 20000
      endcash 100000
      reqs [{#type QuestCompleteRequirement id quest-open-house} {#type PrestigeRequirement value 12}]
      endgrants [{#type GrantForceQuestStart questid quest-skyline}]
      goals [
        {#type GoalHaveConsultantUpgrade id goal-climb-permit locdesc quest.climb.goal.permit goal 1 upgradeid cons-b-1}
        {#type GoalCountFloors id goal-climb-floors locdesc quest.climb.goal.floors goal 25}
      ]
    }
    ; Chained from Permission to Climb.
    {
      id quest-skyline
      locname quest.skyline.name
      locdesc quest.skyline.desc
      locicon ticker.icon.contract
      startcash 30000
      endcash 150000
      visreqs [{#type QuestCompleteRequirement id quest-permission-to-climb}]
      reqs [{#type QuestCompleteRequirement id quest-permission-to-climb}]
      endgrants [{#type GrantPrestige value 2} {#type GrantTokens type Buzz value 15}]
      goals [
        {#type GoalCountFloors id goal-skyline-floors locdesc quest.skyline.goal.floors goal 35}
        {#type GoalHavePrestige id goal-skyline-prestige locdesc quest.skyline.goal.prestige goal 60}
      ]
    }
    ; --- The hotel and its stages.
    {
      id quest-guest-book
      locname quest.guestbook.name
      locdesc quest.guestbook.desc
      locicon ticker.icon.contract
      startcash 15000
      endcash 70000
      reqs [{#type QuestCompleteRequirement id quest-lunch-rush} {#type PrestigeRequirement value 6}]
      endgrants [{#type GrantForceQuestStart questid quest-five-stars}]
      goals [
        {#type GoalHaveHotelRoomStats id goal-guestbook-rooms locdesc quest.guestbook.goal.rooms goal 10 scope Totals
         type TotalCount}
        {#type GoalHavePeepCount id goal-guestbook-guests locdesc quest.guestbook.goal.guests goal 12 count AllHotelGuests}
      ]
    }
    ; Chained from The Guest Book.
    {
      id quest-five-stars
      locname quest.fivestars.name
      locdesc quest.fivestars.desc
      locicon ticker.icon.contract
      startcash 20000
      endcash 100000
      visreqs [{#type QuestCompleteRequirement id quest-guest-book}]
      reqs [{#type QuestCompleteRequirement id quest-guest-book}]
      endgrants [{#type GrantPrestige value 2}]
      goals [
        {#type GoalHaveHotelRating id goal-fivestars-share locdesc quest.fivestars.goal.share goal 60 scope Overall
         type Percent}
        {#type GoalHaveHotelRating id goal-fivestars-reviews locdesc quest.fivestars.goal.reviews goal 60 scope Overall
         type TotalCount}
        {#type GoalHaveHotelRoomStats id goal-fivestars-occupancy locdesc quest.fivestars.goal.occupancy goal 75
         scope Totals type OccupiedPercent}
      ]
    }
    {
      id quest-curtain-up
      locname quest.curtainup.name
      locdesc quest.curtainup.desc
      locicon ticker.icon.contract
      startcash 20000
      endcash 90000
      reqs [{#type QuestCompleteRequirement id quest-guest-book}]
      endgrants [{#type GrantTokens type Buzz value 15}]
      goals [
        {#type GoalHavePerformersActive id goal-curtainup-shows locdesc quest.curtainup.goal.shows goal 3
         performerids [comedian quartet magician dancers]}
        {#type GoalHavePerformersActive id goal-curtainup-talks locdesc quest.curtainup.goal.talks goal 2
         performerids [coach author keynote launch]}
      ]
    }
    ; --- A great tower.
    {
      id quest-great-tower
      locname quest.greattower.name
      locdesc quest.greattower.desc
      locicon ticker.icon.contract
      startcash 50000
      endcash 300000
      reqs [{#type QuestCompleteRequirement id quest-brass-plates} {#type PrestigeRequirement value 40}]
      endgrants [{#type GrantPrestige value 3} {#type GrantForceQuestStart questid quest-crown}]
      goals [
        {#type GoalHaveCompletedQuest id goal-greattower-skyline locdesc quest.greattower.goal.skyline goal 1
         questid quest-skyline}
        {#type GoalHavePeepCount id goal-greattower-people locdesc quest.greattower.goal.people goal 800 count AllPeeps}
        {#type GoalHavePrestige id goal-greattower-prestige locdesc quest.greattower.goal.prestige goal 100}
        {#type GoalHaveRecurringRevenues id goal-greattower-rent locdesc quest.greattower.goal.rent goal 100000
         yesterday #true}
      ]
    }
    ; Chained from A Great Tower: the last contract, a crown of the grandest tenants.
    {
      id quest-crown
      locname quest.crown.name
      locdesc quest.crown.desc
      locicon ticker.icon.contract
      startcash 100000
      endcash 500000
      visreqs [{#type QuestCompleteRequirement id quest-great-tower}]
      reqs [{#type QuestCompleteRequirement id quest-great-tower}]
      endgrants [{#type GrantTokens type Favors value 10} {#type GrantTokens type Buzz value 25}]
      goals [
        {#type GoalCountUnits id goal-crown-penthouse locdesc quest.crown.goal.penthouse goal 1 tags [apartment-penthouse]}
        {#type GoalCountUnits id goal-crown-headquarters locdesc quest.crown.goal.headquarters goal 2
         tags [office-hq office-finance]}
        {#type GoalCountUnits id goal-crown-grand locdesc quest.crown.goal.grand goal 1 tags [restaurant-grand]}
        {#type GoalHavePrestige id goal-crown-prestige locdesc quest.crown.goal.prestige goal 140}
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
