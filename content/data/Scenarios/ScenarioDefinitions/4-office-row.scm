; Commerce Street: a lot in the harbour's office district, where firms queue for space and the city's economy runs
; warm. No homes are asked for; the problem is to keep ever grander firms content, which takes the business
; services they call on, and to climb the prestige ladder to the corporations. Unlocked by a medal of Mercer Block.
scenarios [
  {
    id office-row
    locname scenario.office-row.name
    locdesc scenario.office-row.desc
    buildingname scenario.office-row.building
    rngseed 404
    filename "Scenarios/office-row"
    backdrop Default
    tags [harbour offices business]
    board {
      board {left -40 right 40 bottom -7 top 60}
      lot {left -30 right 30 bottom -4 top 30 floorspacecap 1000}
      caps {floorspacemax 2400 plazaupgradetiles 40}
    }
    starting {
      locname newgame.startup.standard
      locdesc newgame.startup.standard.desc
      startingMoney 250000
      startingEconomy 0.35
      difficulty Standard
    }
    reqs [{#type MedalsAchievedRequirement scenarioid run-down}]
    quests {
      maxactive {value 3}
      items [
        ; Shows the introduction whenever it is active, so also when the player starts from the start file.
        {
          id quest-office-row-frontage
          starter #true
          mandatory #true
          locname quest.office-row-frontage.name
          locdesc quest.office-row-frontage.desc
          locicon ticker.icon.contract
          endcash 25000
          startactions [{#type ScenarioShowInfo lockey scenario.office-row.intro showquest quest-office-row-frontage person banker}]
          endgrants [{#type GrantTokens type Buzz value 10} {#type GrantForceQuestStart questid quest-office-row-backoffice}]
          goals [
            {#type GoalCountUnits id goal-office-row-frontage-offices locdesc quest.office-row-frontage.goal.offices
             goal 8 tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
                          office-lab office-hq office-finance office-bank]}
            {#type GoalCountFloors id goal-office-row-frontage-floors locdesc quest.office-row-frontage.goal.floors goal 4}
          ]
        }
        ; Chained from the first: the couriers, the supply room and the rest that firms call on.
        {
          id quest-office-row-backoffice
          locname quest.office-row-backoffice.name
          locdesc quest.office-row-backoffice.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 35000
          visreqs [{#type QuestCompleteRequirement id quest-office-row-frontage}]
          reqs [{#type QuestCompleteRequirement id quest-office-row-frontage}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalCountUnits id goal-office-row-backoffice-services locdesc quest.office-row-backoffice.goal.services
             goal 6 tags [service-business]}
            {#type GoalHavePeepCount id goal-office-row-backoffice-workers locdesc quest.office-row-backoffice.goal.workers
             goal 80 count SpecificPeeps type OfficeWorker}
          ]
        }
        ; The street's own trade fair, paid for with the Buzz of the first contract.
        {
          id quest-office-row-fair
          locname quest.office-row-fair.name
          locdesc quest.office-row-fair.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 40000
          reqs [{#type QuestCompleteRequirement id quest-office-row-frontage}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalHaveGoldenAge id goal-office-row-fair-campaign locdesc quest.office-row-fair.goal.campaign goal 1
             action Started goldenageid buzz-business-fair}
            {#type GoalCountUnits id goal-office-row-fair-offices locdesc quest.office-row-fair.goal.offices goal 16
             tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
                   office-lab office-hq office-finance office-bank]}
          ]
        }
        {
          id quest-office-row-brass
          locname quest.office-row-brass.name
          locdesc quest.office-row-brass.desc
          locicon ticker.icon.contract
          startcash 20000
          endcash 90000
          reqs [{#type QuestCompleteRequirement id quest-office-row-backoffice} {#type PrestigeRequirement value 20}]
          endgrants [{#type GrantPrestige value 3}]
          goals [
            {#type GoalCountUnits id goal-office-row-brass-firms locdesc quest.office-row-brass.goal.firms goal 3
             tags [office-law office-bank]}
          ]
        }
        ; The last contract: the head office of a corporation on the street.
        {
          id quest-office-row-corner
          locname quest.office-row-corner.name
          locdesc quest.office-row-corner.desc
          locicon ticker.icon.contract
          startcash 30000
          endcash 150000
          reqs [{#type QuestCompleteRequirement id quest-office-row-brass} {#type PrestigeRequirement value 40}]
          endgrants [{#type GrantPrestige value 3}]
          goals [
            {#type GoalCountUnits id goal-office-row-corner-corporations locdesc quest.office-row-corner.goal.corporations
             goal 2 tags [office-hq office-finance office-lab]}
          ]
        }
      ]
    }
    medals [
      {
        id office-row-bronze
        level 0
        locname medal.office-row-bronze.name
        locdesc medal.office-row-bronze.desc
        goals [
          {#type GoalCountUnits id goal-office-row-bronze-offices locdesc medal.office-row-bronze.goal.offices goal 16
           tags [office-startup office-agency office-firm office-private office-clinic office-studio office-law
                 office-lab office-hq office-finance office-bank]}
          {#type GoalHavePeepCount id goal-office-row-bronze-workers locdesc medal.office-row-bronze.goal.workers
           goal 40 count SpecificPeeps type OfficeWorker}
        ]
      }
      {
        id office-row-silver
        level 1
        locname medal.office-row-silver.name
        locdesc medal.office-row-silver.desc
        goals [
          {#type GoalCountUnits id goal-office-row-silver-firms locdesc medal.office-row-silver.goal.firms goal 4
           tags [office-law office-bank office-clinic office-studio]}
          {#type GoalHavePrestige id goal-office-row-silver-prestige locdesc medal.office-row-silver.goal.prestige goal 45}
        ]
      }
      {
        id office-row-gold
        level 2
        locname medal.office-row-gold.name
        locdesc medal.office-row-gold.desc
        goals [
          {#type GoalCountUnits id goal-office-row-gold-corporation locdesc medal.office-row-gold.goal.corporation goal 1
           tags [office-hq office-finance office-lab]}
          {#type GoalHaveRecurringRevenues id goal-office-row-gold-rent locdesc medal.office-row-gold.goal.rent
           goal 26000 yesterday #true}
        ]
      }
    ]
  }
]
