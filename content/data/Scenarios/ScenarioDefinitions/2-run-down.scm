; Mercer Block: a tired tower of the seventies, inherited. Its start file is the old tower after a week of neglect:
; a third of its rooms empty and more tenants leaving, grime on every floor, no handyman, no rubbish round and the
; bank's loan still to pay, with little cash in hand. The medals ask for more than the old tower ever had: the
; rooms let again, people back in it and prestige won back.
scenarios [
  {
    id run-down
    locname scenario.run-down.name
    locdesc scenario.run-down.desc
    buildingname scenario.run-down.building
    rngseed 1974
    filename "Scenarios/run-down"
    backdrop Default
    tags [harbour renovation]
    board {
      board {left -30 right 30 bottom -7 top 45}
      lot {left -20 right 20 bottom -4 top 24 floorspacecap 720}
      caps {floorspacemax 1300 plazaupgradetiles 30}
    }
    starting {startingMoney 45000 startingEconomy -0.2 difficulty Standard}
    quests {
      maxactive {value 3}
      questcancelmultiplier {value -1.25}
      items [
        ; Started with the old tower: get the rubbish moving and the grime off.
        {
          id run-down-sweep
          starter #true
          mandatory #true
          startactions [{#type ScenarioShowInfo lockey scenario.run-down.intro showquest run-down-sweep person banker}]
          locname quest.run-down-sweep.name
          locdesc quest.run-down-sweep.desc
          locicon ticker.icon.contract
          endcash 15000
          endgrants [{#type GrantForceQuestStart questid run-down-relet}]
          goals [
            {#type GoalCountUnits id run-down-sweep-staffroom locdesc quest.run-down-sweep.goal.staffroom goal 1
             tags [staffroom]}
            {#type GoalHavePrestige id run-down-sweep-prestige locdesc quest.run-down-sweep.goal.prestige goal 12}
          ]
        }
        ; Chained: the empty rooms let again.
        {
          id run-down-relet
          locname quest.run-down-relet.name
          locdesc quest.run-down-relet.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 30000
          visreqs [{#type QuestCompleteRequirement id run-down-sweep}]
          reqs [{#type QuestCompleteRequirement id run-down-sweep}]
          endgrants [
            {#type GrantTokens type Favors value 2}
            {#type GrantForceQuestStart questid run-down-rentroll}
          ]
          goals [
            {#type GoalCountUnits id run-down-relet-offices locdesc quest.run-down-relet.goal.offices goal 16
             tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
                   office-lab office-hq office-finance office-bank]}
            {#type GoalCountUnits id run-down-relet-homes locdesc quest.run-down-relet.goal.homes goal 12
             tags [apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse
                   apartment-suite apartment-penthouse]}
          ]
        }
        ; Chained: the bank wants to see the rent roll of a working tower.
        {
          id run-down-rentroll
          locname quest.run-down-rentroll.name
          locdesc quest.run-down-rentroll.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 40000
          visreqs [{#type QuestCompleteRequirement id run-down-relet}]
          reqs [{#type QuestCompleteRequirement id run-down-relet}]
          endgrants [{#type GrantPrestige value 1}]
          goals [
            {#type GoalHaveRecurringRevenues id run-down-rentroll-rent locdesc quest.run-down-rentroll.goal.rent
             goal 20000}
            {#type GoalHaveCash id run-down-rentroll-cash locdesc quest.run-down-rentroll.goal.cash goal 120000}
          ]
        }
        ; Offered once the rubbish moves: a new storey on the old roof.
        {
          id run-down-topping
          locname quest.run-down-topping.name
          locdesc quest.run-down-topping.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 45000
          reqs [{#type QuestCompleteRequirement id run-down-sweep}]
          endgrants [{#type GrantTokens type Buzz value 5}]
          goals [
            {#type GoalCountFloors id run-down-topping-floors locdesc quest.run-down-topping.goal.floors goal 12}
            {#type GoalHavePeepCount id run-down-topping-locals locdesc quest.run-down-topping.goal.locals goal 120
             count AllLocals}
          ]
        }
      ]
    }
    medals [
      {
        id run-down-bronze
        level 0
        locname medal.run-down-bronze.name
        locdesc medal.run-down-bronze.desc
        goals [
          {#type GoalHavePrestige id run-down-bronze-prestige locdesc medal.run-down-bronze.goal.prestige goal 12}
          {#type GoalCountUnits id run-down-bronze-let locdesc medal.run-down-bronze.goal.let goal 32
           tags [office-startup office-agency office-firm office-clinic office-studio office-law office-bank
                 apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse
                 retail restaurant]}
        ]
      }
      {
        id run-down-silver
        level 1
        locname medal.run-down-silver.name
        locdesc medal.run-down-silver.desc
        goals [
          {#type GoalHavePrestige id run-down-silver-prestige locdesc medal.run-down-silver.goal.prestige goal 30}
          {#type GoalHavePeepCount id run-down-silver-locals locdesc medal.run-down-silver.goal.locals goal 100
           count AllLocals}
        ]
      }
      {
        id run-down-gold
        level 2
        locname medal.run-down-gold.name
        locdesc medal.run-down-gold.desc
        goals [
          {#type GoalHavePrestige id run-down-gold-prestige locdesc medal.run-down-gold.goal.prestige goal 45}
          {#type GoalHaveRecurringRevenues id run-down-gold-rent locdesc medal.run-down-gold.goal.rent goal 32000}
          {#type GoalCountFloors id run-down-gold-floors locdesc medal.run-down-gold.goal.floors goal 14}
        ]
      }
    ]
  }
]
