; The hotel: its kinds of room with their rates, the guests who book them, what a guest's thoughts are worth in the
; review, the performers that event spaces can book, and the hotel goals.
hotels {
  ; The kinds of room, dearest last. The rate is what a night costs before the player's price sliders; a room asks
  ; for its services only while its guests are checked in, once an hour with the chance given, and a request nobody
  ; serves in time is a complaint in the guests' review.
  roomtypes [
    {roomtemplate hotel-room-single maxguestcount 1 dailyrate {value 380}
     needservices [
       {tasktype ServiceHotelLuggage probability 0.1 workhours 0.25 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
     ]}
    {roomtemplate hotel-room-double maxguestcount 2 dailyrate {value 560}
     needservices [
       {tasktype ServiceHotelLuggage probability 0.15 workhours 0.25 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelRoomService probability 0.1 workhours 0.5 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
     ]}
    {roomtemplate hotel-room-twin maxguestcount 2 dailyrate {value 600}
     needservices [
       {tasktype ServiceHotelLuggage probability 0.15 workhours 0.25 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelRoomService probability 0.1 workhours 0.5 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
     ]}
    {roomtemplate hotel-room-family maxguestcount 4 dailyrate {value 780}
     needservices [
       {tasktype ServiceHotelLuggage probability 0.2 workhours 0.25 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelRoomService probability 0.15 workhours 0.5 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
     ]}
    {roomtemplate hotel-room-deluxe maxguestcount 2 dailyrate {value 960}
     needservices [
       {tasktype ServiceHotelLuggage probability 0.2 workhours 0.25 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelRoomService probability 0.15 workhours 0.5 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelSpa probability 0.1 workhours 1 timeouthours 4 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
     ]}
    {roomtemplate hotel-room-suite maxguestcount 3 dailyrate {value 1650}
     needservices [
       {tasktype ServiceHotelLuggage probability 0.25 workhours 0.25 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelRoomService probability 0.2 workhours 0.5 timeouthours 3 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
       {tasktype ServiceHotelSpa probability 0.15 workhours 1 timeouthours 4 timeouteffect -0.1 taskspawnhours {from 7 to 21}}
     ]}
  ]
  ; Who comes to stay. Each day a pool's waiting list is filled anew with a number of guests between refillmin
  ; and refillmax, split into parties of the sizes listed; word gets round, so a hotel whose recent reviews are
  ; mostly bad draws fewer guests (and a new hotel, with none yet, must earn them), one rated well more; the night's pass gives each free room the party of the
  ; pool that likes its kind best (roomscores by the room's tags) and can pay its rate (maxspend).
  guestpools [
    ; Tourists on a shoestring: one or two to a room, a night or three, and little to spend.
    {id backpackers npctemplates [peep-guest-tourist-a] maxspend {value 620}
     roomscores {hotel-room-single 1 hotel-room-double 0.7 hotel-room-twin 0.8}
     guestcount [1 1 2] checkinhour {from 13 to 17} staydays [1 2 3] refillmin {value 4 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     refillmax {value 6 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     heatmapthoughts [
       {map smellHeatmap type MoreThan goal 0.3 thought SmellMapFail valence -0.3}
       {map trafficHeatmap type MoreThan goal 0.6 thought TrafficMapFail valence -0.2}
     ]}
    ; Couples on a city break, who like a double bed, a view and a quiet corridor.
    {id couples npctemplates [peep-guest-tourist-a] maxspend {value 1100}
     roomscores {hotel-room-double 1.2 hotel-room-deluxe 1 hotel-room-twin 0.4 hotel-room-suite 0.6}
     guestcount [2] checkinhour {from 14 to 18} staydays [2 3 4] refillmin {value 4 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     refillmax {value 8 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     heatmapthoughts [
       {map noiseHeatmap type AtMost goal 0.1 thought NoiseMapOK valence 0.2}
       {map noiseHeatmap type MoreThan goal 0.35 thought NoiseMapFail valence -0.3}
       {map aestheticsHeatmap type AtLeast goal 0.4 thought AestheticsMapOK valence 0.2}
       {map aestheticsHeatmap type LessThan goal -0.2 thought AestheticsMapFail valence -0.2}
       {map floorHeatmap type AtLeast goal 0.1 thought FloorMapOK valence 0.2}
       {map floorHeatmap type LessThan goal 0.025 thought FloorMapFail valence -0.2}
     ]}
    ; Families with children on holiday: four to a room for most of a week.
    {id families npctemplates [peep-guest-tourist-a] maxspend {value 950}
     roomscores {hotel-room-family 1.5 hotel-room-twin 0.3}
     guestcount [3 4 4] checkinhour {from 12 to 16} staydays [3 4 5] refillmin {value 3 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     refillmax {value 6 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     heatmapthoughts [
       {map smellHeatmap type MoreThan goal 0.3 thought SmellMapFail valence -0.3}
       {map elevatorHeatmap type AtLeast goal 0.3 thought ElevatorMapOK valence 0.1}
       {map elevatorHeatmap type LessThan goal 0.005 thought ElevatorMapFail valence -0.2}
       {map trafficHeatmap type MoreThan goal 0.6 thought TrafficMapFail valence -0.2}
     ]}
    ; Business travellers alone, in for a meeting or two; they want the lift near and the phone working.
    {id commuters npctemplates [peep-guest-business-a] maxspend {value 700}
     roomscores {hotel-room-single 1.2 hotel-room-twin 0.6 hotel-room-double 0.5}
     guestcount [1] checkinhour {from 17 to 21} staydays [1 1 2] refillmin {value 4 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     refillmax {value 6 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     heatmapthoughts [
       {map elevatorHeatmap type AtLeast goal 0.3 thought ElevatorMapOK valence 0.1}
       {map elevatorHeatmap type LessThan goal 0.005 thought ElevatorMapFail valence -0.2}
       {map noiseHeatmap type AtMost goal 0.1 thought NoiseMapOK valence 0.2}
       {map noiseHeatmap type MoreThan goal 0.35 thought NoiseMapFail valence -0.3}
     ]}
    ; Colleagues sent in pairs to a trade fair, sharing a twin on the firm.
    {id delegations npctemplates [peep-guest-business-a] maxspend {value 800}
     roomscores {hotel-room-twin 1.3 hotel-room-double 0.5 hotel-room-deluxe 0.4}
     guestcount [2] checkinhour {from 16 to 20} staydays [2 3] refillmin {value 2 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     refillmax {value 4 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     heatmapthoughts [
       {map elevatorHeatmap type AtLeast goal 0.3 thought ElevatorMapOK valence 0.1}
       {map elevatorHeatmap type LessThan goal 0.005 thought ElevatorMapFail valence -0.2}
       {map trafficHeatmap type MoreThan goal 0.6 thought TrafficMapFail valence -0.2}
     ]}
    ; The well-off who come for the casino and the spa and take the best the hotel has.
    {id highrollers npctemplates [peep-guest-tourist-a peep-guest-business-a] maxspend {value 2500}
     roomscores {hotel-room-suite 1.6 hotel-room-deluxe 1.2}
     guestcount [1 2 2 3] checkinhour {from 15 to 19} staydays [2 3 4] refillmin {value 1 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     refillmax {value 3 mods [{#type HotelRatingModifier scope Recent type LessThan goal 0.5 multiplier 0.6}
       {#type HotelRatingModifier scope Recent type AtLeast goal 0.8 multiplier 1.25}]}
     heatmapthoughts [
       {map noiseHeatmap type AtMost goal 0.1 thought NoiseMapOK valence 0.2}
       {map noiseHeatmap type MoreThan goal 0.35 thought NoiseMapFail valence -0.3}
       {map aestheticsHeatmap type AtLeast goal 0.4 thought AestheticsMapOK valence 0.2}
       {map aestheticsHeatmap type LessThan goal -0.2 thought AestheticsMapFail valence -0.2}
       {map floorHeatmap type AtLeast goal 0.1 thought FloorMapOK valence 0.2}
       {map floorHeatmap type LessThan goal 0.025 thought FloorMapFail valence -0.2}
       {map smellHeatmap type MoreThan goal 0.3 thought SmellMapFail valence -0.3}
     ]}
    ; --- Events: performers and event guests
    ; Each act stays one night in the hotel, checking in on the day of its show; it never takes an ordinary booking.
    ; Everyone here checks in after the morning's settling-up hour of their schedule, so nobody pays a night twice.
    {id performer-comedian performer #true npctemplates [peep-performer-comedian] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-quartet performer #true npctemplates [peep-performer-quartet] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-magician performer #true npctemplates [peep-performer-magician] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-dancers performer #true npctemplates [peep-performer-dancer] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-coach performer #true npctemplates [peep-performer-coach] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 10.25 to 12} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-author performer #true npctemplates [peep-performer-author] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 10.25 to 12} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-keynote performer #true npctemplates [peep-performer-keynote] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 10.25 to 12} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-launch performer #true npctemplates [peep-performer-inventor] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 10.25 to 12} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    ; Guests who book a room only for an event: the pools hold nothing but the groups that events bring.
    {id event-showgoers npctemplates [peep-hotel-event-showgoer] maxspend {value 1400}
     roomscores {hotel-room 1 hotel-room-double 0.6 hotel-room-deluxe 0.8 hotel-room-suite 0.4 hotel-room-twin 0.3}
     guestcount [1 2 2 2 3] checkinhour {from 13 to 17.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id event-delegates npctemplates [peep-hotel-event-delegate] maxspend {value 1100}
     roomscores {hotel-room 1 hotel-room-single 0.8 hotel-room-deluxe 0.5 hotel-room-twin 0.4}
     guestcount [1 1 1 2] checkinhour {from 10 to 12.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
  ]
  ; What a thought a guest had during the stay is worth in the review: a stay that adds up to 0 or more is a good
  ; vote. Missing utilities and a room not made up weigh most, then noise, smell and services that never came; a
  ; good dinner or a win at the tables sweetens the stay a little.
  thoughtscores [
    {thought HotelOkay points 0}
    {thought HotelRandom points 0}
    {thought HotelNoCleanRooms points -2}
    {thought HotelRoomMissingPower points -3}
    {thought HotelRoomMissingWater points -3}
    {thought HotelRoomMissingGas points -2}
    {thought HotelRoomMissingPhone points -1}
    {thought HotelRoomMissingCable points -1}
    {thought HotelRoomMissingHVAC points -2}
    {thought HotelFailedServiceHotelRoomService points -1}
    {thought HotelFailedServiceHotelLuggage points -1}
    {thought HotelFailedServiceHotelSpa points -1.5}
    {thought NoiseMapOK points 1}
    {thought SmellMapOK points 0.5}
    {thought AestheticsMapOK points 1}
    {thought FloorMapOK points 1}
    {thought ElevatorMapOK points 0.5}
    {thought TrafficMapOK points 0.5}
    {thought NoiseMapFail points -1.5}
    {thought SmellMapFail points -1.5}
    {thought AestheticsMapFail points -1}
    {thought FloorMapFail points -0.5}
    {thought ElevatorMapFail points -1}
    {thought TrafficMapFail points -1}
    {thought VisitCasinoOK points 1}
    {thought FindDinnerOK points 0.5}
    {thought FindBreakfastOK points 0.5}
    {thought FindBarOK points 0.5}
    {thought VisitRetailOK points 0.5}
    {thought VisitCasinoFail points -0.5}
    {thought FindDinnerFail points -0.5}
    {thought FindBreakfastFail points -0.5}
    {thought FindBarFail points -0.5}
    {thought VisitRetailFail points -0.5}
    {thought PathFailToHome points -2}
    {thought PathFailToPoi points -1}
    {thought PathFailBroken points -1}
    {thought TooManyStairs points -1}
    {thought TooManyEscalators points -0.5}
    {thought TooMuchGrime points -1.5}
  ]
  eventperformers [
    ; The acts event spaces can book. Every kind has one Type tag (entertainment or business) and one Size tag (small
    ; or large) for the Performers list, names the one event space it plays, and starts after its own and its
    ; guests' check-in. Fees are negative; a cheaper ticket (the multiplier below 1) brings more people.
    ; Stand-up comics: a late show in the cabaret, two hours of it.
    {id comedian tags [entertainment small]
     daysonlist {from 2 to 4} dailyrefill {value 0.7}
     performers [
       {performerpool performer-comedian locpattern #pattern-act-comedian-m loccat act.cat.comedian gender M}
       {performerpool performer-comedian locpattern #pattern-act-comedian-f loccat act.cat.comedian gender F}
     ]
     cashcost {value -1200} cashcostplusminus {value 300}
     roomtemplates [hotel-room-suite hotel-room-deluxe hotel-room-double]
     visitors [peep-visitor-event-supper peep-visitor-event-nightcap peep-visitor-event-gambler peep-visitor-event-supper]
     minpeeps {value 14} maxpeeps {value 22} ticketprice {value 120}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-cabaret] daysinadvance 1 guestpools [event-showgoers]
     eventstarthour 21 eventlengthhours 2}
    ; String quartets and chamber groups: an early evening concert among the tables.
    {id quartet tags [entertainment small]
     daysonlist {from 2 to 4} dailyrefill {value 0.5}
     performers [
       {performerpool performer-quartet locpattern #pattern-act-quartet-u loccat act.cat.quartet gender U}
     ]
     cashcost {value -1600} cashcostplusminus {value 300}
     roomtemplates [hotel-room-suite hotel-room-deluxe hotel-room-double]
     visitors [peep-visitor-event-supper peep-visitor-event-nightcap peep-visitor-event-gambler peep-visitor-event-supper]
     minpeeps {value 12} maxpeeps {value 20} ticketprice {value 140}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-cabaret] daysinadvance 1 guestpools [event-showgoers]
     eventstarthour 19.5 eventlengthhours 2}
    ; Illusionists for the playhouse, booked two days ahead.
    {id magician tags [entertainment large]
     daysonlist {from 2 to 4} dailyrefill {value 0.5}
     performers [
       {performerpool performer-magician locpattern #pattern-act-magician-m loccat act.cat.magician gender M}
       {performerpool performer-magician locpattern #pattern-act-magician-f loccat act.cat.magician gender F}
     ]
     reqs [{#type PrestigeRequirement value 3}]
     cashcost {value -3200} cashcostplusminus {value 600}
     roomtemplates [hotel-room-suite hotel-room-deluxe hotel-room-double]
     visitors [peep-visitor-event-supper peep-visitor-event-nightcap peep-visitor-event-gambler peep-visitor-event-supper]
     minpeeps {value 30} maxpeeps {value 46} ticketprice {value 150}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-playhouse] daysinadvance 2 guestpools [event-showgoers]
     eventstarthour 20 eventlengthhours 2.5}
    ; Dance companies: the playhouse's grandest evenings.
    {id dancers tags [entertainment large]
     daysonlist {from 2 to 4} dailyrefill {value 0.4}
     performers [
       {performerpool performer-dancers locpattern #pattern-act-dancers-u loccat act.cat.dancers gender U}
     ]
     reqs [{#type PrestigeRequirement value 4}]
     cashcost {value -3600} cashcostplusminus {value 700}
     tokencosts [{token Buzz cost {value -5}}]
     roomtemplates [hotel-room-suite hotel-room-deluxe hotel-room-double]
     visitors [peep-visitor-event-supper peep-visitor-event-nightcap peep-visitor-event-gambler peep-visitor-event-supper]
     minpeeps {value 32} maxpeeps {value 48} ticketprice {value 160}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-playhouse] daysinadvance 2 guestpools [event-showgoers]
     eventstarthour 19.5 eventlengthhours 2.5}
    ; Workshop leaders and coaches: an afternoon in the seminar room.
    {id coach tags [business small]
     daysonlist {from 2 to 4} dailyrefill {value 0.7}
     performers [
       {performerpool performer-coach locpattern #pattern-act-coach-m loccat act.cat.coach gender M}
       {performerpool performer-coach locpattern #pattern-act-coach-f loccat act.cat.coach gender F}
     ]
     cashcost {value -1400} cashcostplusminus {value 300}
     roomtemplates [hotel-room-deluxe hotel-room-single hotel-room-double hotel-room-suite]
     visitors [peep-visitor-event-delegate peep-visitor-event-shopper peep-visitor-event-delegate]
     minpeeps {value 10} maxpeeps {value 16} ticketprice {value 180}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-seminar] daysinadvance 1 guestpools [event-delegates]
     eventstarthour 14 eventlengthhours 2.5}
    ; Authors with a new book: a talk, questions and a signing.
    {id author tags [business small]
     daysonlist {from 2 to 4} dailyrefill {value 0.5}
     performers [
       {performerpool performer-author locpattern #pattern-act-author-m loccat act.cat.author gender M}
       {performerpool performer-author locpattern #pattern-act-author-f loccat act.cat.author gender F}
     ]
     cashcost {value -1100} cashcostplusminus {value 200}
     roomtemplates [hotel-room-deluxe hotel-room-single hotel-room-double hotel-room-suite]
     visitors [peep-visitor-event-delegate peep-visitor-event-shopper peep-visitor-event-delegate]
     minpeeps {value 10} maxpeeps {value 16} ticketprice {value 150}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-seminar] daysinadvance 1 guestpools [event-delegates]
     eventstarthour 16 eventlengthhours 1.5}
    ; Keynote speakers: a conference afternoon in the hall, booked two days ahead.
    {id keynote tags [business large]
     daysonlist {from 2 to 4} dailyrefill {value 0.5}
     performers [
       {performerpool performer-keynote locpattern #pattern-act-keynote-m loccat act.cat.keynote gender M}
       {performerpool performer-keynote locpattern #pattern-act-keynote-f loccat act.cat.keynote gender F}
     ]
     reqs [{#type PrestigeRequirement value 3}]
     cashcost {value -3800} cashcostplusminus {value 700}
     tokencosts [{token Buzz cost {value -5}}]
     roomtemplates [hotel-room-deluxe hotel-room-single hotel-room-double hotel-room-suite]
     visitors [peep-visitor-event-delegate peep-visitor-event-shopper peep-visitor-event-delegate]
     minpeeps {value 24} maxpeeps {value 36} ticketprice {value 220}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-conference] daysinadvance 2 guestpools [event-delegates]
     eventstarthour 15 eventlengthhours 3}
    ; Inventors launching their latest thing, with a stage show of slides.
    {id launch tags [business large]
     daysonlist {from 2 to 4} dailyrefill {value 0.4}
     performers [
       {performerpool performer-launch locpattern #pattern-act-launch-m loccat act.cat.launch gender M}
       {performerpool performer-launch locpattern #pattern-act-launch-f loccat act.cat.launch gender F}
     ]
     reqs [{#type PrestigeRequirement value 4}]
     cashcost {value -4200} cashcostplusminus {value 800}
     tokencosts [{token Buzz cost {value -5}}]
     roomtemplates [hotel-room-deluxe hotel-room-single hotel-room-double hotel-room-suite]
     visitors [peep-visitor-event-delegate peep-visitor-event-shopper peep-visitor-event-delegate]
     minpeeps {value 26} maxpeeps {value 40} ticketprice {value 240}
     pricetopeepconversion {x [0 0.5 1 1.5 2] y [1.3 1.15 1 0.75 0.5]}
     eventspaces [eventspace-conference] daysinadvance 2 guestpools [event-delegates]
     eventstarthour 16 eventlengthhours 2.5}
  ]
  goaldefs [
    ; The hotel's standing goals, in the order a growing hotel meets them: rooms to let, its first guests, good
    ; reviews, a suite, a full floor of guests and a reputation. Each is rewarded once, with hotel prestige.
    {goal {#type GoalHaveHotelRoomStats id hotelgoal-rooms locdesc hotelgoal.rooms scope Totals type TotalCount goal 4}
     prestige 1 ticker hotelgoal.rooms.ticker}
    {goal {#type GoalHaveHotelRoomStats id hotelgoal-guests locdesc hotelgoal.guests scope Totals type OccupiedCount
           goal 3}
     prestige 1 ticker hotelgoal.guests.ticker}
    {goal {#type GoalHaveHotelRating id hotelgoal-reviews locdesc hotelgoal.reviews scope Overall type PositiveCount
           goal 25}
     prestige 2 ticker hotelgoal.reviews.ticker}
    {goal {#type GoalHaveHotelRoomStats id hotelgoal-suite locdesc hotelgoal.suite scope ByTemplate
           roomtemplate hotel-room-suite type TotalCount goal 1}
     prestige 2 ticker hotelgoal.suite.ticker}
    {goal {#type GoalHaveHotelRoomStats id hotelgoal-fullhouse locdesc hotelgoal.fullhouse scope Totals
           type OccupiedCount goal 16}
     prestige 3 ticker hotelgoal.fullhouse.ticker}
    {goal {#type GoalHaveHotelRating id hotelgoal-renown locdesc hotelgoal.renown scope Overall type PositiveCount
           goal 200}
     prestige 3 ticker hotelgoal.renown.ticker}
  ]
}
