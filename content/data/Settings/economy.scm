; The money side of the game. Costs and payments are negative, money coming in is positive. A new game starts at
; eight in the morning, so the first day begins with the builders at work.
economy {
  startingHour 8
  renovateTileCost {value -40 mods [{#type ConsultantUpgradeModifier id cons-b-2 multiplier 0.5}
    {#type RandomEventsModifier id city-buildersale multiplier 0.5}]}
  broomClosetGrimeDelta {value -0.02 mods [{#type ConsultantUpgradeModifier id cons-c-1 multiplier 2}]}
  econMaxChangePerDay {value 0.1}
  econCheckDelayDays {value 5}
  relocation {reqs []}
  maxactiveloans {value 2 mods [{#type ConsultantUpgradeModifier id cons-b-3 delta 1}]}
  ; The consultants' office earns 20 Favors a day; with each price a tenth over the last, one office pays for every
  ; upgrade in eight to ten weeks when the cheap ones come first, and in twice that when the dear ones do.
  favors {firstcost {value 30} costmultiplier {value 1.1}}
  ; Tenants for empty space. Each kind of space, by type and size, advertises for the entries' tags; an ad's cost
  ; is booked when it starts. The leasing agent's upgrades and the Buzz campaigns of each category shorten the wait,
  ; add candidates and bring new ones on more days. Apartments offer every fitting template at once instead.
  ; In a scenario of the city's slump (tag slump) every advert waits twice as long.
  moveins [
    {
      id office-4 type Office size {x 4 y 1}
      waithours {value 6 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-business-fair multiplier 0.5}
        {#type RandomEventsModifier id city-tradefair multiplier 0.5}]}
      dailyaddprobability {value 0.3 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-business-expo multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-business-breakfast delta 2}]}
      maxresults {value 4 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-business-breakfast delta 2}]}
      entries [
        {id office-startups locname moveins.office.startup tags [office-startup] cost {value -60}}
        {id office-agencies locname moveins.office.agency tags [office-agency] cost {value -150}}
        {id office-clinics locname moveins.office.clinic tags [office-clinic] cost {value -300}
         reqs [{#type PrestigeRequirement value 12}]}
        {id office-studios locname moveins.office.studio tags [office-studio] cost {value -350}
         reqs [{#type PrestigeRequirement value 28}]}
        {id office-private locname moveins.office.private tags [office-private] cost {value -800}
         reqs [{#type PrestigeRequirement value 52}]}
      ]
    }
    {
      id office-6 type Office size {x 6 y 1}
      waithours {value 6 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-business-fair multiplier 0.5}
        {#type RandomEventsModifier id city-tradefair multiplier 0.5}]}
      dailyaddprobability {value 0.25 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-business-expo multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-business-breakfast delta 2}]}
      maxresults {value 4 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-business-breakfast delta 2}]}
      entries [
        {id office-large-agencies locname moveins.office.agency tags [office-agency] cost {value -200}}
        {id office-firms locname moveins.office.firm tags [office-firm] cost {value -400}}
        {id office-law locname moveins.office.law tags [office-law office-bank] cost {value -600}
         reqs [{#type PrestigeRequirement value 20}]}
        {id office-corporations locname moveins.office.corporate tags [office-finance office-hq office-lab] cost {value -1000}
         reqs [{#type PrestigeRequirement value 40}]}
      ]
    }
    {
      id retail-3 type Retail size {x 3 y 1}
      waithours {value 6 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-city-market multiplier 0.5}]}
      dailyaddprobability {value 0.3 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-city-regatta multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-market delta 1}]}
      maxresults {value 4 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-market delta 1}]}
      entries [
        {id retail-boutiques locname moveins.retail.boutique tags [retail-boutique] cost {value -60}}
        {id retail-bookshops locname moveins.retail.bookshop tags [retail-books] cost {value -50}}
        {id retail-florists locname moveins.retail.florist tags [retail-florist] cost {value -40}}
        {id retail-bottleshops locname moveins.retail.bottleshop tags [retail-bottle] cost {value -80}}
        {id retail-shoeshops locname moveins.retail.shoes tags [retail-shoes] cost {value -120}
         reqs [{#type PrestigeRequirement value 12}]}
        {id retail-leathergoods locname moveins.retail.purses tags [retail-purses] cost {value -140}
         reqs [{#type PrestigeRequirement value 12}]}
      ]
    }
    {
      id retail-4 type Retail size {x 4 y 1}
      waithours {value 6 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-city-market multiplier 0.5}]}
      dailyaddprobability {value 0.3 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-city-regatta multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-market delta 1}]}
      maxresults {value 4 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-market delta 1}]}
      entries [
        {id retail-stores locname moveins.retail.store tags [retail-store] cost {value -200}}
        {id retail-hardware locname moveins.retail.hardware tags [retail-hardware] cost {value -150}}
        {id retail-electronics locname moveins.retail.electronics tags [retail-electronics] cost {value -250}
         reqs [{#type PrestigeRequirement value 20}]}
        {id retail-toyshops locname moveins.retail.toys tags [retail-toys] cost {value -200}
         reqs [{#type PrestigeRequirement value 20}]}
        {id retail-sportshops locname moveins.retail.sports tags [retail-sports] cost {value -220}
         reqs [{#type PrestigeRequirement value 28}]}
      ]
    }
    {
      id retail-6 type Retail size {x 6 y 1}
      waithours {value 8 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-city-market multiplier 0.5}]}
      dailyaddprobability {value 0.25 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-city-regatta multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-market delta 1}]}
      maxresults {value 3 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-market delta 1}]}
      entries [
        {id retail-jewellers locname moveins.retail.jeweller tags [retail-jeweller] cost {value -500}
         reqs [{#type PrestigeRequirement value 40}]}
        {id retail-perfumeries locname moveins.retail.perfumery tags [retail-perfumery] cost {value -420}
         reqs [{#type PrestigeRequirement value 40}]}
        {id retail-antiques locname moveins.retail.antiques tags [retail-antiques] cost {value -400}
         reqs [{#type PrestigeRequirement value 52}]}
        {id retail-musicshops locname moveins.retail.music tags [retail-music] cost {value -360}
         reqs [{#type PrestigeRequirement value 52}]}
      ]
    }
    {
      id restaurant-4 type Restaurant size {x 4 y 1}
      waithours {value 8 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-city-foodweek multiplier 0.5}]}
      dailyaddprobability {value 0.25 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-city-regatta multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-foodweek delta 1}]}
      maxresults {value 3 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-foodweek delta 1}]}
      entries [
        {id restaurant-cafes locname moveins.restaurant.cafe tags [restaurant-cafe] cost {value -80}}
        {id restaurant-counters locname moveins.restaurant.counter tags [restaurant-counter] cost {value -120}}
        {id restaurant-fine-small locname moveins.restaurant.fine.small tags [restaurant-fine-small] cost {value -300}
         reqs [{#type PrestigeRequirement value 20}]}
        {id restaurant-brunch locname moveins.restaurant.brunch tags [restaurant-brunch] cost {value -600}
         reqs [{#type PrestigeRequirement value 60}]}
      ]
    }
    {
      id restaurant-6 type Restaurant size {x 6 y 1}
      waithours {value 8 mods [{#type ConsultantUpgradeModifier id cons-a-1 multiplier 0.5}
        {#type ScenarioModifier when Pass tags [slump] multiplier 2}
        {#type GoldenAgeModifier id buzz-city-foodweek multiplier 0.5}]}
      dailyaddprobability {value 0.25 mods [{#type ConsultantUpgradeModifier id cons-a-4 multiplier 2}
        {#type GoldenAgeModifier id buzz-city-regatta multiplier 0 delta 1}]}
      minresults {value 2 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-foodweek delta 1}]}
      maxresults {value 3 mods [{#type ConsultantUpgradeModifier id cons-a-2 delta 1}
        {#type GoldenAgeModifier id buzz-city-foodweek delta 1}]}
      entries [
        {id restaurant-diners locname moveins.restaurant.diner tags [restaurant-diner] cost {value -250}}
        {id restaurant-fine-large locname moveins.restaurant.fine.large tags [restaurant-fine-large] cost {value -400}
         reqs [{#type PrestigeRequirement value 28}]}
        {id restaurant-grand locname moveins.restaurant.grand tags [restaurant-grand] cost {value -800}
         reqs [{#type PrestigeRequirement value 44}]}
      ]
    }
    {
      id residential-4 type Residential size {x 4 y 1}
      instant {id residential-small title moveins.residential.title
               tags [apartment-bedsit apartment apartment-loft apartment-suite]}
      entries []
    }
    {
      id residential-6 type Residential size {x 6 y 1}
      instant {id residential-large title moveins.residential.title
               tags [apartment-family apartment-retired apartment-townhouse apartment-penthouse]}
      entries []
    }
  ]
  ; The building services the build menu offers, by the kind of tenant they look after. A room listed here has
  ; staff of one kind of work at most, so that the popup can tell whether the tower needs more of it.
  services [
    {
      servicetype OfficeService locname ui.services.office
      entries [
        {template service-courier locname ui.services.entry.courier}
        {template service-janitor locname ui.services.entry.janitor}
        {template service-supplies locname ui.services.entry.supplies reqs [{#type PrestigeRequirement value 1}]}
        {template service-water locname ui.services.entry.water reqs [{#type PrestigeRequirement value 1}]}
        {template service-copy locname ui.services.entry.copy reqs [{#type PrestigeRequirement value 2}]}
        {template service-computer locname ui.services.entry.computer reqs [{#type PrestigeRequirement value 2}]}
        {template service-storage locname ui.services.entry.storage reqs [{#type PrestigeRequirement value 2}]}
        {template service-printer locname ui.services.entry.printer reqs [{#type PrestigeRequirement value 3}]}
        {template service-custodian locname ui.services.entry.custodian reqs [{#type PrestigeRequirement value 3}]}
        {template service-catering locname ui.services.entry.catering reqs [{#type PrestigeRequirement value 3}]}
        {template service-fitness locname ui.services.entry.fitness reqs [{#type PrestigeRequirement value 4}]}
        {template service-security locname ui.services.entry.security reqs [{#type PrestigeRequirement value 4}]
         visreqs [{#type PrestigeRequirement value 3}]}
        {template service-limo locname ui.services.entry.limo reqs [{#type PrestigeRequirement value 5}]
         visreqs [{#type PrestigeRequirement value 4}]}
        {template service-helicopter locname ui.services.entry.helicopter reqs [{#type PrestigeRequirement value 5}]
         visreqs [{#type PrestigeRequirement value 4}]}
        {template support-staffroom locname ui.services.entry.staffroom}
      ]
    }
    {
      servicetype ResidentialService locname ui.services.residential
      entries [
        {template service-handyman locname ui.services.entry.handyman}
        {template service-cleaner locname ui.services.entry.cleaner}
        {template service-parcelroom locname ui.services.entry.parcelroom}
        {template service-plumber locname ui.services.entry.plumber
         reqs [{#type PrestigeRequirement value 1}]}
        {template service-laundry locname ui.services.entry.laundry
         reqs [{#type PrestigeRequirement value 2}] visreqs [{#type PrestigeRequirement value 1}]}
        {template service-trashvalet locname ui.services.entry.trashvalet
         reqs [{#type PrestigeRequirement value 2} {#type EntityCountRequirement template room-trash count 1 type AtLeast}] visreqs [{#type PrestigeRequirement value 1}]}
        {template service-recyclevalet locname ui.services.entry.recyclevalet
         reqs [{#type PrestigeRequirement value 2} {#type EntityCountRequirement template room-recycling count 1 type AtLeast}] visreqs [{#type PrestigeRequirement value 1}]}
        {template service-dogwalker locname ui.services.entry.dogwalker
         reqs [{#type PrestigeRequirement value 2}] visreqs [{#type PrestigeRequirement value 1}]}
        {template service-daycare locname ui.services.entry.daycare
         reqs [{#type PrestigeRequirement value 2}] visreqs [{#type PrestigeRequirement value 1}]}
        {template service-drycleaner locname ui.services.entry.drycleaner
         reqs [{#type PrestigeRequirement value 4}] visreqs [{#type PrestigeRequirement value 3}]}
        {template service-trainer locname ui.services.entry.trainer
         reqs [{#type PrestigeRequirement value 4}] visreqs [{#type PrestigeRequirement value 3}]}
        {template service-dogdaycare locname ui.services.entry.dogdaycare
         reqs [{#type PrestigeRequirement value 5}] visreqs [{#type PrestigeRequirement value 4}]}
        {template service-yoga locname ui.services.entry.yoga
         reqs [{#type PrestigeRequirement value 5}] visreqs [{#type PrestigeRequirement value 4}]}
        {template support-staffroom locname ui.services.entry.staffroom}
      ]
    }
    {
      servicetype HotelService locname ui.services.hotel
      entries [
        {template service-hotel-housekeeping locname ui.services.entry.hotel.housekeeping}
        {template service-hotel-luggage locname ui.services.entry.hotel.luggage}
        {template service-hotel-roomservice locname ui.services.entry.hotel.roomservice}
        {template service-hotel-spa locname ui.services.entry.hotel.spa reqs [{#type PrestigeRequirement value 28}]
         visreqs [{#type PrestigeRequirement value 20}]}
        {template service-hotel-eventprep locname ui.services.entry.eventprep}
        {template support-staffroom locname ui.services.entry.staffroom}
      ]
    }
    {
      servicetype RetailService locname ui.services.retail
      entries [
        {template service-janitor locname ui.services.entry.janitor}
        {template service-courier locname ui.services.entry.courier}
        {template service-supplies locname ui.services.entry.supplies reqs [{#type PrestigeRequirement value 1}]}
        {template service-storage locname ui.services.entry.storage reqs [{#type PrestigeRequirement value 2}]}
        {template service-computer locname ui.services.entry.computer reqs [{#type PrestigeRequirement value 2}]}
        {template service-custodian locname ui.services.entry.custodian reqs [{#type PrestigeRequirement value 3}]}
        {template service-security locname ui.services.entry.security reqs [{#type PrestigeRequirement value 4}]
         visreqs [{#type PrestigeRequirement value 3}]}
        {template support-staffroom locname ui.services.entry.staffroom}
      ]
    }
  ]
  ; The machines the vending menu sells; imageindex picks the card's banner (0 drinks, 1 snacks, 2 coffee, 3 ice
  ; cream). Coffee waits for office workers to keep awake, ice cream for a tower with a name.
  vending [
    {template vending-drinks locname vending.drinks.title locmouseover vending.drinks.mouseover imageindex 0}
    {template vending-snacks locname vending.snacks.title locmouseover vending.snacks.mouseover imageindex 1}
    {template vending-coffee locname vending.coffee.title locmouseover vending.coffee.mouseover imageindex 2
     reqs [{#type PeepCountRequirement type OfficeWorker count 30}]}
    {template vending-icecream locname vending.icecream.title locmouseover vending.icecream.mouseover imageindex 3
     reqs [{#type PrestigeRequirement value 2}]}
  ]
}
