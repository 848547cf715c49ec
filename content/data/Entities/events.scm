; Event spaces, the signs that announce their shows, the performers and the people who come to see them.
;
; An event space is booked for a performer from the Performers list. On the day the performer checks into the
; hotel; half an hour before the start the guests who came for the event are called down and visitors come in from
; the street for the seats still free; each pays a ticket at the door. After the show the room is left in a state
; until the banquet store's porters have set it up again. The room's look is its state: open is ready, closed is
; the show, broken is the mess after it.
entities [
  ; What every event space shares. Built as the cabaret, it is also the plain space the debug keys place.
  {
    ident {template eventspace-test}
    unit {
      locname unitname.eventspace.test
      loccat unitcat.events
      locdesc unitdesc.eventspace.test
      buildcost {value -20000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -120}
      needutilities [{type UtilPower value 4}]
    }
    eventspace {setupworkhours 2 crowdimageroot crowd-cabaret-}
    layoutswitcher {selector Eventspaces}
    reservations {}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 8
      onremove SpecialEvents
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    heatmap {produces [{type noiseHeatmap value 0.2}]}
    vfx {dx 100 dy 75}
    selection {mode EventSpace}
    sprite {atlas HDServices layouts [eventspace-cabaret]}
  }

  ; The cabaret: six little tables under red lamps before a curtained stage. Comics and chamber music.
  {
    ident {template eventspace-cabaret parent eventspace-test}
    unit {
      locname unitname.eventspace.cabaret
      locdesc unitdesc.eventspace.cabaret
      tags [eventspace eventspace-show]
    }
  }

  ; The playhouse: eight cells under a gilt proscenium, six raked rows of velvet seats. Magic and dance.
  {
    ident {template eventspace-playhouse parent eventspace-test}
    unit {
      locname unitname.eventspace.playhouse
      locdesc unitdesc.eventspace.playhouse
      tags [eventspace eventspace-show]
      buildcost {value -48000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -260}
      needutilities [{type UtilPower value 8} {type UtilHVAC value 4}]
    }
    eventspace {setupworkhours 4 crowdimageroot crowd-playhouse-}
    placement {size {x 8 y 1} buildhours 14}
    heatmap {produces [{type noiseHeatmap value 0.35}]}
    vfx {dx 200 dy 75}
    sprite {layouts [eventspace-playhouse]}
  }

  ; The seminar room: a screen, a lectern and six chairs. Workshops and book talks.
  {
    ident {template eventspace-seminar parent eventspace-test}
    unit {
      locname unitname.eventspace.seminar
      locdesc unitdesc.eventspace.seminar
      tags [eventspace eventspace-business]
      buildcost {value -16000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -100}
      needutilities [{type UtilPower value 4} {type UtilPhone value 2}]
    }
    eventspace {setupworkhours 1.5 crowdimageroot crowd-seminar-}
    heatmap {produces []}
    sprite {layouts [eventspace-seminar]}
  }

  ; The conference hall: a stage with a wall of screens before eight rows of chairs. Keynotes and launches.
  {
    ident {template eventspace-conference parent eventspace-test}
    unit {
      locname unitname.eventspace.conference
      locdesc unitdesc.eventspace.conference
      tags [eventspace eventspace-business]
      buildcost {value -42000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -220}
      needutilities [{type UtilPower value 8} {type UtilPhone value 2} {type UtilCable value 2} {type UtilHVAC value 4}]
    }
    eventspace {setupworkhours 3 crowdimageroot crowd-conference-}
    placement {size {x 8 y 1} buildhours 12}
    heatmap {produces [{type noiseHeatmap value 0.1}]}
    vfx {dx 200 dy 75}
    sprite {layouts [eventspace-conference]}
  }

  ; Signs on the pavement beside the tower. Each shows its own line until a show is booked; then the first sign
  ; announces the first show, the second the next, and lights its bulbs.
  {
    ident {template marquee-small}
    unit {
      locname unitname.marquee.small
      loccat unitcat.events
      locdesc unitdesc.marquee.small
      tags [marquee]
      buildcost {value -3500 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -15}
    }
    marquee {defaultmessage marquee-message size {x 76 y 34} offset {x 12 y 101}}
    placement {
      size {x 2 y 1}
      insertinmap #true
      reqfloor #false
      reqfinishedfloor #false
      buildsite #true
      buildhours 2
      reqs [{#type EmptyOutsideSpaceRequirement}]
    }
    heatmap {produces [{type prettinessHeatmap value 0.2}]}
    selection {mode Unit}
    sprite {atlas HDExtra layouts [marquee-small]}
  }
  {
    ident {template marquee-large}
    unit {
      locname unitname.marquee.large
      loccat unitcat.events
      locdesc unitdesc.marquee.large
      tags [marquee]
      buildcost {value -9000 mods [{#type GameDifficultyModifier easymultiplier 0.8 hardmultiplier 1.25}]}
      opx {value -30}
    }
    marquee {defaultmessage marquee-message size {x 172 y 46} offset {x 14 y 89}}
    placement {
      size {x 4 y 1}
      insertinmap #true
      reqfloor #false
      reqfinishedfloor #false
      buildsite #true
      buildhours 4
      reqs [{#type EmptyOutsideSpaceRequirement}]
    }
    heatmap {produces [{type prettinessHeatmap value 0.4}]}
    selection {mode Unit}
    sprite {atlas HDExtra layouts [marquee-large]}
  }

  ; --- People ---------------------------------------------------------------------------------------------------

  ; The banquet store's porters: a deep teal waistcoat, out with the trolley of chairs and linen.
  {
    ident {template peep-worker-eventprep parent figure-courier}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 208 to 232}}}
    peep {schedule event-staff}
  }

  ; Performers stay in the hotel on the day of their show. Each act has its own figure and colour.
  {
    ident {template peep-performer-comedian parent figure-guest}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 176 to 184}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-quartet parent figure-office}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 160 to 184}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-magician parent figure-office}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 232 to 256}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-dancer parent figure-guest}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 200 to 208}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-coach parent figure-courier}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 168 to 176}}}
    peep {schedule performer hotelguest Business}
  }
  {
    ident {template peep-performer-author parent figure-senior}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 232 to 240}}}
    peep {schedule performer hotelguest Business}
  }
  {
    ident {template peep-performer-keynote parent figure-office}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 184 to 208}}}
    peep {schedule performer hotelguest Business}
  }
  {
    ident {template peep-performer-inventor parent figure-office}
    sprite {colors {section 3 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}}
    peep {schedule performer hotelguest Business}
  }

  ; Guests who book a room for a show or a conference: in the hotel for the night, out for the event.
  {
    ident {template peep-hotel-event-showgoer parent figure-tourist}
    peep {schedule hotel-event-guest hotelguest Tourist}
  }
  {
    ident {template peep-hotel-event-delegate parent figure-traveller}
    peep {schedule hotel-event-guest hotelguest Business}
  }

  ; Visitors who come in from the street for an event; afterwards some stay for a meal, a drink or the shops.
  {
    ident {template peep-visitor-event-supper parent figure-guest}
    peep {schedule visitor-event-supper}
  }
  {
    ident {template peep-visitor-event-nightcap parent figure-guest}
    peep {schedule visitor-event-nightcap}
  }
  {
    ident {template peep-visitor-event-gambler parent figure-guest}
    peep {schedule visitor-event-gambler}
  }
  {
    ident {template peep-visitor-event-shopper parent figure-guest}
    peep {schedule visitor-event-shopper}
  }
  {
    ident {template peep-visitor-event-delegate parent figure-traveller}
    peep {schedule visitor-event-delegate}
  }
]
