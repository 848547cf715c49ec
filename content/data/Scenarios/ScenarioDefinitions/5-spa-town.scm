; Bad Vellmar Springs: a spa town up the river that lives on its visitors. The old Kurhaus stands on a short lot
; under the town's height rule, with four guest rooms and a name that opens the hotel ribbon; the player makes it
; the grand hotel of the springs. The medals are the hotel's own figures: rooms full on one night, good reviews
; and their share, and the best rooms. Unlocked by a medal of Commerce Street.
scenarios [
  {
    id spa-town
    locname scenario.spa-town.name
    locdesc scenario.spa-town.desc
    buildingname scenario.spa-town.building
    rngseed 5
    filename "Scenarios/spa-town"
    backdrop Alt
    tags [oldtown spa hotel]
    board {
      board {left -40 right 40 bottom -6 top 40}
      lot {left -28 right 28 bottom -3 top 12 floorspacecap 900}
      caps {floorspacemax 1600 plazaupgradetiles 40}
    }
    starting {
      locname newgame.startup.standard
      locdesc newgame.startup.standard.desc
      startingMoney 240000
      startingEconomy 0.1
      difficulty Standard
    }
    reqs [{#type MedalsAchievedRequirement scenarioid office-row}]
    quests {
      maxactive {value 3}
      items [
        ; Shows the introduction whenever it is active, so also when the player starts from the start file.
        {
          id quest-spa-town-season
          starter #true
          mandatory #true
          locname quest.spa-town-season.name
          locdesc quest.spa-town-season.desc
          locicon ticker.icon.contract
          endcash 30000
          startactions [{#type ScenarioShowInfo lockey scenario.spa-town.intro showquest quest-spa-town-season person concierge}]
          endgrants [{#type GrantTokens type Buzz value 5} {#type GrantForceQuestStart questid quest-spa-town-service}]
          goals [
            {#type GoalHaveHotelRoomStats id goal-spa-town-season-rooms locdesc quest.spa-town-season.goal.rooms
             goal 12 scope Totals type TotalCount}
            {#type GoalHaveHotelRoomStats id goal-spa-town-season-booked locdesc quest.spa-town-season.goal.booked
             goal 8 scope Totals type OccupiedCount}
          ]
        }
        ; Chained from the first: the guests' word on the rooms, which the linen room and the porters make or mar.
        {
          id quest-spa-town-service
          locname quest.spa-town-service.name
          locdesc quest.spa-town-service.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 35000
          visreqs [{#type QuestCompleteRequirement id quest-spa-town-season}]
          reqs [{#type QuestCompleteRequirement id quest-spa-town-season}]
          endgrants [{#type GrantPrestige value 1}]
          goals [
            {#type GoalHaveHotelRating id goal-spa-town-service-reviews locdesc quest.spa-town-service.goal.reviews
             goal 30 scope Overall type TotalCount}
            {#type GoalHaveHotelRating id goal-spa-town-service-share locdesc quest.spa-town-service.goal.share
             goal 60 scope Recent type Percent}
          ]
        }
        ; The visitors want somewhere to eat and stroll between their baths.
        {
          id quest-spa-town-promenade
          locname quest.spa-town-promenade.name
          locdesc quest.spa-town-promenade.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 30000
          reqs [{#type QuestCompleteRequirement id quest-spa-town-season}]
          endgrants [{#type GrantTokens type Buzz value 10}]
          goals [
            {#type GoalCountUnits id goal-spa-town-promenade-restaurants locdesc quest.spa-town-promenade.goal.restaurants
             goal 3 tags [restaurant]}
            {#type GoalCountUnits id goal-spa-town-promenade-shops locdesc quest.spa-town-promenade.goal.shops goal 3
             tags [retail]}
          ]
        }
        {
          id quest-spa-town-postcards
          locname quest.spa-town-postcards.name
          locdesc quest.spa-town-postcards.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 60000
          reqs [{#type QuestCompleteRequirement id quest-spa-town-service}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalHaveHotelRating id goal-spa-town-postcards-reviews locdesc quest.spa-town-postcards.goal.reviews
             goal 40 scope Overall type PositiveCount}
            {#type GoalHaveHotelRoomStats id goal-spa-town-postcards-rooms locdesc quest.spa-town-postcards.goal.rooms
             goal 20 scope Totals type TotalCount}
          ]
        }
        ; The grandest rooms open only to a house of standing.
        {
          id quest-spa-town-deluxe
          locname quest.spa-town-deluxe.name
          locdesc quest.spa-town-deluxe.desc
          locicon ticker.icon.contract
          startcash 15000
          endcash 80000
          reqs [{#type QuestCompleteRequirement id quest-spa-town-postcards} {#type PrestigeRequirement value 20}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalHaveHotelRoomStats id goal-spa-town-deluxe-family locdesc quest.spa-town-deluxe.goal.family
             goal 2 scope ByTemplate roomtemplate hotel-room-family type TotalCount}
            {#type GoalHaveHotelRoomStats id goal-spa-town-deluxe-deluxe locdesc quest.spa-town-deluxe.goal.deluxe
             goal 2 scope ByTemplate roomtemplate hotel-room-deluxe type TotalCount}
          ]
        }
      ]
    }
    medals [
      {
        id spa-town-bronze
        level 0
        locname medal.spa-town-bronze.name
        locdesc medal.spa-town-bronze.desc
        goals [
          {#type GoalHaveHotelRoomStats id goal-spa-town-bronze-booked locdesc medal.spa-town-bronze.goal.booked
           goal 14 scope Totals type OccupiedCount}
        ]
      }
      {
        id spa-town-silver
        level 1
        locname medal.spa-town-silver.name
        locdesc medal.spa-town-silver.desc
        goals [
          {#type GoalHaveHotelRoomStats id goal-spa-town-silver-booked locdesc medal.spa-town-silver.goal.booked
           goal 22 scope Totals type OccupiedCount}
          {#type GoalHaveHotelRating id goal-spa-town-silver-reviews locdesc medal.spa-town-silver.goal.reviews
           goal 60 scope Overall type PositiveCount}
        ]
      }
      {
        id spa-town-gold
        level 2
        locname medal.spa-town-gold.name
        locdesc medal.spa-town-gold.desc
        goals [
          {#type GoalHaveHotelRoomStats id goal-spa-town-gold-deluxe locdesc medal.spa-town-gold.goal.deluxe
           goal 3 scope ByTemplate roomtemplate hotel-room-deluxe type TotalCount}
          {#type GoalHaveHotelRating id goal-spa-town-gold-reviews locdesc medal.spa-town-gold.goal.reviews
           goal 150 scope Overall type PositiveCount}
          {#type GoalHaveHotelRating id goal-spa-town-gold-share locdesc medal.spa-town-gold.goal.share
           goal 65 scope Recent type Percent}
        ]
      }
    ]
  }
]
