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
  }
  waitlists [
    {name studio locdesc waitlist.studio.desc tags [apartment] hourlyprob {value 0.06} maxwaiting {value 4}
     archetypes [single couple]}
    {name home locdesc waitlist.home.desc tags [apartment-family] hourlyprob {value 0.04} maxwaiting {value 4}
     archetypes [couple family retirees]}
  ]
}
