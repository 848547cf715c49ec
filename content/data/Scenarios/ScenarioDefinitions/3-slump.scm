; Hard Winter: the city's economy is at its lowest and the tower starts as the shell its last builder left when the
; money ran out, four bare floors over the starting board. The start is lean: little cash, rents at the hard
; difficulty's discount, and the "slump" tag makes every office, shop and restaurant advert wait twice as long
; (economy.scm moveins). Homes still fill at their own pace, so the careful way through is cheap homes and a few
; firms, growing only with what the rent brings in.
scenarios [
  {
    id slump
    locname scenario.slump.name
    locdesc scenario.slump.desc
    buildingname scenario.slump.building
    rngseed 2209
    filename "Scenarios/slump"
    backdrop Default
    tags [harbour slump]
    board {
      board {left -36 right 36 bottom -7 top 50}
      lot {left -26 right 26 bottom -4 top 30 floorspacecap 800}
      caps {floorspacemax 2000 plazaupgradetiles 36}
    }
    starting {startingMoney 140000 startingEconomy -0.95 difficulty Hard}
    quests {
      maxactive {value 3}
      questcancelmultiplier {value -1.25}
      items [
        ; Started with the scenario: any paying tenant will do.
        {
          id slump-lights-on
          starter #true
          mandatory #true
          startactions [{#type ScenarioShowInfo lockey scenario.slump.intro showquest slump-lights-on person mentor}]
          locname quest.slump-lights-on.name
          locdesc quest.slump-lights-on.desc
          locicon ticker.icon.contract
          endcash 15000
          endgrants [{#type GrantForceQuestStart questid slump-thin-times}]
          goals [
            {#type GoalCountUnits id slump-lights-on-let locdesc quest.slump-lights-on.goal.let goal 6
             tags [office-startup office-agency office-firm office-clinic apartment apartment-bedsit
                   apartment-family apartment-loft apartment-retired retail restaurant]}
          ]
        }
        ; Chained: money in hand is what carries a tower through a slump.
        {
          id slump-thin-times
          locname quest.slump-thin-times.name
          locdesc quest.slump-thin-times.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 25000
          visreqs [{#type QuestCompleteRequirement id slump-lights-on}]
          reqs [{#type QuestCompleteRequirement id slump-lights-on}]
          endgrants [
            {#type GrantTokens type Favors value 2}
            {#type GrantForceQuestStart questid slump-first-thaw}
          ]
          goals [
            {#type GoalHaveRecurringRevenues id slump-thin-times-rent locdesc quest.slump-thin-times.goal.rent goal 6000}
            {#type GoalHaveCash id slump-thin-times-cash locdesc quest.slump-thin-times.goal.cash goal 80000}
          ]
        }
        ; Chained: people come back to the harbour.
        {
          id slump-first-thaw
          locname quest.slump-first-thaw.name
          locdesc quest.slump-first-thaw.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 35000
          visreqs [{#type QuestCompleteRequirement id slump-thin-times}]
          reqs [{#type QuestCompleteRequirement id slump-thin-times}]
          endgrants [
            {#type GrantTokens type Buzz value 5}
            {#type GrantForceQuestStart questid slump-spring-lettings}
          ]
          goals [
            {#type GoalHavePeepCount id slump-first-thaw-locals locdesc quest.slump-first-thaw.goal.locals goal 70
             count AllLocals}
          ]
        }
        ; Chained: the tower is ready for better times.
        {
          id slump-spring-lettings
          locname quest.slump-spring-lettings.name
          locdesc quest.slump-spring-lettings.desc
          locicon ticker.icon.contract
          startcash 10000
          endcash 50000
          visreqs [{#type QuestCompleteRequirement id slump-first-thaw}]
          reqs [{#type QuestCompleteRequirement id slump-first-thaw}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalHavePrestige id slump-spring-lettings-prestige locdesc quest.slump-spring-lettings.goal.prestige
             goal 20}
            {#type GoalCountFloors id slump-spring-lettings-floors locdesc quest.slump-spring-lettings.goal.floors
             goal 10}
          ]
        }
      ]
    }
    reqs [{#type MedalsAchievedRequirement scenarioid narrow-lot}]
    medals [
      {
        id slump-bronze
        level 0
        locname medal.slump-bronze.name
        locdesc medal.slump-bronze.desc
        goals [
          {#type GoalCountUnits id slump-bronze-let locdesc medal.slump-bronze.goal.let goal 12
           tags [office-startup office-agency office-firm office-clinic apartment apartment-bedsit apartment-family
                 apartment-loft apartment-retired retail restaurant]}
          {#type GoalHaveRecurringRevenues id slump-bronze-rent locdesc medal.slump-bronze.goal.rent goal 8000}
        ]
      }
      {
        id slump-silver
        level 1
        locname medal.slump-silver.name
        locdesc medal.slump-silver.desc
        goals [
          {#type GoalHavePeepCount id slump-silver-locals locdesc medal.slump-silver.goal.locals goal 75
           count AllLocals}
          {#type GoalHaveCash id slump-silver-cash locdesc medal.slump-silver.goal.cash goal 150000}
        ]
      }
      {
        id slump-gold
        level 2
        locname medal.slump-gold.name
        locdesc medal.slump-gold.desc
        goals [
          {#type GoalHavePrestige id slump-gold-prestige locdesc medal.slump-gold.goal.prestige goal 50}
          {#type GoalHavePeepCount id slump-gold-locals locdesc medal.slump-gold.goal.locals goal 120
           count AllLocals}
          {#type GoalHaveRecurringRevenues id slump-gold-rent locdesc medal.slump-gold.goal.rent goal 30000}
        ]
      }
    ]
  }
]
