; The civic rooms: four cells each, furnished from their own props; visitors stand where there is something to see.
layouts {
  ; The gallery: stone-white walls under a track of spotlights, a harbour at dusk, a small abstract and a green
  ; landscape, a bronze loop on a plinth behind a red rope, and a teal bench under the landscape.
  civic-gallery {
    construction [
      {img scaffold-bay layer Wallpaper}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img civic-gallery-room layer Wallpaper}
      {img civic-gallery-painting-large layer Deco dx 10 dy 56}
      {img civic-gallery-painting-small layer Deco dx 84 dy 62}
      {img civic-gallery-painting-wide layer Deco dx 154 dy 66}
      {img civic-gallery-plinth layer Deco dx 120 dy 12}
      {img civic-gallery-rope layer Deco dx 114 dy 12}
      {img civic-gallery-bench layer Deco dx 148 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img civic-gallery-room-dark layer Wallpaper}
      {img civic-gallery-painting-large layer Deco dx 10 dy 56}
      {img civic-gallery-painting-small layer Deco dx 84 dy 62}
      {img civic-gallery-painting-wide layer Deco dx 154 dy 66}
      {img civic-gallery-plinth layer Deco dx 120 dy 12}
      {img civic-gallery-rope layer Deco dx 114 dy 12}
      {img civic-gallery-bench layer Deco dx 148 dy 12}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 layer Border dy 12}
    ]
    broken [
      {img civic-gallery-room-dark layer Wallpaper}
      {img civic-gallery-painting-large layer Deco dx 10 dy 56}
      {img civic-gallery-painting-small layer Deco dx 84 dy 62}
      {img civic-gallery-painting-wide layer Deco dx 154 dy 66}
      {img civic-gallery-plinth layer Deco dx 120 dy 12}
      {img civic-gallery-rope layer Deco dx 114 dy 12}
      {img civic-gallery-bench layer Deco dx 148 dy 12}
      {img closed-shade-4 layer Border dy 12}
      {img broken-smoke layer Foreground dx 90 dy 80}
      {img broken-sparks layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 30 dy 0 plusorminus 6}
      {dx 52 dy 0 plusorminus 6}
      {dx 98 dy 0 plusorminus 4}
    ]
  }
  ; The harbour museum: sea-green panelling over an oak wainscot, a porthole, an anchor on its block, a
  ; schooner in a brass-framed case under the lamp, a ship's wheel, a lectern and a chart of the bay.
  civic-museum {
    construction [
      {img scaffold-bay layer Wallpaper}
      {img scaffold-bay layer Wallpaper dx 50}
      {img scaffold-bay layer Wallpaper dx 100}
      {img scaffold-bay layer Wallpaper dx 150}
    ]
    open [
      {img civic-museum-room layer Wallpaper}
      {img civic-museum-anchor layer Deco dx 20 dy 12}
      {img civic-museum-wheel layer Deco dx 56 dy 92}
      {img civic-museum-vitrine layer Deco dx 72 dy 12}
      {img civic-museum-lectern layer Deco dx 134 dy 12}
      {img civic-museum-chart layer Deco dx 148 dy 80}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
    ]
    closed [
      {img civic-museum-room-dark layer Wallpaper}
      {img civic-museum-anchor layer Deco dx 20 dy 12}
      {img civic-museum-wheel layer Deco dx 56 dy 92}
      {img civic-museum-vitrine layer Deco dx 72 dy 12}
      {img civic-museum-lectern layer Deco dx 134 dy 12}
      {img civic-museum-chart layer Deco dx 148 dy 80}
      {img grime-a atlas HDGrime layer Grime}
      {img grime-b atlas HDGrime layer Grime dx 100}
      {img closed-shade-4 layer Border dy 12}
    ]
    broken [
      {img civic-museum-room-dark layer Wallpaper}
      {img civic-museum-anchor layer Deco dx 20 dy 12}
      {img civic-museum-wheel layer Deco dx 56 dy 92}
      {img civic-museum-vitrine layer Deco dx 72 dy 12}
      {img civic-museum-lectern layer Deco dx 134 dy 12}
      {img civic-museum-chart layer Deco dx 148 dy 80}
      {img closed-shade-4 layer Border dy 12}
      {img broken-smoke layer Foreground dx 90 dy 80}
      {img broken-sparks layer Foreground dx 102 dy 90 framecount 4 fps 6}
    ]
    serviceanchors [
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskBuild}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRemove}
      {dx 100 dy 0 anim PeepWorkF tasktype TaskRepair}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype TaskRenovate}
      {dx 100 dy 0 plusorminus 60 anim PeepDoTask tasktype None}
    ]
    visitoranchors [
      {dx 62 dy 0 plusorminus 3}
      {dx 166 dy 0 plusorminus 10}
    ]
  }
}
