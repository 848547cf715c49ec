; The staff room: a kitchenette, a table and a sofa where the tower's own workers take their breaks. It earns
; nothing and costs a little to run.
entities [
  {
    ident {template support-staffroom}
    unit {
      locname unitname.support.staffroom
      loccat unitcat.support
      locdesc unitdesc.support.staffroom
      tags [staffroom]
      buildcost {value -3000}
      opx {value -40}
      needutilities [{type UtilPower value 4} {type UtilWater value 3}]
      grimeenabled #true
      dailyagewear 0.01
      dailytrafficwear 0.03
    }
    service {servicetype Service seatcapacity 4 linecapacity 4 servicehours 0.5}
    notif {}
    placement {
      size {x 4 y 1}
      insertinmap #true
      insertvfx #true
      buildsite #true
      buildhours 3
      breakage {value 0.002}
      repairhours 1
      onremove Rubble
      reqs [{#type LotBoundariesRequirement}]
    }
    vfx {dx 100 dy 75}
    selection {mode Support}
    reservations {}
    sprite {atlas HDServices layouts [support-staffroom]}
    sfx {emitter services}
  }
]
