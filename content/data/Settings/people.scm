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
  ; Households wait for a kind of home. The leasing agent's listings and the home campaigns bring them on more hours,
  ; the city planner's quota and the listings campaign let more of them wait.
  waitlists [
    {name studio locdesc waitlist.studio.desc tags [apartment]
     hourlyprob {value 0.06 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 4 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [single couple]}
    {name home locdesc waitlist.home.desc tags [apartment-family]
     hourlyprob {value 0.04 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 4 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [couple family retirees]}
    {name bedsit locdesc waitlist.bedsit.desc tags [apartment-bedsit]
     hourlyprob {value 0.08 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 4 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [single]}
    ; The grander the home, the slower its wait list fills.
    {name loft locdesc waitlist.loft.desc tags [apartment-loft]
     hourlyprob {value 0.04 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 3 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [single couple]}
    {name retired locdesc waitlist.retired.desc tags [apartment-retired]
     hourlyprob {value 0.03 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 3 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [retirees]}
    {name townhouse locdesc waitlist.townhouse.desc tags [apartment-townhouse]
     hourlyprob {value 0.03 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 3 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [couple young-family]}
    {name suite locdesc waitlist.suite.desc tags [apartment-suite]
     hourlyprob {value 0.02 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 2 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [single couple]}
    {name penthouse locdesc waitlist.penthouse.desc tags [apartment-penthouse]
     hourlyprob {value 0.015 mods [{#type ConsultantUpgradeModifier id cons-a-3 multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-openday multiplier 2}
       {#type GoldenAgeModifier id buzz-homes-waterfront multiplier 3}
       {#type RandomEventsModifier id city-propertyshow multiplier 2}]}
     maxwaiting {value 2 mods [{#type ConsultantUpgradeModifier id cons-b-5 delta 2}
       {#type GoldenAgeModifier id buzz-homes-listings delta 2}]}
     archetypes [couple retirees]}
  ]
}
