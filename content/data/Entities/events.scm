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
    sfx {emitter audience}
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

  ; The performers' figures: the visitors' figure in stage clothes (magician, concert black, showbiz).
  {
    ident {template figure-magician}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img magician-default-m mask magician-default-m-mask dy -3 layer Walker}]
        default-m [{img magician-default-m mask magician-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img magician-stand-r-m mask magician-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img magician-stand-r-m mask magician-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img magician-walk-r-m mask magician-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img magician-walk-r-m mask magician-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img magician-eat-m mask magician-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img magician-shop-r-m mask magician-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img magician-shop-r-m mask magician-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img magician-default-m mask magician-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img magician-unhappy-m mask magician-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img magician-warning-m mask magician-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img magician-shop-r-m mask magician-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img magician-shop-r-m mask magician-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img magician-default-m mask magician-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img magician-stairs-down-r-m mask magician-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img magician-stairs-up-r-m mask magician-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img magician-walk-r-m mask magician-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img magician-walk-r-m mask magician-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img magician-stairs-down-r-m mask magician-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img magician-stairs-up-r-m mask magician-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img magician-escalator-r-m mask magician-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img magician-escalator-r-m mask magician-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img magician-walk-r-m mask magician-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img magician-sit-r-m mask magician-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img magician-sit-r-m mask magician-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img magician-sleep-m mask magician-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img magician-default-f mask magician-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img magician-stand-r-f mask magician-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img magician-stand-r-f mask magician-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img magician-walk-r-f mask magician-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img magician-walk-r-f mask magician-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img magician-eat-f mask magician-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img magician-shop-r-f mask magician-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img magician-shop-r-f mask magician-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img magician-default-f mask magician-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img magician-unhappy-f mask magician-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img magician-warning-f mask magician-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img magician-shop-r-f mask magician-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img magician-shop-r-f mask magician-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img magician-default-f mask magician-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img magician-stairs-down-r-f mask magician-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img magician-stairs-up-r-f mask magician-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img magician-walk-r-f mask magician-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img magician-walk-r-f mask magician-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img magician-stairs-down-r-f mask magician-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img magician-stairs-up-r-f mask magician-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img magician-escalator-r-f mask magician-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img magician-escalator-r-f mask magician-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img magician-walk-r-f mask magician-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img magician-sit-r-f mask magician-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img magician-sit-r-f mask magician-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img magician-sleep-f mask magician-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-concert}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img concert-default-m mask concert-default-m-mask dy -3 layer Walker}]
        default-m [{img concert-default-m mask concert-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img concert-stand-r-m mask concert-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img concert-stand-r-m mask concert-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img concert-walk-r-m mask concert-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img concert-walk-r-m mask concert-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img concert-eat-m mask concert-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img concert-shop-r-m mask concert-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img concert-shop-r-m mask concert-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img concert-default-m mask concert-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img concert-unhappy-m mask concert-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img concert-warning-m mask concert-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img concert-shop-r-m mask concert-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img concert-shop-r-m mask concert-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img concert-default-m mask concert-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img concert-stairs-down-r-m mask concert-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img concert-stairs-up-r-m mask concert-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img concert-walk-r-m mask concert-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img concert-walk-r-m mask concert-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img concert-stairs-down-r-m mask concert-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img concert-stairs-up-r-m mask concert-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img concert-escalator-r-m mask concert-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img concert-escalator-r-m mask concert-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img concert-walk-r-m mask concert-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img concert-sit-r-m mask concert-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img concert-sit-r-m mask concert-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img concert-sleep-m mask concert-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img concert-default-f mask concert-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img concert-stand-r-f mask concert-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img concert-stand-r-f mask concert-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img concert-walk-r-f mask concert-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img concert-walk-r-f mask concert-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img concert-eat-f mask concert-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img concert-shop-r-f mask concert-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img concert-shop-r-f mask concert-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img concert-default-f mask concert-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img concert-unhappy-f mask concert-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img concert-warning-f mask concert-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img concert-shop-r-f mask concert-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img concert-shop-r-f mask concert-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img concert-default-f mask concert-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img concert-stairs-down-r-f mask concert-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img concert-stairs-up-r-f mask concert-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img concert-walk-r-f mask concert-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img concert-walk-r-f mask concert-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img concert-stairs-down-r-f mask concert-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img concert-stairs-up-r-f mask concert-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img concert-escalator-r-f mask concert-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img concert-escalator-r-f mask concert-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img concert-walk-r-f mask concert-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img concert-sit-r-f mask concert-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img concert-sit-r-f mask concert-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img concert-sleep-f mask concert-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-showbiz}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img showbiz-default-m mask showbiz-default-m-mask dy -3 layer Walker}]
        default-m [{img showbiz-default-m mask showbiz-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img showbiz-stand-r-m mask showbiz-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img showbiz-stand-r-m mask showbiz-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img showbiz-walk-r-m mask showbiz-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img showbiz-walk-r-m mask showbiz-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img showbiz-eat-m mask showbiz-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img showbiz-shop-r-m mask showbiz-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img showbiz-shop-r-m mask showbiz-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img showbiz-default-m mask showbiz-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img showbiz-unhappy-m mask showbiz-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img showbiz-warning-m mask showbiz-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img showbiz-shop-r-m mask showbiz-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img showbiz-shop-r-m mask showbiz-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img showbiz-default-m mask showbiz-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img showbiz-stairs-down-r-m mask showbiz-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img showbiz-stairs-up-r-m mask showbiz-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img showbiz-walk-r-m mask showbiz-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img showbiz-walk-r-m mask showbiz-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img showbiz-stairs-down-r-m mask showbiz-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img showbiz-stairs-up-r-m mask showbiz-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img showbiz-escalator-r-m mask showbiz-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img showbiz-escalator-r-m mask showbiz-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img showbiz-walk-r-m mask showbiz-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img showbiz-sit-r-m mask showbiz-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img showbiz-sit-r-m mask showbiz-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img showbiz-sleep-m mask showbiz-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img showbiz-default-f mask showbiz-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img showbiz-stand-r-f mask showbiz-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img showbiz-stand-r-f mask showbiz-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img showbiz-walk-r-f mask showbiz-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img showbiz-walk-r-f mask showbiz-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img showbiz-eat-f mask showbiz-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img showbiz-shop-r-f mask showbiz-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img showbiz-shop-r-f mask showbiz-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img showbiz-default-f mask showbiz-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img showbiz-unhappy-f mask showbiz-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img showbiz-warning-f mask showbiz-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img showbiz-shop-r-f mask showbiz-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img showbiz-shop-r-f mask showbiz-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img showbiz-default-f mask showbiz-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img showbiz-stairs-down-r-f mask showbiz-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img showbiz-stairs-up-r-f mask showbiz-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img showbiz-walk-r-f mask showbiz-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img showbiz-walk-r-f mask showbiz-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img showbiz-stairs-down-r-f mask showbiz-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img showbiz-stairs-up-r-f mask showbiz-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img showbiz-escalator-r-f mask showbiz-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img showbiz-escalator-r-f mask showbiz-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img showbiz-walk-r-f mask showbiz-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img showbiz-sit-r-f mask showbiz-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img showbiz-sit-r-f mask showbiz-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img showbiz-sleep-f mask showbiz-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }

  ; The banquet store's porters: shirt and tie in magenta, the waiting staff of the banquets.
  {
    ident {template peep-worker-eventprep parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 192 to 200}}}
    peep {schedule event-staff}
  }

  ; Performers stay in the hotel on the day of their show. Each act has its own figure and colour.
  {
    ident {template peep-performer-comedian parent figure-showbiz}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 176 to 184}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-quartet parent figure-concert}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 160 to 184}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-magician parent figure-magician}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 232 to 256}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-dancer parent figure-showbiz}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 200 to 208}}}
    peep {schedule performer hotelguest Tourist}
  }
  {
    ident {template peep-performer-coach parent figure-showbiz}
    sprite {colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 168 to 176}}}
    peep {schedule performer hotelguest Business}
  }
  {
    ident {template peep-performer-author parent figure-senior}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 224 to 232}}}
    peep {schedule performer hotelguest Business}
  }
  {
    ident {template peep-performer-keynote parent figure-concert}
    sprite {colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 184 to 208}}}
    peep {schedule performer hotelguest Business}
  }
  {
    ident {template peep-performer-inventor parent figure-office}
    sprite {colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 184 to 192}}}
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
