; The Garden Quarter: a low terrace of family homes in the old town. The lot is wide and may not rise far, so the
; quarter grows along its floors, and what keeps families is quiet, the services a household calls on, and time.
scenarios [
  {
    id garden-quarter
    locname scenario.garden-quarter.name
    locdesc scenario.garden-quarter.desc
    buildingname scenario.garden-quarter.building
    rngseed 707
    filename "Scenarios/garden-quarter"
    backdrop Alt
    tags [oldtown homes families]
    board {
      board {left -42 right 42 bottom -5 top 14}
      lot {left -34 right 35 bottom -3 top 8 floorspacecap 700}
      caps {floorspacemax 1000 plazaupgradetiles 30}
    }
    starting {startingMoney 200000 startingEconomy 0.1 difficulty Standard}
    reqs [{#type MedalsAchievedRequirement scenarioid spa-town}]
    quests {
      maxactive {value 3}
      questcancelmultiplier {value -1.25}
      items [
        ; Begins with the scenario and opens with its introduction; its end hands on the families' contract.
        {
          id garden-moving-day
          starter #true
          startactions [{#type ScenarioShowInfo lockey scenario.garden-quarter.intro showquest garden-moving-day person mentor}]
          locname quest.garden-moving-day.name
          locdesc quest.garden-moving-day.desc
          locicon ticker.icon.contract
          endcash 15000
          endgrants [{#type GrantForceQuestStart questid garden-little-feet}]
          goals [
            {#type GoalCountUnits id garden-moving-day-homes locdesc quest.garden-moving-day.goal.homes goal 12
             tags [apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse
                   apartment-suite apartment-penthouse]}
            {#type GoalHavePeepCount id garden-moving-day-residents locdesc quest.garden-moving-day.goal.residents
             goal 30 count SpecificPeeps type Resident}
          ]
        }
        ; Chained: families need the day care, the laundry and the plumber close at hand.
        {
          id garden-little-feet
          locname quest.garden-little-feet.name
          locdesc quest.garden-little-feet.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 25000
          visreqs [{#type QuestCompleteRequirement id garden-moving-day}]
          reqs [{#type QuestCompleteRequirement id garden-moving-day}]
          endgrants [{#type GrantTokens type Buzz value 5}]
          goals [
            {#type GoalCountUnits id garden-little-feet-families locdesc quest.garden-little-feet.goal.families goal 10
             tags [apartment-family]}
            {#type GoalHavePeepCount id garden-little-feet-staff locdesc quest.garden-little-feet.goal.staff goal 12
             count SpecificPeeps type ServiceWorker}
          ]
        }
        {
          id garden-courtyard
          locname quest.garden-courtyard.name
          locdesc quest.garden-courtyard.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 20000
          reqs [{#type QuestCompleteRequirement id garden-moving-day}]
          endgrants [{#type GrantPrestige value 1}]
          goals [
            {#type GoalCountUnits id garden-courtyard-decor locdesc quest.garden-courtyard.goal.decor goal 8 tags [deco]}
            {#type GoalHavePrestige id garden-courtyard-prestige locdesc quest.garden-courtyard.goal.prestige goal 15}
          ]
        }
        {
          id garden-every-window
          locname quest.garden-every-window.name
          locdesc quest.garden-every-window.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 40000
          reqs [{#type QuestCompleteRequirement id garden-little-feet}]
          endgrants [{#type GrantTokens type Favors value 2}]
          goals [
            {#type GoalCountUnits id garden-every-window-homes locdesc quest.garden-every-window.goal.homes goal 40
             tags [apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse
                   apartment-suite apartment-penthouse]}
            {#type GoalHavePeepCount id garden-every-window-residents locdesc quest.garden-every-window.goal.residents
             goal 80 count SpecificPeeps type Resident}
          ]
        }
        {
          id garden-good-neighbours
          locname quest.garden-good-neighbours.name
          locdesc quest.garden-good-neighbours.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 50000
          reqs [{#type QuestCompleteRequirement id garden-every-window}]
          endgrants [{#type GrantPrestige value 1}]
          goals [
            {#type GoalHavePrestige id garden-good-neighbours-prestige locdesc quest.garden-good-neighbours.goal.prestige
             goal 55}
            {#type GoalHaveRecurringRevenues id garden-good-neighbours-rent locdesc quest.garden-good-neighbours.goal.rent
             goal 50000}
          ]
        }
      ]
    }
    medals [
      {
        id garden-quarter-bronze
        level 0
        locname medal.garden-quarter-bronze.name
        locdesc medal.garden-quarter-bronze.desc
        goals [
          {#type GoalCountUnits id garden-quarter-bronze-families locdesc medal.garden-quarter-bronze.goal.families
           goal 10 tags [apartment-family]}
          {#type GoalHavePeepCount id garden-quarter-bronze-residents locdesc medal.garden-quarter-bronze.goal.residents
           goal 40 count SpecificPeeps type Resident}
        ]
      }
      {
        id garden-quarter-silver
        level 1
        locname medal.garden-quarter-silver.name
        locdesc medal.garden-quarter-silver.desc
        goals [
          {#type GoalHavePeepCount id garden-quarter-silver-residents locdesc medal.garden-quarter-silver.goal.residents
           goal 80 count SpecificPeeps type Resident}
          {#type GoalHavePrestige id garden-quarter-silver-prestige locdesc medal.garden-quarter-silver.goal.prestige
           goal 40}
        ]
      }
      {
        id garden-quarter-gold
        level 2
        locname medal.garden-quarter-gold.name
        locdesc medal.garden-quarter-gold.desc
        goals [
          {#type GoalHavePeepCount id garden-quarter-gold-residents locdesc medal.garden-quarter-gold.goal.residents
           goal 100 count SpecificPeeps type Resident}
          {#type GoalHavePrestige id garden-quarter-gold-prestige locdesc medal.garden-quarter-gold.goal.prestige
           goal 60}
          {#type GoalCountUnits id garden-quarter-gold-decor locdesc medal.garden-quarter-gold.goal.decor goal 10
           tags [deco]}
        ]
      }
    ]
  }
]
