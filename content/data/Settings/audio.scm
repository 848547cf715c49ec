; The music: its level by camera zoom, and each track's level by hour of day and by how many floors up the camera
; looks. Tracks are numbered from 1; the first entry only holds the place of track 0, which does not exist.
audio {
  ; The main menu has no clock and no camera over a tower: it plays the tracks as they sound at this hour and this
  ; many floors up, at this level in place of the zoom's. A quiet evening: the harbour bed and the evening piano.
  menumusic {hour 19.5 floorview 1 volume 0.8}
  musiczoomvolume {x [300 800 2500 6000] y [0.55 0.7 0.9 1]}
  musictracks [
    {hourofday {x [0 24] y [0 0]} floorview {x [0 1] y [0 0]}}
    ; 1: the harbour bed, there all day, a little softer deep in the night
    {hourofday {x [0 5 8 22 24] y [0.6 0.6 1 1 0.6]} floorview {x [-10 0 60] y [0.8 1 1]}}
    ; 2: the morning bells and chimes
    {hourofday {x [4 6 9 12 14] y [0 0.8 1 0.4 0]} floorview {x [-5 0 60] y [0.3 1 1]}}
    ; 3: the working day, a gentle plucked pulse
    {hourofday {x [7 9 16 19] y [0 1 1 0]} floorview {x [-5 0 40] y [0.4 1 0.8]}}
    ; 4: the evening piano
    {hourofday {x [16 18 21 23] y [0 1 1 0]} floorview {x [-5 0 60] y [0.5 1 1]}}
    ; 5: the night pulse
    {hourofday {x [0 3 5 21 23 24] y [1 1 0 0 1 1]} floorview {x [-5 0 60] y [0.6 1 1]}}
    ; 6: the basement hum, heard only below ground
    {hourofday {x [0 24] y [1 1]} floorview {x [-6 -1 0] y [1 0.6 0]}}
    ; 7: the long pad of the upper floors
    {hourofday {x [0 24] y [1 1]} floorview {x [0 10 30] y [0 0.5 1]}}
    ; 8: the slow lead of fair weather, from late morning to dusk; below ground it gives way to the basement hum
    {hourofday {x [9 11 18 20] y [0 0.8 0.8 0]} floorview {x [-3 0 20 60] y [0.2 1 0.8 0.6]}}
  ]
}
