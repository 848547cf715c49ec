; Households that move into apartments and the wait lists that gather them. Each member's template is drawn from
; those whose names begin with one of the group's prefixes.
residents {
  archetypes {
    single {people [{templategroups [peep-resident-adult-] count {from 1 to 1} adult #true}]}
    couple {people [
      {templategroups [peep-resident-adult-] count {from 1 to 1} gender M}
      {templategroups [peep-resident-adult-] count {from 1 to 1} gender F}
    ]}
    ; No more children than the family flat has children's beds.
    family {people [
      {templategroups [peep-resident-adult-] count {from 1 to 2}}
      {templategroups [peep-resident-child-] count {from 1 to 2} adult #false}
    ]}
    retirees {people [{templategroups [peep-resident-senior-] count {from 1 to 2}}]}
    ; A townhouse has one child's bed.
    young-family {people [
      {templategroups [peep-resident-adult-] count {from 2 to 2}}
      {templategroups [peep-resident-child-] count {from 1 to 1} adult #false}
    ]}
  }
  waitlists [
    {name studio locdesc waitlist.studio.desc tags [apartment] hourlyprob {value 0.06} maxwaiting {value 4}
     archetypes [single couple]}
    {name home locdesc waitlist.home.desc tags [apartment-family] hourlyprob {value 0.04} maxwaiting {value 4}
     archetypes [couple family retirees]}
    {name bedsit locdesc waitlist.bedsit.desc tags [apartment-bedsit] hourlyprob {value 0.08} maxwaiting {value 4}
     archetypes [single]}
    ; The grander the home, the slower its wait list fills.
    {name loft locdesc waitlist.loft.desc tags [apartment-loft] hourlyprob {value 0.04} maxwaiting {value 3}
     archetypes [single couple]}
    {name retired locdesc waitlist.retired.desc tags [apartment-retired] hourlyprob {value 0.03} maxwaiting {value 3}
     archetypes [retirees]}
    {name townhouse locdesc waitlist.townhouse.desc tags [apartment-townhouse] hourlyprob {value 0.03} maxwaiting {value 3}
     archetypes [couple young-family]}
    {name suite locdesc waitlist.suite.desc tags [apartment-suite] hourlyprob {value 0.02} maxwaiting {value 2}
     archetypes [single couple]}
    {name penthouse locdesc waitlist.penthouse.desc tags [apartment-penthouse] hourlyprob {value 0.015} maxwaiting {value 2}
     archetypes [couple retirees]}
  ]
}
