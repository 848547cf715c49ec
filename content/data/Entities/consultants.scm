; The consultants' office: the leasing agent, the city planner and the facilities manager take turns at its desk.
; Their contacts in town earn the tower Favors every working day, which buy the consultants' upgrades
; (Settings/consultants.scm). Selecting the office opens the consultants' list.
entities [
  {
    ident {template consultant-office}
    unit {
      locname unitname.consultant.office
      loccat unitcat.support
      locdesc unitdesc.consultant.office
      buildcost {value -15000}
      opx {value -150}
      needutilities [{type UtilPower value 4} {type UtilPhone value 4}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.02
    }
    tokens {tokengrants [{type Favors value 10 hourofday 11 probability 1}
                         {type Favors value 10 hourofday 16 probability 1}]}
    service {servicetype Service}
    workplace {workers 2 workertemplates [peep-worker-office] workhours {from 9 to 17}}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 4
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement} {#type FloorRequirement belowground #false}]
    }
    vfx {dx 100 dy 75}
    selection {mode Consultant}
    sprite {atlas HDServices layouts [consultant-office]}
    sfx {emitter office}
  }
]
