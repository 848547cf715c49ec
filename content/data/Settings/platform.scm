; The achievements. Each names its kind (type), the figure it reads (sub), a threshold (value) and, for some kinds,
; the quest, upgrade, rating or campaign category it names (subid), or the templates or tags it counts. storea and
; storeb are its names on the two stores. Texts: achievement.<id>.name and .desc (text/en/achieve9.tsv).
platform {
  achievements [
    ; Daily figures, tested after each day's money run (the services after the support tasks' day change).
    {id first-profit storea tv_first_profit storeb tv.first.profit type Daily sub DailyProfit value 1}
    {id big-day storea tv_big_day storeb tv.big.day type Daily sub DailyRevs value 50000}
    {id deep-pockets storea tv_deep_pockets storeb tv.deep.pockets type Daily sub DailyCash value 1000000}
    {id small-town storea tv_small_town storeb tv.small.town type Daily sub DailyPop value 1000}
    {id name-in-lights storea tv_name_in_lights storeb tv.name.in.lights type Daily sub DailyPrestige value 4}
    {id crowd-puller storea tv_crowd_puller storeb tv.crowd.puller type Daily sub DailyVisitors value 500}
    {id office-park storea tv_office_park storeb tv.office.park type Daily sub DailyOfficePop value 300}
    {id full-house storea tv_full_house storeb tv.full.house type Daily sub DailyApartmentPop value 300}
    {id power-hungry storea tv_power_hungry storeb tv.power.hungry type Daily sub DailyUtilPower value 400}
    {id always-on-call storea tv_always_on_call storeb tv.always.on.call type Daily sub DailyUtilPhone value 150}
    {id all-channels storea tv_all_channels storeb tv.all.channels type Daily sub DailyUtilCable value 150}
    {id running-water storea tv_running_water storeb tv.running.water type Daily sub DailyUtilWater value 300}
    {id pilot-light storea tv_pilot_light storeb tv.pilot.light type Daily sub DailyUtilGas value 150}
    {id climate-control storea tv_climate_control storeb tv.climate.control type Daily sub DailyUtilHVAC value 200}
    {id overflowing storea tv_overflowing storeb tv.overflowing type Daily sub DailyTrashOverflow
     templates [room-trash room-recycling]}
    {id at-your-service storea tv_at_your_service storeb tv.at.your.service type Daily sub DailyServiceSuccess value 60}
    {id old-timers storea tv_old_timers storeb tv.old.timers type Daily sub DailyUnitsOld value 100}
    {id content-tenants storea tv_content_tenants storeb tv.content.tenants type Daily sub DailyUnitsHappy value 40}
    {id beaming-tenants storea tv_beaming_tenants storeb tv.beaming.tenants type Daily sub DailyUnitsVeryHappy
     value 25}
    {id nobody-leaves storea tv_nobody_leaves storeb tv.nobody.leaves type Daily sub DailyMoveoutAge value 30}
    {id shopkeepers storea tv_shopkeepers storeb tv.shopkeepers type Daily sub DailyProfitableStores value 8}
    {id full-tables storea tv_full_tables storeb tv.full.tables type Daily sub DailyProfitableRestaurants value 8}
    {id night-trade storea tv_night_trade storeb tv.night.trade type Daily sub DailyHotelRevenues value 10000}
    ; Ratings of the tower (ratings.scm), tested whenever something is placed.
    {id serious-business storea tv_serious_business storeb tv.serious.business type Ratings subid business value 10}
    {id good-living storea tv_good_living storeb tv.good.living type Ratings subid living value 10}
    ; The building's size.
    {id high-rise storea tv_high_rise storeb tv.high.rise type BoardStats sub BoardStatsFloors value 20}
    {id cloud-line storea tv_cloud_line storeb tv.cloud.line type BoardStats sub BoardStatsFloors value 40}
    {id broad-shoulders storea tv_broad_shoulders storeb tv.broad.shoulders type BoardStats sub BoardStatsTiles
     value 1500}
    ; Buzz campaigns: every campaign of the homes category, and nine campaigns in all.
    {id house-proud storea tv_house_proud storeb tv.house.proud type Buzz sub BuzzCampaign subid buzz.homes}
    {id talk-of-the-town storea tv_talk_of_the_town storeb tv.talk.of.the.town type Buzz sub BuzzTotalCampaigns
     value 9}
    ; A contract fulfilled.
    {id first-contract storea tv_first_contract storeb tv.first.contract type Contracts subid quest-open-doors}
    ; Consultants: any upgrade, and the facilities manager's last.
    {id good-advice storea tv_good_advice storeb tv.good.advice type Consultants sub ConsultantUpgradeAny}
    {id well-oiled storea tv_well_oiled storeb tv.well.oiled type Consultants sub ConsultantUpgrade subid cons-c-5}
    {id gold-standard storea tv_gold_standard storeb tv.gold.standard type GoldMedals value 1}
    {id good-credit storea tv_good_credit storeb tv.good.credit type Loans sub LoanRepaid}
    {id fresh-coat storea tv_fresh_coat storeb tv.fresh.coat type Renovate sub RenovateAny}
    {id top-to-bottom storea tv_top_to_bottom storeb tv.top.to.bottom type Renovate sub RenovateAll}
    {id house-rules storea tv_house_rules storeb tv.house.rules type Mods sub ModUse}
    ; Counts of what stands: two of every vending machine; ten places to eat.
    {id snack-row storea tv_snack_row storeb tv.snack.row type CountEachTemplate value 2
     templates [vending-drinks vending-snacks vending-coffee vending-icecream]}
    {id food-court storea tv_food_court storeb tv.food.court type CountTagged value 10
     tags [restaurant-cafe restaurant-counter restaurant-diner restaurant-fine-small restaurant-fine-large
           restaurant-brunch restaurant-grand bar]}
    ; One of each of these, exactly.
    {id papered storea tv_papered storeb tv.papered type SpecialWallpaper}
    {id graduate storea tv_graduate storeb tv.graduate type SpecialTutorials}
    {id well-informed storea tv_well_informed storeb tv.well.informed type SpecialAdvisor}
    ; The hotel: a guest in a suite, a hundred reviews, a show on stage.
    {id suite-dreams storea tv_suite_dreams storeb tv.suite.dreams type HotelCheckin tags [hotel-room-suite]}
    {id well-reviewed storea tv_well_reviewed storeb tv.well.reviewed type HotelCheckout sub HotelReviews value 100}
    {id curtain-up storea tv_curtain_up storeb tv.curtain.up type HotelEvent tags [eventspace-show]}
  ]
}
