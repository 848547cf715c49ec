; Curtain Call: the theatre square of the old town. The start is a small theatre hotel with its cabaret, a bistro
; and a sign on the pavement; the player books acts, keeps rooms free for them and their audiences, and earns the
; name that opens the playhouse. The medals count the shows put on and the Buzz the square makes. Unlocked by a
; medal of Bad Vellmar Springs.
scenarios [
  {
    id curtain-call
    locname scenario.curtain-call.name
    locdesc scenario.curtain-call.desc
    buildingname scenario.curtain-call.building
    rngseed 61
    filename "Scenarios/curtain-call"
    backdrop Alt
    tags [oldtown theatre events]
    board {
      board {left -40 right 40 bottom -6 top 40}
      lot {left -26 right 26 bottom -3 top 14 floorspacecap 800}
      caps {floorspacemax 1500 plazaupgradetiles 40}
    }
    starting {
      locname newgame.startup.standard
      locdesc newgame.startup.standard.desc
      startingMoney 400000
      startingEconomy 0.1
      difficulty Standard
    }
    reqs [{#type MedalsAchievedRequirement scenarioid spa-town}]
    quests {
      maxactive {value 3}
      items [
        ; Shows the introduction whenever it is active, so also when the player starts from the start file.
        {
          id quest-curtain-call-first-night
          starter #true
          mandatory #true
          locname quest.curtain-call-first-night.name
          locdesc quest.curtain-call-first-night.desc
          locicon ticker.icon.contract
          endcash 25000
          startactions [{#type ScenarioShowInfo lockey scenario.curtain-call.intro showquest quest-curtain-call-first-night person foreman}]
          endgrants [{#type GrantTokens type Buzz value 10} {#type GrantForceQuestStart questid quest-curtain-call-supper}]
          goals [
            {#type GoalHavePerformersActive id goal-curtain-call-first-night-shows
             locdesc quest.curtain-call-first-night.goal.shows goal 2 performerids [comedian quartet]}
          ]
        }
        ; Chained from the first: the audiences want supper and a nightcap either side of the show.
        {
          id quest-curtain-call-supper
          locname quest.curtain-call-supper.name
          locdesc quest.curtain-call-supper.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 35000
          visreqs [{#type QuestCompleteRequirement id quest-curtain-call-first-night}]
          reqs [{#type QuestCompleteRequirement id quest-curtain-call-first-night}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalCountUnits id goal-curtain-call-supper-restaurants locdesc quest.curtain-call-supper.goal.restaurants
             goal 4 tags [restaurant]}
            {#type GoalHavePeepCount id goal-curtain-call-supper-visitors locdesc quest.curtain-call-supper.goal.visitors
             goal 40 count AllVisitors}
          ]
        }
        ; Talks and workshops fill the afternoons.
        {
          id quest-curtain-call-matinee
          locname quest.curtain-call-matinee.name
          locdesc quest.curtain-call-matinee.desc
          locicon ticker.icon.contract
          startcash 5000
          endcash 35000
          reqs [{#type QuestCompleteRequirement id quest-curtain-call-first-night}]
          endgrants [{#type GrantPrestige value 2}]
          goals [
            {#type GoalHavePerformersActive id goal-curtain-call-matinee-talks locdesc quest.curtain-call-matinee.goal.talks
             goal 2 performerids [coach author keynote launch]}
          ]
        }
        ; The old playhouse is the square's pride; it opens to a house with a name.
        {
          id quest-curtain-call-playhouse
          locname quest.curtain-call-playhouse.name
          locdesc quest.curtain-call-playhouse.desc
          locicon ticker.icon.contract
          startcash 20000
          endcash 90000
          reqs [{#type QuestCompleteRequirement id quest-curtain-call-supper} {#type PrestigeRequirement value 28}]
          endgrants [{#type GrantTokens type Buzz value 15}]
          goals [
            {#type GoalHavePerformersActive id goal-curtain-call-playhouse-shows locdesc quest.curtain-call-playhouse.goal.shows
             goal 2 performerids [magician dancers]}
            {#type GoalCountUnits id goal-curtain-call-playhouse-marquee locdesc quest.curtain-call-playhouse.goal.marquee
             goal 2 tags [marquee]}
          ]
        }
      ]
    }
    medals [
      {
        id curtain-call-bronze
        level 0
        locname medal.curtain-call-bronze.name
        locdesc medal.curtain-call-bronze.desc
        goals [
          {#type GoalHavePerformersActive id goal-curtain-call-bronze-shows locdesc medal.curtain-call-bronze.goal.shows
           goal 4 performerids [comedian quartet magician dancers]}
        ]
      }
      {
        id curtain-call-silver
        level 1
        locname medal.curtain-call-silver.name
        locdesc medal.curtain-call-silver.desc
        goals [
          {#type GoalHavePerformersActive id goal-curtain-call-silver-shows locdesc medal.curtain-call-silver.goal.shows
           goal 10 performerids [comedian quartet magician dancers]}
          {#type GoalHavePerformersActive id goal-curtain-call-silver-talks locdesc medal.curtain-call-silver.goal.talks
           goal 3 performerids [coach author keynote launch]}
          {#type GoalHaveTokens id goal-curtain-call-silver-buzz locdesc medal.curtain-call-silver.goal.buzz goal 25
           token Buzz}
        ]
      }
      {
        id curtain-call-gold
        level 2
        locname medal.curtain-call-gold.name
        locdesc medal.curtain-call-gold.desc
        goals [
          {#type GoalHavePerformersActive id goal-curtain-call-gold-playhouse locdesc medal.curtain-call-gold.goal.playhouse
           goal 5 performerids [magician dancers]}
          {#type GoalHavePerformersActive id goal-curtain-call-gold-all locdesc medal.curtain-call-gold.goal.all
           goal 24 performerids [comedian quartet magician dancers coach author keynote launch]}
          {#type GoalHavePrestige id goal-curtain-call-gold-prestige locdesc medal.curtain-call-gold.goal.prestige goal 32}
        ]
      }
    ]
  }
]
