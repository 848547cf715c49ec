; Crown of the River: the finale. The tower on the hill stands at eight floors, where its first owner ran out of
; money; the lot may rise far above the town. Finishing it asks for every kind of tenant the game has, high up and
; kept content, so the medals climb with floors, prestige and the people the tower holds.
scenarios [
  {
    id crown
    locname scenario.crown.name
    locdesc scenario.crown.desc
    buildingname scenario.crown.building
    rngseed 808
    filename "Scenarios/crown"
    backdrop Alt
    tags [oldtown finale]
    board {
      board {left -40 right 40 bottom -7 top 100}
      lot {left -30 right 30 bottom -5 top 61 floorspacecap 1000}
      caps {floorspacemax 3000 plazaupgradetiles 40}
    }
    starting {startingMoney 120000 startingEconomy 0 difficulty Standard}
    reqs [{#type MedalsAchievedRequirement scenarioid curtain-call} {#type MedalsAchievedRequirement scenarioid garden-quarter}]
    quests {
      maxactive {value 3}
      questcancelmultiplier {value -1.25}
      items [
        ; Begins with the scenario and opens with its introduction; its end hands on the firms' contract.
        {
          id crown-back-to-work
          starter #true
          startactions [{#type ScenarioShowInfo lockey scenario.crown.intro showquest crown-back-to-work person banker}]
          locname quest.crown-back-to-work.name
          locdesc quest.crown-back-to-work.desc
          locicon ticker.icon.contract
          endcash 40000
          endgrants [{#type GrantForceQuestStart questid crown-brass-plates}]
          goals [
            {#type GoalCountFloors id crown-back-to-work-floors locdesc quest.crown-back-to-work.goal.floors goal 12}
            {#type GoalHavePrestige id crown-back-to-work-prestige locdesc quest.crown-back-to-work.goal.prestige goal 40}
          ]
        }
        ; Chained: the professions and the fine tables that a tower of standing draws.
        {
          id crown-brass-plates
          locname quest.crown-brass-plates.name
          locdesc quest.crown-brass-plates.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 60000
          visreqs [{#type QuestCompleteRequirement id crown-back-to-work}]
          reqs [{#type QuestCompleteRequirement id crown-back-to-work}]
          endgrants [{#type GrantTokens type Favors value 5}]
          goals [
            {#type GoalCountUnits id crown-brass-plates-firms locdesc quest.crown-brass-plates.goal.firms goal 4
             tags [office-law office-bank office-clinic]}
            {#type GoalCountUnits id crown-brass-plates-tables locdesc quest.crown-brass-plates.goal.tables goal 2
             tags [restaurant-fine-small restaurant-fine-large]}
          ]
        }
        {
          id crown-a-view
          locname quest.crown-a-view.name
          locdesc quest.crown-a-view.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 50000
          reqs [{#type QuestCompleteRequirement id crown-back-to-work}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalCountUnits id crown-a-view-homes locdesc quest.crown-a-view.goal.homes goal 3
             tags [apartment-loft apartment-retired apartment-townhouse]}
            {#type GoalHavePeepCount id crown-a-view-residents locdesc quest.crown-a-view.goal.residents goal 25
             count SpecificPeeps type Resident}
          ]
        }
        {
          id crown-summit
          locname quest.crown-summit.name
          locdesc quest.crown-summit.desc
          locicon ticker.icon.contract
          startcash 20000
          endcash 100000
          reqs [{#type QuestCompleteRequirement id crown-brass-plates}]
          endgrants [{#type GrantPrestige value 3}]
          goals [
            {#type GoalCountUnits id crown-summit-shops locdesc quest.crown-summit.goal.shops goal 1
             tags [retail-jeweller retail-perfumery]}
            {#type GoalCountUnits id crown-summit-firms locdesc quest.crown-summit.goal.firms goal 1
             tags [office-hq office-finance]}
          ]
        }
        {
          id crown-lights
          locname quest.crown-lights.name
          locdesc quest.crown-lights.desc
          locicon ticker.icon.contract
          startcash 20000
          endcash 150000
          reqs [{#type QuestCompleteRequirement id crown-summit}]
          endgrants [{#type GrantTokens type Buzz value 20}]
          goals [
            {#type GoalCountUnits id crown-lights-grand locdesc quest.crown-lights.goal.grand goal 1
             tags [restaurant-grand]}
            {#type GoalHavePrestige id crown-lights-prestige locdesc quest.crown-lights.goal.prestige goal 120}
          ]
        }
      ]
    }
    medals [
      {
        id crown-bronze
        level 0
        locname medal.crown-bronze.name
        locdesc medal.crown-bronze.desc
        goals [
          {#type GoalCountFloors id crown-bronze-floors locdesc medal.crown-bronze.goal.floors goal 10}
          {#type GoalHavePrestige id crown-bronze-prestige locdesc medal.crown-bronze.goal.prestige goal 35}
        ]
      }
      {
        id crown-silver
        level 1
        locname medal.crown-silver.name
        locdesc medal.crown-silver.desc
        goals [
          {#type GoalCountFloors id crown-silver-floors locdesc medal.crown-silver.goal.floors goal 18}
          {#type GoalHavePrestige id crown-silver-prestige locdesc medal.crown-silver.goal.prestige goal 80}
          {#type GoalHavePeepCount id crown-silver-people locdesc medal.crown-silver.goal.people goal 300 count AllPeeps}
        ]
      }
      {
        id crown-gold
        level 2
        locname medal.crown-gold.name
        locdesc medal.crown-gold.desc
        goals [
          {#type GoalCountFloors id crown-gold-floors locdesc medal.crown-gold.goal.floors goal 24}
          {#type GoalHavePrestige id crown-gold-prestige locdesc medal.crown-gold.goal.prestige goal 140}
          {#type GoalHavePeepCount id crown-gold-people locdesc medal.crown-gold.goal.people goal 500 count AllPeeps}
        ]
      }
    ]
  }
]
