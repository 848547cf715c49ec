; Offices to let. Positions are world units from the unit's lower left corner: a cell is 50 wide and
; 150 high, and the floor people stand on is 12 up. Each piece list paints the whole footprint.
layouts {
  ; Bookkeepers, four cells wide: two desks under the windows, a water cooler
  ; and a bookcase of binders for two clerks.
  office-level-one-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-small-room layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-whiteboard layer Deco dx 100 dy 100}
      {img office-cooler layer Deco dx 136 dy 12}
      {img office-bookcase layer Deco dx 156 dy 12}
      {img office-picture-a layer Deco dx 156 dy 104}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-small-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-whiteboard layer Deco dx 100 dy 100}
      {img office-cooler layer Deco dx 136 dy 12}
      {img office-bookcase layer Deco dx 156 dy 12}
      {img office-picture-a layer Deco dx 156 dy 104}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-small-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-whiteboard layer Deco dx 100 dy 100}
      {img office-cooler layer Deco dx 136 dy 12}
      {img office-bookcase layer Deco dx 156 dy 12}
      {img office-picture-a layer Deco dx 156 dy 104}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 13 dy 0 anim PeepWorkR}
      {dx 79 dy 0 anim PeepWorkR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 148 dy 0 plusorminus 6}
    ]
  }
  ; An advertising agency, six cells wide: three desks along the windows and a meeting
  ; table under the chart for five staff.
  office-level-one-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-large-room layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-desk layer Deco dx 136 dy 12}
      {img office-whiteboard layer Deco dx 210 dy 84}
      {img office-meeting layer Deco dx 204 dy 12}
      {img office-plant layer Deco dx 268 dy 12}
      {img office-picture-b layer Deco dx 266 dy 82}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-large-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-desk layer Deco dx 136 dy 12}
      {img office-whiteboard layer Deco dx 210 dy 84}
      {img office-meeting layer Deco dx 204 dy 12}
      {img office-plant layer Deco dx 268 dy 12}
      {img office-picture-b layer Deco dx 266 dy 82}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-large-room-dark layer Wallpaper}
      {img office-desk layer Deco dx 4 dy 12}
      {img office-desk-wood layer Deco dx 70 dy 12}
      {img office-desk layer Deco dx 136 dy 12}
      {img office-whiteboard layer Deco dx 210 dy 84}
      {img office-meeting layer Deco dx 204 dy 12}
      {img office-plant layer Deco dx 268 dy 12}
      {img office-picture-b layer Deco dx 266 dy 82}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 13 dy 0 anim PeepWorkR}
      {dx 79 dy 0 anim PeepWorkR}
      {dx 145 dy 0 anim PeepWorkR}
      {dx 214 dy 0 anim PeepWorkR}
      {dx 284 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 250 dy 0 plusorminus 8}
    ]
  }
  ; An architects' studio, four cells wide: two drafting tables with their lamps, a plan
  ; chest with a model on it and a blueprint pinned above.
  office-level-one-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-studio-room layer Wallpaper}
      {img office-drafting-table layer Deco dx 2 dy 12}
      {img office-drafting-table layer Deco dx 68 dy 12}
      {img office-plan-chest layer Deco dx 140 dy 12}
      {img office-blueprint layer Deco dx 146 dy 94}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-studio-room-dark layer Wallpaper}
      {img office-drafting-table layer Deco dx 2 dy 12}
      {img office-drafting-table layer Deco dx 68 dy 12}
      {img office-plan-chest layer Deco dx 140 dy 12}
      {img office-blueprint layer Deco dx 146 dy 94}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-studio-room-dark layer Wallpaper}
      {img office-drafting-table layer Deco dx 2 dy 12}
      {img office-drafting-table layer Deco dx 68 dy 12}
      {img office-plan-chest layer Deco dx 140 dy 12}
      {img office-blueprint layer Deco dx 146 dy 94}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 78 dy 12}
    ]
    workstations [
      {dx 11 dy 0 anim PeepWorkR}
      {dx 77 dy 0 anim PeepWorkR}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 110 dy 0 plusorminus 8}
    ]
  }
  ; A travel agent, four cells wide: a rack of brochures, the booking counter, a globe, a
  ; beach poster and a reading lamp for the clients.
  office-level-one-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-travel-room layer Wallpaper}
      {img office-brochure-rack layer Deco dx 2 dy 12}
      {img office-travel-counter layer Deco dx 34 dy 12}
      {img office-globe layer Deco dx 124 dy 12}
      {img office-stool-lamp layer Deco dx 174 dy 12}
      {img office-poster-beach layer Deco dx 146 dy 88}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-travel-room-dark layer Wallpaper}
      {img office-brochure-rack layer Deco dx 2 dy 12}
      {img office-travel-counter layer Deco dx 34 dy 12}
      {img office-globe layer Deco dx 124 dy 12}
      {img office-stool-lamp layer Deco dx 174 dy 12}
      {img office-poster-beach layer Deco dx 146 dy 88}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-travel-room-dark layer Wallpaper}
      {img office-brochure-rack layer Deco dx 2 dy 12}
      {img office-travel-counter layer Deco dx 34 dy 12}
      {img office-globe layer Deco dx 124 dy 12}
      {img office-stool-lamp layer Deco dx 174 dy 12}
      {img office-poster-beach layer Deco dx 146 dy 88}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 60 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 72 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 130 dy 12}
    ]
    workstations [
      {dx 43 dy 0 anim PeepWorkR}
      {dx 162 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 90 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 132 dy 0 plusorminus 10}
      {dx 100 dy 0 plusorminus 6}
    ]
  }
  ; A software start-up, six cells wide: a humming server rack, three standing desks with
  ; two screens each, a task board of sticky notes and a bean bag.
  office-level-one-e {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-software-room layer Wallpaper}
      {img office-server-rack layer Deco dx 2 dy 12}
      {img office-standing-desk layer Deco dx 40 dy 12}
      {img office-standing-desk layer Deco dx 108 dy 12}
      {img office-standing-desk layer Deco dx 176 dy 12}
      {img office-beanbag layer Deco dx 252 dy 12}
      {img office-task-board layer Deco dx 236 dy 92}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-software-room-dark layer Wallpaper}
      {img office-server-rack layer Deco dx 2 dy 12}
      {img office-standing-desk layer Deco dx 40 dy 12}
      {img office-standing-desk layer Deco dx 108 dy 12}
      {img office-standing-desk layer Deco dx 176 dy 12}
      {img office-beanbag layer Deco dx 252 dy 12}
      {img office-task-board layer Deco dx 236 dy 92}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-software-room-dark layer Wallpaper}
      {img office-server-rack layer Deco dx 2 dy 12}
      {img office-standing-desk layer Deco dx 40 dy 12}
      {img office-standing-desk layer Deco dx 108 dy 12}
      {img office-standing-desk layer Deco dx 176 dy 12}
      {img office-beanbag layer Deco dx 252 dy 12}
      {img office-task-board layer Deco dx 236 dy 92}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 120 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 132 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 72 dy 0 anim PeepWorkB}
      {dx 140 dy 0 anim PeepWorkB}
      {dx 208 dy 0 anim PeepWorkB}
      {dx 266 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 150 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 250 dy 0 plusorminus 8}
    ]
  }
  ; A law firm, six cells wide: a wall of law reports, two partners’ desks with green
  ; lamps, a leather sofa for clients and the framed certificates above it.
  office-level-two-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-law-room layer Wallpaper}
      {img office-law-shelves layer Deco dx 2 dy 12}
      {img office-partner-desk layer Deco dx 56 dy 12}
      {img office-partner-desk layer Deco dx 142 dy 12}
      {img office-chesterfield layer Deco dx 226 dy 12}
      {img office-certificate layer Deco dx 232 dy 100}
      {img office-certificate layer Deco dx 266 dy 94}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-law-room-dark layer Wallpaper}
      {img office-law-shelves layer Deco dx 2 dy 12}
      {img office-partner-desk layer Deco dx 56 dy 12}
      {img office-partner-desk layer Deco dx 142 dy 12}
      {img office-chesterfield layer Deco dx 226 dy 12}
      {img office-certificate layer Deco dx 232 dy 100}
      {img office-certificate layer Deco dx 266 dy 94}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-law-room-dark layer Wallpaper}
      {img office-law-shelves layer Deco dx 2 dy 12}
      {img office-partner-desk layer Deco dx 56 dy 12}
      {img office-partner-desk layer Deco dx 142 dy 12}
      {img office-chesterfield layer Deco dx 226 dy 12}
      {img office-certificate layer Deco dx 232 dy 100}
      {img office-certificate layer Deco dx 266 dy 94}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 110 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 122 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 128 dy 12}
    ]
    workstations [
      {dx 66 dy 0 anim PeepWorkR}
      {dx 152 dy 0 anim PeepWorkR}
      {dx 27 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 140 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 262 dy 0 plusorminus 10}
    ]
  }
  ; A doctor’s practice, four cells wide: the examination couch with its paper roll, the
  ; doctor’s desk with a heart monitor, a medicine cabinet and an anatomy chart.
  office-level-two-b-doctor {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-doctor-room layer Wallpaper}
      {img office-exam-couch layer Deco dx 4 dy 12}
      {img office-doctor-desk layer Deco dx 84 dy 12}
      {img office-medicine-cabinet layer Deco dx 154 dy 12}
      {img office-anatomy-poster layer Deco dx 161 dy 100}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-doctor-room-dark layer Wallpaper}
      {img office-exam-couch layer Deco dx 4 dy 12}
      {img office-doctor-desk layer Deco dx 84 dy 12}
      {img office-medicine-cabinet layer Deco dx 154 dy 12}
      {img office-anatomy-poster layer Deco dx 161 dy 100}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-doctor-room-dark layer Wallpaper}
      {img office-exam-couch layer Deco dx 4 dy 12}
      {img office-doctor-desk layer Deco dx 84 dy 12}
      {img office-medicine-cabinet layer Deco dx 154 dy 12}
      {img office-anatomy-poster layer Deco dx 161 dy 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 60 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 72 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 120 dy 12}
    ]
    workstations [
      {dx 94 dy 0 anim PeepWorkR}
      {dx 44 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 90 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 140 dy 0 plusorminus 6}
      {dx 60 dy 0 plusorminus 10}
    ]
  }
  ; A dentist, four cells wide: the purple dental chair under its lamp, an instrument
  ; cart for the nurse and a poster of a cheerful tooth.
  office-level-two-b-dentist {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-dentist-room layer Wallpaper}
      {img office-dental-chair layer Deco dx 24 dy 12}
      {img office-instrument-cart layer Deco dx 128 dy 12}
      {img office-tooth-poster layer Deco dx 164 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-dentist-room-dark layer Wallpaper}
      {img office-dental-chair layer Deco dx 24 dy 12}
      {img office-instrument-cart layer Deco dx 128 dy 12}
      {img office-tooth-poster layer Deco dx 164 dy 96}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-dentist-room-dark layer Wallpaper}
      {img office-dental-chair layer Deco dx 24 dy 12}
      {img office-instrument-cart layer Deco dx 128 dy 12}
      {img office-tooth-poster layer Deco dx 164 dy 96}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 60 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 72 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 150 dy 12}
    ]
    workstations [
      {dx 18 dy 0 anim PeepWorkR}
      {dx 120 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 90 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 176 dy 0 plusorminus 8}
    ]
  }
  ; A bank branch, six cells wide: the round vault door, a teller counter under brass and
  ; glass, queue posts with their rope and a clock.
  office-level-two-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-bank-room layer Wallpaper}
      {img office-vault layer Deco dx 2 dy 12}
      {img office-teller-counter layer Deco dx 68 dy 12}
      {img office-queue-posts layer Deco dx 192 dy 12}
      {img office-wall-clock layer Deco dx 226 dy 106}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-bank-room-dark layer Wallpaper}
      {img office-vault layer Deco dx 2 dy 12}
      {img office-teller-counter layer Deco dx 68 dy 12}
      {img office-queue-posts layer Deco dx 192 dy 12}
      {img office-wall-clock layer Deco dx 226 dy 106}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-bank-room-dark layer Wallpaper}
      {img office-vault layer Deco dx 2 dy 12}
      {img office-teller-counter layer Deco dx 68 dy 12}
      {img office-queue-posts layer Deco dx 192 dy 12}
      {img office-wall-clock layer Deco dx 226 dy 106}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 110 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 122 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 262 dy 12}
    ]
    workstations [
      {dx 98 dy 0 anim PeepWorkF}
      {dx 150 dy 0 anim PeepWorkF}
      {dx 33 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 140 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 224 dy 0 plusorminus 22}
      {dx 268 dy 0 plusorminus 10}
    ]
  }
  ; A radio station, four cells wide: the mixing desk with its microphone, an on-air lamp,
  ; a shelf of records and foam on the wall to keep the street out.
  office-level-two-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-radio-room layer Wallpaper}
      {img office-mixing-desk layer Deco dx 4 dy 12}
      {img office-record-shelf layer Deco dx 150 dy 12}
      {img office-foam-panel layer Deco dx 148 dy 80}
      {img office-on-air-lamp layer Deco dx 62 dy 128}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-radio-room-dark layer Wallpaper}
      {img office-mixing-desk layer Deco dx 4 dy 12}
      {img office-record-shelf layer Deco dx 150 dy 12}
      {img office-foam-panel layer Deco dx 148 dy 80}
      {img office-on-air-lamp layer Deco dx 62 dy 128}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-radio-room-dark layer Wallpaper}
      {img office-mixing-desk layer Deco dx 4 dy 12}
      {img office-record-shelf layer Deco dx 150 dy 12}
      {img office-foam-panel layer Deco dx 148 dy 80}
      {img office-on-air-lamp layer Deco dx 62 dy 128}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 70 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 82 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 120 dy 12}
    ]
    workstations [
      {dx 13 dy 0 anim PeepWorkR}
      {dx 112 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 130 dy 0 plusorminus 6}
    ]
  }
  ; A company headquarters, six cells wide: a long boardroom table with its leather chairs,
  ; a screen of the quarter’s figures and a brass sculpture on a plinth.
  office-level-three-a {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-board-room layer Wallpaper}
      {img office-sculpture-orb layer Deco dx 4 dy 12}
      {img office-boardroom-table layer Deco dx 40 dy 12}
      {img office-wall-screen layer Deco dx 216 dy 80}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-board-room-dark layer Wallpaper}
      {img office-sculpture-orb layer Deco dx 4 dy 12}
      {img office-boardroom-table layer Deco dx 40 dy 12}
      {img office-wall-screen layer Deco dx 216 dy 80}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-board-room-dark layer Wallpaper}
      {img office-sculpture-orb layer Deco dx 4 dy 12}
      {img office-boardroom-table layer Deco dx 40 dy 12}
      {img office-wall-screen layer Deco dx 216 dy 80}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 110 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 122 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 250 dy 12}
    ]
    workstations [
      {dx 52 dy 0 anim PeepWorkR}
      {dx 178 dy 0 anim PeepWorkL}
      {dx 115 dy 0 anim PeepWorkF}
      {dx 250 dy 0 anim PeepWorkL}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 140 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 276 dy 0 plusorminus 8}
    ]
  }
  ; A trading floor, six cells wide: three desks with five screens each under a running
  ; ticker, and an espresso machine that never rests.
  office-level-three-b {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-trading-room layer Wallpaper}
      {img office-trading-desk layer Deco dx 4 dy 12}
      {img office-trading-desk layer Deco dx 78 dy 12}
      {img office-trading-desk layer Deco dx 152 dy 12}
      {img office-espresso-machine layer Deco dx 240 dy 12}
      {img office-ticker-board layer Deco dx 76 dy 126}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-trading-room-dark layer Wallpaper}
      {img office-trading-desk layer Deco dx 4 dy 12}
      {img office-trading-desk layer Deco dx 78 dy 12}
      {img office-trading-desk layer Deco dx 152 dy 12}
      {img office-espresso-machine layer Deco dx 240 dy 12}
      {img office-ticker-board layer Deco dx 76 dy 126}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-trading-room-dark layer Wallpaper}
      {img office-trading-desk layer Deco dx 4 dy 12}
      {img office-trading-desk layer Deco dx 78 dy 12}
      {img office-trading-desk layer Deco dx 152 dy 12}
      {img office-espresso-machine layer Deco dx 240 dy 12}
      {img office-ticker-board layer Deco dx 76 dy 126}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 110 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 122 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 262 dy 12}
    ]
    workstations [
      {dx 13 dy 0 anim PeepWorkR}
      {dx 87 dy 0 anim PeepWorkR}
      {dx 161 dy 0 anim PeepWorkR}
      {dx 256 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 140 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 284 dy 0 plusorminus 8}
    ]
  }
  ; An executive suite, four cells wide: a black desk trimmed in gold with a white leather
  ; chair, a globe that opens into a bar and a seascape in a gilt frame.
  office-level-three-c {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-suite-room layer Wallpaper}
      {img office-executive-desk layer Deco dx 60 dy 12}
      {img office-globe-bar layer Deco dx 158 dy 12}
      {img office-painting-sea layer Deco dx 143 dy 92}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-suite-room-dark layer Wallpaper}
      {img office-executive-desk layer Deco dx 60 dy 12}
      {img office-globe-bar layer Deco dx 158 dy 12}
      {img office-painting-sea layer Deco dx 143 dy 92}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-suite-room-dark layer Wallpaper}
      {img office-executive-desk layer Deco dx 60 dy 12}
      {img office-globe-bar layer Deco dx 158 dy 12}
      {img office-painting-sea layer Deco dx 143 dy 92}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 60 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 72 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 20 dy 12}
    ]
    workstations [
      {dx 72 dy 0 anim PeepWorkR}
      {dx 34 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 90 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 30 dy 0 plusorminus 10}
    ]
  }
  ; A research laboratory, six cells wide: a fume hood at each end and two benches of
  ; flasks, test tubes and a microscope between them.
  office-level-three-d {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 200}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 250}
    ]
    open [
      {img office-lab-room layer Wallpaper}
      {img office-fume-hood layer Deco dx 2 dy 12}
      {img office-lab-bench layer Deco dx 66 dy 12}
      {img office-lab-bench layer Deco dx 154 dy 12}
      {img office-fume-hood layer Deco dx 238 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
    ]
    closed [
      {img office-lab-room-dark layer Wallpaper}
      {img office-fume-hood layer Deco dx 2 dy 12}
      {img office-lab-bench layer Deco dx 66 dy 12}
      {img office-lab-bench layer Deco dx 154 dy 12}
      {img office-fume-hood layer Deco dx 238 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img grime-a atlas HDGrime layer Grime dx 200}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
    ]
    broken [
      {img office-lab-room-dark layer Wallpaper}
      {img office-fume-hood layer Deco dx 2 dy 12}
      {img office-lab-bench layer Deco dx 66 dy 12}
      {img office-lab-bench layer Deco dx 154 dy 12}
      {img office-fume-hood layer Deco dx 238 dy 12}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img closed-shade-2 atlas HDServices layer Border dx 200 dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 110 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 122 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-large-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 150 dy 12}
    ]
    workstations [
      {dx 100 dy 0 anim PeepWorkB}
      {dx 190 dy 0 anim PeepWorkB}
      {dx 32 dy 0 anim PeepWorkB}
      {dx 268 dy 0 anim PeepWorkB}
    ]
    serviceanchors [
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskBuild}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRemove}
      {dx 140 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype TaskRenovate}
      {dx 150 dy 0 plusorminus 100 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 146 dy 0 plusorminus 8}
    ]
  }
  ; A consulate, four cells wide: two flags on brass stands, the consul's panelled desk and
  ; the harbour crest on the wall.
  office-level-three-e {
    construction [
      {img scaffold-bay atlas HDServices layer Wallpaper}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 50}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 100}
      {img scaffold-bay atlas HDServices layer Wallpaper dx 150}
    ]
    open [
      {img office-consulate-room layer Wallpaper}
      {img office-flag-stand layer Deco dx 4 dy 12}
      {img office-consul-desk layer Deco dx 46 dy 12}
      {img office-flag-stand layer Deco dx 166 dy 12}
      {img office-crest layer Deco dx 139 dy 96}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img office-consulate-room-dark layer Wallpaper}
      {img office-flag-stand layer Deco dx 4 dy 12}
      {img office-consul-desk layer Deco dx 46 dy 12}
      {img office-flag-stand layer Deco dx 166 dy 12}
      {img office-crest layer Deco dx 139 dy 96}
      {img grime-b atlas HDGrime layer Grime}
      {img grime-a atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
    ]
    broken [
      {img office-consulate-room-dark layer Wallpaper}
      {img office-flag-stand layer Deco dx 4 dy 12}
      {img office-consul-desk layer Deco dx 46 dy 12}
      {img office-flag-stand layer Deco dx 166 dy 12}
      {img office-crest layer Deco dx 139 dy 96}
      {img closed-shade-4 atlas HDServices layer Border dy 12}
      {img broken-smoke atlas HDServices layer Foreground dx 60 dy 80}
      {img broken-sparks atlas HDServices layer Foreground dx 72 dy 90 framecount 4 fps 6}
    ]
    movein [
      {img office-small-room-bare layer Wallpaper}
      {img tolet-sign atlas HDServices layer Deco dx 150 dy 12}
    ]
    workstations [
      {dx 57 dy 0 anim PeepWorkR}
      {dx 150 dy 0 anim PeepWorkF}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 90 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 112 dy 0 plusorminus 10}
    ]
  }
}
