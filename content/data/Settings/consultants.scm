; The consultants and what they sell for Favors. Each price grows from the last one paid, so the order the player buys
; in matters more than any single multiplier: a cheap upgrade (0.8) also lowers the next price, a dear one (1.25)
; raises it; across each consultant's five the multipliers cancel out. What an upgrade does is written where the
; figure it changes lives, as a modifier that names it:
; - the leasing agent: the adverts' waiting time, candidates and daily newcomers (economy.scm moveins), the homes'
;   wait lists (people.scm) and the length of a Buzz campaign (progression.scm);
; - the city planner: the lot's height and floor-space caps (the two actions), renovation costs and the number of
;   loans at a time (economy.scm), the length of the homes' wait lists (people.scm);
; - the facilities manager: the custodians' docks (economy.scm), the handymen and the running costs of the
;   construction and maintenance offices (Entities/support.scm); his fourth and fifth halve the work time of
;   building tasks (building, removal, renovation, repair and trash) and of service rounds, which the support task
;   manager asks of them by id.
economy {
  consultants [
    {
      id cons-a
      locname cons.a
      locdesc cons.a.desc
      locoffice cons.a.office
      imagename card-consultant-leasing
      upgrades [
        {id cons-a-1 locname cons.a.1 locdesc cons.a.1.desc costmultiplier {value 0.8} overlayname upgrade-leasing-1}
        {id cons-a-2 locname cons.a.2 locdesc cons.a.2.desc costmultiplier {value 0.8} overlayname upgrade-leasing-2
         visreqs [{#type PrestigeRequirement value 1}]}
        {id cons-a-3 locname cons.a.3 locdesc cons.a.3.desc costmultiplier {value 1} overlayname upgrade-leasing-3
         visreqs [{#type PrestigeRequirement value 2}]}
        {id cons-a-4 locname cons.a.4 locdesc cons.a.4.desc costmultiplier {value 1.25} overlayname upgrade-leasing-4
         visreqs [{#type PrestigeRequirement value 3}]
         reqs [{#type ConsultantUpgradeRequirement id cons-a-2}]}
        {id cons-a-5 locname cons.a.5 locdesc cons.a.5.desc costmultiplier {value 1.25} overlayname upgrade-leasing-5
         visreqs [{#type PrestigeRequirement value 4}]
         reqs [{#type GoldenAges id buzz-business-fair}]}
      ]
    }
    {
      id cons-b
      locname cons.b
      locdesc cons.b.desc
      locoffice cons.b.office
      imagename card-consultant-civic
      upgrades [
        {
          id cons-b-1
          locname cons.b.1
          locdesc cons.b.1.desc
          mouseover cons.b.1.specialmouseover
          action civic-unlock-height-cap
          costmultiplier {value 1.25}
          overlayname upgrade-civic-height
        }
        {id cons-b-2 locname cons.b.2 locdesc cons.b.2.desc costmultiplier {value 0.8} overlayname upgrade-civic-2}
        {id cons-b-3 locname cons.b.3 locdesc cons.b.3.desc costmultiplier {value 1} overlayname upgrade-civic-3
         visreqs [{#type PrestigeRequirement value 2}]}
        {
          id cons-b-4
          locname cons.b.4
          locdesc cons.b.4.desc
          mouseover cons.b.4.specialmouseover
          action civic-unlock-floor-space
          costmultiplier {value 1.25}
          overlayname upgrade-civic-floorspace
        }
        {id cons-b-5 locname cons.b.5 locdesc cons.b.5.desc costmultiplier {value 0.8} overlayname upgrade-civic-5
         visreqs [{#type PrestigeRequirement value 3}]
         reqs [{#type ScoreRequirement name culture minscore 2}]}
      ]
    }
    {
      id cons-c
      locname cons.c
      locdesc cons.c.desc
      locoffice cons.c.office
      imagename card-consultant-facilities
      upgrades [
        {id cons-c-1 locname cons.c.1 locdesc cons.c.1.desc costmultiplier {value 0.8} overlayname upgrade-facilities-1}
        {id cons-c-2 locname cons.c.2 locdesc cons.c.2.desc costmultiplier {value 0.8} overlayname upgrade-facilities-2}
        {id cons-c-3 locname cons.c.3 locdesc cons.c.3.desc costmultiplier {value 1} overlayname upgrade-facilities-3
         visreqs [{#type PrestigeRequirement value 1}]}
        {id cons-c-4 locname cons.c.4 locdesc cons.c.4.desc costmultiplier {value 1.25} overlayname upgrade-facilities-4}
        {id cons-c-5 locname cons.c.5 locdesc cons.c.5.desc costmultiplier {value 1.25} overlayname upgrade-facilities-5
         visreqs [{#type PrestigeRequirement value 2}]
         reqs [{#type ConsultantUpgradeRequirement id cons-c-4}]}
      ]
    }
  ]
}
