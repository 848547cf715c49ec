; The Needle: a sliver of a lot between two towers on the harbour front. It is only 24 columns wide, and the one
; basement floor the mains reach is crowded by the starting stairs and the builders' office, so there is room for
; four meters at most; every floor then gives five cells to its risers and two to its lift. The lot may be dug eight
; floors deep and raised sixty floors high: the way to grow is up.
scenarios [
  {
    id narrow-lot
    locname scenario.narrow-lot.name
    locdesc scenario.narrow-lot.desc
    buildingname scenario.narrow-lot.building
    rngseed 4107
    filename "Scenarios/narrow-lot"
    backdrop Default
    tags [harbour narrow]
    board {
      board {left -16 right 16 bottom -10 top 90}
      lot {left -13 right 12 bottom -8 top 60 floorspacecap 950}
      caps {floorspacemax 1560 plazaupgradetiles 8}
    }
    starting {startingMoney 250000 startingEconomy 0.1 difficulty Standard}
    quests {
      maxactive {value 3}
      questcancelmultiplier {value -1.25}
      items [
        ; Started with the scenario: the first floors and the first firms.
        {
          id narrow-lot-footings
          starter #true
          mandatory #true
          startactions [{#type ScenarioShowInfo lockey scenario.narrow-lot.intro showquest narrow-lot-footings person foreman}]
          locname quest.narrow-lot-footings.name
          locdesc quest.narrow-lot-footings.desc
          locicon ticker.icon.contract
          endcash 20000
          endgrants [{#type GrantForceQuestStart questid narrow-lot-risers}]
          goals [
            {#type GoalCountFloors id narrow-lot-footings-floors locdesc quest.narrow-lot-footings.goal.floors goal 4}
            {#type GoalCountUnits id narrow-lot-footings-offices locdesc quest.narrow-lot-footings.goal.offices goal 3
             tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
                   office-lab office-hq office-finance office-bank]}
          ]
        }
        ; Chained: homes need water and cable carried up past every floor of offices.
        {
          id narrow-lot-risers
          locname quest.narrow-lot-risers.name
          locdesc quest.narrow-lot-risers.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 30000
          visreqs [{#type QuestCompleteRequirement id narrow-lot-footings}]
          reqs [{#type QuestCompleteRequirement id narrow-lot-footings}]
          endgrants [
            {#type GrantTokens type Favors value 2}
            {#type GrantForceQuestStart questid narrow-lot-crowd}
          ]
          goals [
            {#type GoalCountFloors id narrow-lot-risers-floors locdesc quest.narrow-lot-risers.goal.floors goal 8}
            {#type GoalCountUnits id narrow-lot-risers-homes locdesc quest.narrow-lot-risers.goal.homes goal 6
             tags [apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse
                   apartment-suite apartment-penthouse]}
          ]
        }
        ; Offered once the footings are done: the deep basement is the one place the lot has room to spare.
        {
          id narrow-lot-dig
          locname quest.narrow-lot-dig.name
          locdesc quest.narrow-lot-dig.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 25000
          reqs [{#type QuestCompleteRequirement id narrow-lot-footings}]
          endgrants [{#type GrantTokens type Favors value 2}]
          goals [
            {#type GoalCountFloors id narrow-lot-dig-basements locdesc quest.narrow-lot-dig.goal.basements goal 3
             aboveground #false}
          ]
        }
        ; Chained from the risers: one shaft carries everyone, so the tower has to keep moving.
        {
          id narrow-lot-crowd
          locname quest.narrow-lot-crowd.name
          locdesc quest.narrow-lot-crowd.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 45000
          visreqs [{#type QuestCompleteRequirement id narrow-lot-risers}]
          reqs [{#type QuestCompleteRequirement id narrow-lot-risers}]
          endgrants [
            {#type GrantPrestige value 1}
            {#type GrantForceQuestStart questid narrow-lot-spire}
          ]
          goals [
            {#type GoalHavePeepCount id narrow-lot-crowd-locals locdesc quest.narrow-lot-crowd.goal.locals goal 120
             count AllLocals}
            {#type GoalHaveRecurringRevenues id narrow-lot-crowd-rent locdesc quest.narrow-lot-crowd.goal.rent
             goal 15000}
          ]
        }
        ; Chained: the skyline.
        {
          id narrow-lot-spire
          locname quest.narrow-lot-spire.name
          locdesc quest.narrow-lot-spire.desc
          locicon ticker.icon.contract
          startcash 15000
          endcash 80000
          visreqs [{#type QuestCompleteRequirement id narrow-lot-crowd}]
          reqs [{#type QuestCompleteRequirement id narrow-lot-crowd}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalCountFloors id narrow-lot-spire-floors locdesc quest.narrow-lot-spire.goal.floors goal 24}
            {#type GoalHavePrestige id narrow-lot-spire-prestige locdesc quest.narrow-lot-spire.goal.prestige goal 40}
          ]
        }
      ]
    }
    medals [
      {
        id narrow-lot-bronze
        level 0
        locname medal.narrow-lot-bronze.name
        locdesc medal.narrow-lot-bronze.desc
        goals [
          {#type GoalCountFloors id narrow-lot-bronze-floors locdesc medal.narrow-lot-bronze.goal.floors goal 10}
          {#type GoalHavePeepCount id narrow-lot-bronze-locals locdesc medal.narrow-lot-bronze.goal.locals goal 60
           count AllLocals}
        ]
      }
      {
        id narrow-lot-silver
        level 1
        locname medal.narrow-lot-silver.name
        locdesc medal.narrow-lot-silver.desc
        goals [
          {#type GoalCountFloors id narrow-lot-silver-floors locdesc medal.narrow-lot-silver.goal.floors goal 20}
          {#type GoalHavePeepCount id narrow-lot-silver-locals locdesc medal.narrow-lot-silver.goal.locals goal 150
           count AllLocals}
        ]
      }
      {
        id narrow-lot-gold
        level 2
        locname medal.narrow-lot-gold.name
        locdesc medal.narrow-lot-gold.desc
        goals [
          {#type GoalCountFloors id narrow-lot-gold-floors locdesc medal.narrow-lot-gold.goal.floors goal 32}
          {#type GoalHavePeepCount id narrow-lot-gold-locals locdesc medal.narrow-lot-gold.goal.locals goal 230
           count AllLocals}
          {#type GoalHavePrestige id narrow-lot-gold-prestige locdesc medal.narrow-lot-gold.goal.prestige goal 80}
        ]
      }
    ]
  }
]
