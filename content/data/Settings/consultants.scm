; The consultants and what they sell for Favors. Each price grows from the last one paid, so the order the player
; buys in matters more than any single multiplier. The leasing agent helps with tenants, the city planner with the lot
; (the first and fourth of her upgrades raise its limits), the facilities manager with the staff (his fourth and fifth
; halve the time of building and of service work).
economy {
  consultants [
    {
      id cons-a
      locname cons.a
      locdesc cons.a.desc
      locoffice cons.a.office
      imagename consultant-leasing
      upgrades [
        {id cons-a-1 locname cons.a.1 locdesc cons.a.1.desc costmultiplier {value 1} imagename upgrade-leasing-1}
        {id cons-a-2 locname cons.a.2 locdesc cons.a.2.desc costmultiplier {value 1.2} imagename upgrade-leasing-2
         visreqs [{#type PrestigeRequirement value 1}]}
        {id cons-a-3 locname cons.a.3 locdesc cons.a.3.desc costmultiplier {value 1.5} imagename upgrade-leasing-3
         visreqs [{#type PrestigeRequirement value 2}]}
      ]
    }
    {
      id cons-b
      locname cons.b
      locdesc cons.b.desc
      locoffice cons.b.office
      imagename consultant-civic
      upgrades [
        {
          id cons-b-1
          locname cons.b.1
          locdesc cons.b.1.desc
          mouseover cons.b.1.specialmouseover
          action civic-unlock-height-cap
          costmultiplier {value 1.5}
          imagename upgrade-civic-height
        }
        {id cons-b-2 locname cons.b.2 locdesc cons.b.2.desc costmultiplier {value 1} imagename upgrade-civic-2}
        {id cons-b-3 locname cons.b.3 locdesc cons.b.3.desc costmultiplier {value 1.2} imagename upgrade-civic-3
         visreqs [{#type PrestigeRequirement value 2}]}
        {
          id cons-b-4
          locname cons.b.4
          locdesc cons.b.4.desc
          mouseover cons.b.4.specialmouseover
          action civic-unlock-floor-space
          costmultiplier {value 1}
          imagename upgrade-civic-floorspace
        }
      ]
    }
    {
      id cons-c
      locname cons.c
      locdesc cons.c.desc
      locoffice cons.c.office
      imagename consultant-facilities
      upgrades [
        {id cons-c-1 locname cons.c.1 locdesc cons.c.1.desc costmultiplier {value 1} imagename upgrade-facilities-1}
        {id cons-c-2 locname cons.c.2 locdesc cons.c.2.desc costmultiplier {value 1} imagename upgrade-facilities-2}
        {id cons-c-3 locname cons.c.3 locdesc cons.c.3.desc costmultiplier {value 1.2} imagename upgrade-facilities-3
         visreqs [{#type PrestigeRequirement value 1}]}
        {id cons-c-4 locname cons.c.4 locdesc cons.c.4.desc costmultiplier {value 1.5} imagename upgrade-facilities-4}
        {id cons-c-5 locname cons.c.5 locdesc cons.c.5.desc costmultiplier {value 1.5} imagename upgrade-facilities-5
         visreqs [{#type PrestigeRequirement value 2}]}
      ]
    }
  ]
}
