; Hotels and performers come with their rooms and event spaces; until then every list is empty.
hotels {
  roomtypes []
  guestpools [
    ; --- Events: performers and event guests -------------------------------------------------------------------
    ; Each act stays one night in the hotel, checking in on the day of its show; it never takes an ordinary booking.
    {id performer-comedian performer #true npctemplates [peep-performer-comedian] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-quartet performer #true npctemplates [peep-performer-quartet] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-magician performer #true npctemplates [peep-performer-magician] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-dancers performer #true npctemplates [peep-performer-dancer] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 13 to 16} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-coach performer #true npctemplates [peep-performer-coach] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 9 to 11.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-author performer #true npctemplates [peep-performer-author] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 9 to 11.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-keynote performer #true npctemplates [peep-performer-keynote] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 9 to 11.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id performer-launch performer #true npctemplates [peep-performer-inventor] maxspend {value 0} roomscores {}
     guestcount [1] checkinhour {from 9 to 11.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    ; Guests who book a room only for an event: the pools hold nothing but the groups that events bring.
    {id event-showgoers npctemplates [peep-hotel-event-showgoer] maxspend {value 600}
     roomscores {hotel-room 1 hotel-room-double 0.6 hotel-room-deluxe 0.8 hotel-room-suite 0.4 hotel-room-twin 0.3}
     guestcount [1 2 2 2 3] checkinhour {from 13 to 17.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
    {id event-delegates npctemplates [peep-hotel-event-delegate] maxspend {value 500}
     roomscores {hotel-room 1 hotel-room-single 0.8 hotel-room-deluxe 0.5 hotel-room-twin 0.4}
     guestcount [1 1 1 2] checkinhour {from 9 to 12.5} staydays [1] heatmapthoughts [] refillmin {value 0} refillmax {value 0}}
  ]
  thoughtscores []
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
    ; Illusionists for the playhouse, booked two days ahead; the dearest of them also ask for Buzz.
    {id magician tags [entertainment large]
     daysonlist {from 2 to 4} dailyrefill {value 0.5}
     performers [
       {performerpool performer-magician locpattern #pattern-act-magician-m loccat act.cat.magician gender M}
       {performerpool performer-magician locpattern #pattern-act-magician-f loccat act.cat.magician gender F}
     ]
     reqs [{#type PrestigeRequirement value 3}]
     cashcost {value -3200} cashcostplusminus {value 600}
     tokencosts [{token Buzz cost {value -5}}]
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
  goaldefs []
}
