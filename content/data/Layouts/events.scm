; The event spaces and their signs. The event spaces' looks are their states: open is ready for an event, closed
; is the event under way (the crowd pieces, named after the space's crowd image root, show as tickets are paid),
; broken is the mess the event left. The street signs draw from HDExtra.
layouts {
  ; The cabaret, four cells: plum damask over dark wood, two tables under red lamps before a curtained stage.
  ; Ready, the curtain is down; during the show the house lights dim, the curtain opens on a starry backcloth
  ; under a spot, and the audience fills the chairs as the tickets are paid; after it, cups and confetti.
  eventspace-cabaret {
    construction [
      {img scaffold-bay layer Wallpaper dx 0 dy 0}
      {img scaffold-bay layer Wallpaper dx 50 dy 0}
      {img scaffold-bay layer Wallpaper dx 100 dy 0}
      {img scaffold-bay layer Wallpaper dx 150 dy 0}
    ]
    open [
      {img cabaret-room layer Wallpaper dx 0 dy 0}
      {img cabaret-stage layer Deco dx 114 dy 12}
      {img crowd-cabaret-a layer Worker dx 0 dy 12}
      {img crowd-cabaret-c layer Worker dx 56 dy 12}
      {img crowd-cabaret-b layer Worker dx 0 dy 12}
      {img crowd-cabaret-d layer Worker dx 56 dy 12}
      {img cabaret-table layer Deco dx 0 dy 12}
      {img cabaret-table layer Deco dx 56 dy 12}
    ]
    closed [
      {img cabaret-room-show layer Wallpaper dx 0 dy 0}
      {img cabaret-stage-open layer Deco dx 114 dy 12}
      {img event-mic layer Deco dx 150 dy 26}
      {img crowd-cabaret-a layer Worker dx 0 dy 12}
      {img crowd-cabaret-c layer Worker dx 56 dy 12}
      {img crowd-cabaret-b layer Worker dx 0 dy 12}
      {img crowd-cabaret-d layer Worker dx 56 dy 12}
      {img cabaret-table layer Deco dx 0 dy 12}
      {img cabaret-table layer Deco dx 56 dy 12}
      {img event-spot layer Border dx 121 dy 26}
    ]
    broken [
      {img cabaret-room layer Wallpaper dx 0 dy 0}
      {img cabaret-stage layer Deco dx 114 dy 12}
      {img cabaret-table layer Deco dx 0 dy 12}
      {img cabaret-table layer Deco dx 56 dy 12}
      {img event-litter-a layer Deco dx 4 dy 12}
      {img event-litter-b layer Deco dx 40 dy 12}
      {img event-litter-c layer Deco dx 92 dy 12}
      {img event-litter-d layer Deco dx 130 dy 26}
    ]
    patronanchors [
      {dx 160 dy 14}
    ]
    visitoranchors [
      {dx 106 dy 0 plusorminus 6}
      {dx 56 dy 0 plusorminus 3}
      {dx 110 dy 0 plusorminus 3}
    ]
    serviceanchors [
      {dx 60 dy 0 plusorminus 40 anim PeepDoTask tasktype TaskBuild}
      {dx 60 dy 0 plusorminus 40 anim PeepDoTask tasktype TaskRemove}
      {dx 60 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 60 dy 0 plusorminus 40 anim PeepDoTask tasktype TaskRenovate}
      {dx 60 dy 0 plusorminus 40 anim PeepDoTask tasktype None}
    ]
  }
  ; The playhouse, eight cells: burgundy walls between gilt-capped pilasters, a gilt proscenium on a painted
  ; harbour, six raked rows of velvet seats. During the show the curtain is drawn under a wide spot and the
  ; rows fill as the tickets are paid; after it, programmes, cups and a lost balloon.
  eventspace-playhouse {
    construction [
      {img scaffold-bay layer Wallpaper dx 0 dy 0}
      {img scaffold-bay layer Wallpaper dx 50 dy 0}
      {img scaffold-bay layer Wallpaper dx 100 dy 0}
      {img scaffold-bay layer Wallpaper dx 150 dy 0}
      {img scaffold-bay layer Wallpaper dx 200 dy 0}
      {img scaffold-bay layer Wallpaper dx 250 dy 0}
      {img scaffold-bay layer Wallpaper dx 300 dy 0}
      {img scaffold-bay layer Wallpaper dx 350 dy 0}
    ]
    open [
      {img playhouse-room layer Wallpaper dx 0 dy 0}
      {img playhouse-proscenium layer Deco dx 0 dy 12}
      {img playhouse-seat-1 layer Deco dx 212 dy 12}
      {img playhouse-seat-2 layer Deco dx 242 dy 12}
      {img playhouse-seat-3 layer Deco dx 272 dy 12}
      {img playhouse-seat-4 layer Deco dx 302 dy 12}
      {img playhouse-seat-5 layer Deco dx 332 dy 12}
      {img playhouse-seat-6 layer Deco dx 362 dy 12}
      {img crowd-playhouse-1 layer Border dx 200 dy 12}
      {img crowd-playhouse-3 layer Border dx 260 dy 12}
      {img crowd-playhouse-5 layer Border dx 320 dy 12}
      {img crowd-playhouse-2 layer Border dx 230 dy 12}
      {img crowd-playhouse-4 layer Border dx 290 dy 12}
      {img crowd-playhouse-6 layer Border dx 350 dy 12}
    ]
    closed [
      {img playhouse-room-show layer Wallpaper dx 0 dy 0}
      {img playhouse-proscenium-open layer Deco dx 0 dy 12}
      {img playhouse-seat-1 layer Deco dx 212 dy 12}
      {img playhouse-seat-2 layer Deco dx 242 dy 12}
      {img playhouse-seat-3 layer Deco dx 272 dy 12}
      {img playhouse-seat-4 layer Deco dx 302 dy 12}
      {img playhouse-seat-5 layer Deco dx 332 dy 12}
      {img playhouse-seat-6 layer Deco dx 362 dy 12}
      {img crowd-playhouse-1 layer Border dx 200 dy 12}
      {img crowd-playhouse-3 layer Border dx 260 dy 12}
      {img crowd-playhouse-5 layer Border dx 320 dy 12}
      {img crowd-playhouse-2 layer Border dx 230 dy 12}
      {img crowd-playhouse-4 layer Border dx 290 dy 12}
      {img crowd-playhouse-6 layer Border dx 350 dy 12}
      {img event-spot-wide layer Border dx 45 dy 34}
    ]
    broken [
      {img playhouse-room layer Wallpaper dx 0 dy 0}
      {img playhouse-proscenium layer Deco dx 0 dy 12}
      {img playhouse-seat-1 layer Deco dx 212 dy 12}
      {img playhouse-seat-2 layer Deco dx 242 dy 12}
      {img playhouse-seat-3 layer Deco dx 272 dy 12}
      {img playhouse-seat-4 layer Deco dx 302 dy 12}
      {img playhouse-seat-5 layer Deco dx 332 dy 12}
      {img playhouse-seat-6 layer Deco dx 362 dy 12}
      {img event-litter-b layer Deco dx 140 dy 34}
      {img event-litter-a layer Deco dx 214 dy 12}
      {img event-litter-d layer Deco dx 290 dy 30}
      {img event-litter-c layer Deco dx 368 dy 42}
      {img event-litter-a layer Deco dx 330 dy 36}
    ]
    patronanchors [
      {dx 100 dy 22}
    ]
    visitoranchors [
      {dx 204 dy 0 plusorminus 4}
      {dx 395 dy 0 plusorminus 2}
    ]
    serviceanchors [
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskBuild}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRenovate}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype None}
    ]
  }
  ; The seminar room, four cells: sage walls over oak panelling, a pull-down screen, an oak lectern and six
  ; teal chairs. In session the blinds come down and the slides go up; afterwards a chair lies on its back.
  eventspace-seminar {
    construction [
      {img scaffold-bay layer Wallpaper dx 0 dy 0}
      {img scaffold-bay layer Wallpaper dx 50 dy 0}
      {img scaffold-bay layer Wallpaper dx 100 dy 0}
      {img scaffold-bay layer Wallpaper dx 150 dy 0}
    ]
    open [
      {img seminar-room layer Wallpaper dx 0 dy 0}
      {img seminar-screen layer Deco dx 6 dy 56}
      {img seminar-lectern layer Deco dx 74 dy 12}
      {img seminar-chair layer Deco dx 100 dy 12}
      {img seminar-chair layer Deco dx 117 dy 12}
      {img seminar-chair layer Deco dx 134 dy 12}
      {img seminar-chair layer Deco dx 151 dy 12}
      {img seminar-chair layer Deco dx 168 dy 12}
      {img seminar-chair layer Deco dx 185 dy 12}
      {img crowd-seminar-a layer Border dx 88 dy 12}
      {img crowd-seminar-b layer Border dx 105 dy 12}
      {img crowd-seminar-c layer Border dx 122 dy 12}
      {img crowd-seminar-d layer Border dx 139 dy 12}
      {img crowd-seminar-e layer Border dx 156 dy 12}
      {img crowd-seminar-f layer Border dx 173 dy 12}
    ]
    closed [
      {img seminar-room-show layer Wallpaper dx 0 dy 0}
      {img seminar-screen-on layer Deco dx 6 dy 56}
      {img seminar-lectern layer Deco dx 74 dy 12}
      {img seminar-chair layer Deco dx 100 dy 12}
      {img seminar-chair layer Deco dx 117 dy 12}
      {img seminar-chair layer Deco dx 134 dy 12}
      {img seminar-chair layer Deco dx 151 dy 12}
      {img seminar-chair layer Deco dx 168 dy 12}
      {img seminar-chair layer Deco dx 185 dy 12}
      {img crowd-seminar-a layer Border dx 88 dy 12}
      {img crowd-seminar-b layer Border dx 105 dy 12}
      {img crowd-seminar-c layer Border dx 122 dy 12}
      {img crowd-seminar-d layer Border dx 139 dy 12}
      {img crowd-seminar-e layer Border dx 156 dy 12}
      {img crowd-seminar-f layer Border dx 173 dy 12}
    ]
    broken [
      {img seminar-room layer Wallpaper dx 0 dy 0}
      {img seminar-screen layer Deco dx 6 dy 56}
      {img seminar-lectern layer Deco dx 74 dy 12}
      {img seminar-chair layer Deco dx 100 dy 12}
      {img seminar-chair layer Deco dx 117 dy 12}
      {img seminar-chair layer Deco dx 134 dy 12}
      {img seminar-chair layer Deco dx 168 dy 12}
      {img seminar-chair layer Deco dx 185 dy 12}
      {img seminar-chair-down layer Deco dx 154 dy 12}
      {img event-litter-d layer Deco dx 110 dy 12}
      {img event-litter-a layer Deco dx 30 dy 12}
    ]
    patronanchors [
      {dx 64 dy 0}
    ]
    visitoranchors [
      {dx 92 dy 0 plusorminus 3}
      {dx 196 dy 0 plusorminus 1}
      {dx 40 dy 0 plusorminus 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
  }
  ; The conference hall, eight cells: navy walls hung with teal acoustic panels, a low stage before a wall of
  ; screens between two banners, a glass podium and eight rows of chairs. In session the screens light up and
  ; the rows fill; after it two chairs are down among the cups and name badges.
  eventspace-conference {
    construction [
      {img scaffold-bay layer Wallpaper dx 0 dy 0}
      {img scaffold-bay layer Wallpaper dx 50 dy 0}
      {img scaffold-bay layer Wallpaper dx 100 dy 0}
      {img scaffold-bay layer Wallpaper dx 150 dy 0}
      {img scaffold-bay layer Wallpaper dx 200 dy 0}
      {img scaffold-bay layer Wallpaper dx 250 dy 0}
      {img scaffold-bay layer Wallpaper dx 300 dy 0}
      {img scaffold-bay layer Wallpaper dx 350 dy 0}
    ]
    open [
      {img conference-room layer Wallpaper dx 0 dy 0}
      {img conference-stage layer Deco dx 0 dy 12}
      {img conference-podium layer Deco dx 112 dy 26}
      {img event-plant layer Deco dx 164 dy 12}
      {img conference-chair layer Deco dx 184 dy 12}
      {img conference-chair layer Deco dx 210 dy 12}
      {img conference-chair layer Deco dx 236 dy 12}
      {img conference-chair layer Deco dx 262 dy 12}
      {img conference-chair layer Deco dx 288 dy 12}
      {img conference-chair layer Deco dx 314 dy 12}
      {img conference-chair layer Deco dx 340 dy 12}
      {img conference-chair layer Deco dx 366 dy 12}
      {img crowd-conference-a layer Border dx 172 dy 12}
      {img crowd-conference-b layer Border dx 198 dy 12}
      {img crowd-conference-c layer Border dx 224 dy 12}
      {img crowd-conference-d layer Border dx 250 dy 12}
      {img crowd-conference-e layer Border dx 276 dy 12}
      {img crowd-conference-f layer Border dx 302 dy 12}
      {img crowd-conference-g layer Border dx 328 dy 12}
      {img crowd-conference-h layer Border dx 354 dy 12}
    ]
    closed [
      {img conference-room-show layer Wallpaper dx 0 dy 0}
      {img conference-stage-on layer Deco dx 0 dy 12}
      {img conference-podium layer Deco dx 112 dy 26}
      {img event-plant layer Deco dx 164 dy 12}
      {img conference-chair layer Deco dx 184 dy 12}
      {img conference-chair layer Deco dx 210 dy 12}
      {img conference-chair layer Deco dx 236 dy 12}
      {img conference-chair layer Deco dx 262 dy 12}
      {img conference-chair layer Deco dx 288 dy 12}
      {img conference-chair layer Deco dx 314 dy 12}
      {img conference-chair layer Deco dx 340 dy 12}
      {img conference-chair layer Deco dx 366 dy 12}
      {img crowd-conference-a layer Border dx 172 dy 12}
      {img crowd-conference-b layer Border dx 198 dy 12}
      {img crowd-conference-c layer Border dx 224 dy 12}
      {img crowd-conference-d layer Border dx 250 dy 12}
      {img crowd-conference-e layer Border dx 276 dy 12}
      {img crowd-conference-f layer Border dx 302 dy 12}
      {img crowd-conference-g layer Border dx 328 dy 12}
      {img crowd-conference-h layer Border dx 354 dy 12}
      {img event-spot layer Border dx 91 dy 26}
    ]
    broken [
      {img conference-room layer Wallpaper dx 0 dy 0}
      {img conference-stage layer Deco dx 0 dy 12}
      {img conference-podium layer Deco dx 112 dy 26}
      {img event-plant layer Deco dx 164 dy 12}
      {img conference-chair layer Deco dx 184 dy 12}
      {img conference-chair layer Deco dx 210 dy 12}
      {img conference-chair layer Deco dx 262 dy 12}
      {img conference-chair layer Deco dx 288 dy 12}
      {img conference-chair layer Deco dx 314 dy 12}
      {img conference-chair layer Deco dx 366 dy 12}
      {img conference-chair-down layer Deco dx 236 dy 12}
      {img conference-chair-down layer Deco dx 366 dy 12}
      {img event-litter-d layer Deco dx 200 dy 12}
      {img event-litter-a layer Deco dx 300 dy 12}
      {img event-litter-b layer Deco dx 60 dy 26}
    ]
    patronanchors [
      {dx 104 dy 14}
    ]
    visitoranchors [
      {dx 172 dy 0 plusorminus 4}
      {dx 395 dy 0 plusorminus 2}
    ]
    serviceanchors [
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskBuild}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRemove}
      {dx 200 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype TaskRenovate}
      {dx 200 dy 0 plusorminus 120 anim PeepDoTask tasktype None}
    ]
  }
  ; The small street sign: a letter board on posts; closed is the lit state, when it announces a show.
  marquee-small {
    construction [
      {img marquee-small-uc layer Deco dx 0 dy 0}
    ]
    open [
      {img marquee-small layer Deco dx 0 dy 0}
    ]
    closed [
      {img marquee-small-lit layer Deco dx 0 dy 0}
    ]
    broken [
      {img marquee-small layer Deco dx 0 dy 0}
    ]
  }
  ; The large street sign: a letter board on posts; closed is the lit state, when it announces a show.
  marquee-large {
    construction [
      {img marquee-large-uc layer Deco dx 0 dy 0}
    ]
    open [
      {img marquee-large layer Deco dx 0 dy 0}
    ]
    closed [
      {img marquee-large-lit layer Deco dx 0 dy 0}
    ]
    broken [
      {img marquee-large layer Deco dx 0 dy 0}
    ]
  }
}
