; The floors. Every cell with a floor or an edge piece is drawn by one wall entity of "floor-base", whatever tool
; laid it; the other floor templates only say what their tools charge and where they may build.
;
; Pieces sit on the cell's lower left corner. Names listed once with several images are variants: neighbouring
; cells show different ones. A name that also exists with "alt-" in front is drawn that way beside the old town.
entities [
  {
    ident {template floor-base}
    placement {
      buildsite #true
      buildhours 1
      reqfloor #false
      reqfinishedfloor #false
      reqs [
        {#type FloorBaseRequirement}
        {#type LotBoundariesRequirement}
        {#type FloorSpaceCapRequirement}
      ]
    }
    selection {mode Floor}
    sprite {
      atlas HDWalls
      animations {
        default [{img floor-above-a layer EmptyFloor}]

        ; The bare shell, built and under construction, above and below the street.
        floor-above-a [{img floor-above-a layer EmptyFloor}]
        floor-above-b [{img floor-above-b layer EmptyFloor}]
        floor-above-c [{img floor-above-c layer EmptyFloor}]
        floor-above-d [{img floor-above-d layer EmptyFloor}]
        floor-below-a [{img floor-below-a layer EmptyFloor}]
        floor-below-b [{img floor-below-b layer EmptyFloor}]
        floor-below-c [{img floor-below-c layer EmptyFloor}]
        floor-below-d [{img floor-below-d layer EmptyFloor}]
        floor-uc-above-a [{img floor-uc-above-a layer EmptyFloor}]
        floor-uc-above-b [{img floor-uc-above-b layer EmptyFloor}]
        floor-uc-above-c [{img floor-uc-above-c layer EmptyFloor}]
        floor-uc-above-d [{img floor-uc-above-d layer EmptyFloor}]
        floor-uc-below-a [{img floor-uc-below-a layer EmptyFloor}]
        floor-uc-below-b [{img floor-uc-below-b layer EmptyFloor}]
        floor-uc-below-c [{img floor-uc-below-c layer EmptyFloor}]

        ; Skybridges, in the order the floor lists them: left end, second, middles, right end.
        skybridge-left [{img skybridge-left layer EmptyFloor}]
        skybridge-second [{img skybridge-second layer EmptyFloor}]
        skybridge-middle-a [{img skybridge-middle-a layer EmptyFloor}]
        skybridge-middle-b [{img skybridge-middle-b layer EmptyFloor}]
        skybridge-right [{img skybridge-right layer EmptyFloor}]
        skybridge-uc-left [{img skybridge-uc-left layer EmptyFloor}]
        skybridge-uc-second [{img skybridge-uc-second layer EmptyFloor}]
        skybridge-uc-middle-a [{img skybridge-uc-middle-a layer EmptyFloor}]
        skybridge-uc-middle-b [{img skybridge-uc-middle-b layer EmptyFloor}]
        skybridge-uc-right [{img skybridge-uc-right layer EmptyFloor}]

        ; The outer walls beside the floors, the piles under the basement and the roofs over the top floor.
        endcap-left-above [{img endcap-left-above layer LeftEndcap}]
        endcap-left-parterre [{img endcap-left-parterre layer LeftEndcap}]
        endcap-left-basement [{img endcap-left-basement layer LeftEndcap}]
        endcap-left-below [{img endcap-left-below layer LeftEndcap}]
        endcap-right-above [{img endcap-right-above layer RightEndcap}]
        endcap-right-parterre [{img endcap-right-parterre layer RightEndcap}]
        endcap-right-basement [{img endcap-right-basement layer RightEndcap}]
        endcap-right-below [{img endcap-right-below layer RightEndcap}]
        endcap-both-above [{img endcap-both-above layer LeftEndcap}]
        pylon [{img pylon layer EmptyFloor} {img pylon-b layer EmptyFloor}]
        roof-left [{img roof-left layer EmptyFloor}]
        roof-right [{img roof-right layer EmptyFloor}]
        roof-middle [
          {img roof-middle layer EmptyFloor}
          {img roof-middle-b layer EmptyFloor}
          {img roof-middle layer EmptyFloor}
          {img roof-middle-c layer EmptyFloor}
        ]
        roof-both [{img roof-both layer EmptyFloor}]
        roof-el-left [{img roof-el-left layer EmptyFloor}]
        roof-el-right [{img roof-el-right layer EmptyFloor}]
        roof-el-both [{img roof-el-both layer EmptyFloor}]
        roofunit-middle [{img roofunit-middle layer EmptyFloor}]
        roofunit-left-tall [{img roofunit-left-tall layer EmptyFloor}]
        roofunit-right-tall [{img roofunit-right-tall layer EmptyFloor}]
        roofunit-left-short [{img roofunit-left-short layer EmptyFloor}]
        roofunit-right-short [{img roofunit-right-short layer EmptyFloor}]

        ; The same edges in the old town's browns.
        alt-endcap-left-above [{img alt-endcap-left-above layer LeftEndcap}]
        alt-endcap-left-parterre [{img alt-endcap-left-parterre layer LeftEndcap}]
        alt-endcap-left-basement [{img alt-endcap-left-basement layer LeftEndcap}]
        alt-endcap-left-below [{img alt-endcap-left-below layer LeftEndcap}]
        alt-endcap-right-above [{img alt-endcap-right-above layer RightEndcap}]
        alt-endcap-right-parterre [{img alt-endcap-right-parterre layer RightEndcap}]
        alt-endcap-right-basement [{img alt-endcap-right-basement layer RightEndcap}]
        alt-endcap-right-below [{img alt-endcap-right-below layer RightEndcap}]
        alt-endcap-both-above [{img alt-endcap-both-above layer LeftEndcap}]
        alt-roof-left [{img alt-roof-left layer EmptyFloor}]
        alt-roof-right [{img alt-roof-right layer EmptyFloor}]
        alt-roof-middle [
          {img alt-roof-middle layer EmptyFloor}
          {img alt-roof-middle-b layer EmptyFloor}
          {img alt-roof-middle layer EmptyFloor}
          {img alt-roof-middle-c layer EmptyFloor}
        ]
        alt-roof-both [{img alt-roof-both layer EmptyFloor}]
        alt-roof-el-left [{img alt-roof-el-left layer EmptyFloor}]
        alt-roof-el-right [{img alt-roof-el-right layer EmptyFloor}]
        alt-roof-el-both [{img alt-roof-el-both layer EmptyFloor}]
        alt-roofunit-middle [{img alt-roofunit-middle layer EmptyFloor}]
        alt-roofunit-left-tall [{img alt-roofunit-left-tall layer EmptyFloor}]
        alt-roofunit-right-tall [{img alt-roofunit-right-tall layer EmptyFloor}]
        alt-roofunit-left-short [{img alt-roofunit-left-short layer EmptyFloor}]
        alt-roofunit-right-short [{img alt-roofunit-right-short layer EmptyFloor}]

        ; Wallpapers: the front with and without a ceiling light, and the side where a papered stretch begins.
        wallpaper-paint-front [{img wallpaper-paint-front layer EmptyFloor} {img wallpaper-paint-front-lamp layer EmptyFloor}]
        wallpaper-paint-side [{img wallpaper-paint-side layer EmptyFloor}]
        wallpaper-wood-front [{img wallpaper-wood-front layer EmptyFloor} {img wallpaper-wood-front-lamp layer EmptyFloor}]
        wallpaper-wood-side [{img wallpaper-wood-side layer EmptyFloor}]
        wallpaper-teal-front [{img wallpaper-teal-front layer EmptyFloor} {img wallpaper-teal-front-lamp layer EmptyFloor}]
        wallpaper-teal-side [{img wallpaper-teal-side layer EmptyFloor}]
        wallpaper-brick-front [{img wallpaper-brick-front layer EmptyFloor} {img wallpaper-brick-front-lamp layer EmptyFloor}]
        wallpaper-brick-side [{img wallpaper-brick-side layer EmptyFloor}]
        wallpaper-marble-front [
          {img wallpaper-marble-front layer EmptyFloor}
          {img wallpaper-marble-front-lamp layer EmptyFloor}
        ]
        wallpaper-marble-side [{img wallpaper-marble-side layer EmptyFloor}]
        wallpaper-stripe-front [{img wallpaper-stripe-front layer EmptyFloor} {img wallpaper-stripe-front-lamp layer EmptyFloor}]
        wallpaper-stripe-side [{img wallpaper-stripe-side layer EmptyFloor}]
        wallpaper-leaf-front [{img wallpaper-leaf-front layer EmptyFloor} {img wallpaper-leaf-front-lamp layer EmptyFloor}]
        wallpaper-leaf-side [{img wallpaper-leaf-side layer EmptyFloor}]
        wallpaper-tile-front [{img wallpaper-tile-front layer EmptyFloor} {img wallpaper-tile-front-lamp layer EmptyFloor}]
        wallpaper-tile-side [{img wallpaper-tile-side layer EmptyFloor}]
        wallpaper-terrazzo-front [{img wallpaper-terrazzo-front layer EmptyFloor} {img wallpaper-terrazzo-front-lamp layer EmptyFloor}]
        wallpaper-terrazzo-side [{img wallpaper-terrazzo-side layer EmptyFloor}]
        wallpaper-navy-front [{img wallpaper-navy-front layer EmptyFloor} {img wallpaper-navy-front-lamp layer EmptyFloor}]
        wallpaper-navy-side [{img wallpaper-navy-side layer EmptyFloor}]

        ; Tall lobbies are drawn whole from their bottom cell; the cells above them show nothing of their own.
        lobby-stone-2-front [{img lobby-stone-2-front layer EmptyFloor} {img lobby-stone-2-front-lamp layer EmptyFloor}]
        lobby-stone-2-side [{img lobby-stone-2-side layer EmptyFloor}]
        lobby-stone-3-front [{img lobby-stone-3-front layer EmptyFloor} {img lobby-stone-3-front-lamp layer EmptyFloor}]
        lobby-stone-3-side [{img lobby-stone-3-side layer EmptyFloor}]
        lobby-wood-2-front [{img lobby-wood-2-front layer EmptyFloor} {img lobby-wood-2-front-lamp layer EmptyFloor}]
        lobby-wood-2-side [{img lobby-wood-2-side layer EmptyFloor}]
        lobby-wood-3-front [{img lobby-wood-3-front layer EmptyFloor} {img lobby-wood-3-front-lamp layer EmptyFloor}]
        lobby-wood-3-side [{img lobby-wood-3-side layer EmptyFloor}]
        lobby-glass-2-front [{img lobby-glass-2-front layer EmptyFloor} {img lobby-glass-2-front-lamp layer EmptyFloor}]
        lobby-glass-2-side [{img lobby-glass-2-side layer EmptyFloor}]
        lobby-glass-3-front [{img lobby-glass-3-front layer EmptyFloor} {img lobby-glass-3-front-lamp layer EmptyFloor}]
        lobby-glass-3-side [{img lobby-glass-3-side layer EmptyFloor}]
        lobby-upper [{atlas HDExtra img lobby-upper-clear layer EmptyFloor}]
      }
    }
    floor {
      piecesabove [floor-above-a floor-above-b floor-above-c floor-above-d]
      ucabove [floor-uc-above-a floor-uc-above-b floor-uc-above-c floor-uc-above-d]
      piecesbelow [floor-below-a floor-below-b floor-below-c floor-below-d]
      ucbelow [floor-uc-below-a floor-uc-below-b floor-uc-below-c]
      skybridge [skybridge-left skybridge-second skybridge-middle-a skybridge-middle-b skybridge-right]
      ucskybridge [skybridge-uc-left skybridge-uc-second skybridge-uc-middle-a skybridge-uc-middle-b skybridge-uc-right]
      ; Digging out a basement costs more than building up, and the floors high up cost more again.
      floorbuildcost {value -250 mods [{#type FloorHeightModifier x [-6 -1 0 10 40] y [-350 -100 0 -50 -400]}]}
      wallpapers [
        ; The bare wall: painting it strips a wallpaper off.
        {animfront default animside default lockey wallpaper.none locdesc wallpaper.none.desc cost -5}
        {id paint animfront wallpaper-paint-front animside wallpaper-paint-side
         lockey wallpaper.paint locdesc wallpaper.paint.desc cost -20}
        {id teal animfront wallpaper-teal-front animside wallpaper-teal-side
         lockey wallpaper.teal locdesc wallpaper.teal.desc cost -30}
        {id tile animfront wallpaper-tile-front animside wallpaper-tile-side
         lockey wallpaper.tile locdesc wallpaper.tile.desc cost -30}
        {id stripe animfront wallpaper-stripe-front animside wallpaper-stripe-side
         lockey wallpaper.stripe locdesc wallpaper.stripe.desc cost -35}
        {id brick animfront wallpaper-brick-front animside wallpaper-brick-side
         lockey wallpaper.brick locdesc wallpaper.brick.desc cost -40}
        {id leaf animfront wallpaper-leaf-front animside wallpaper-leaf-side
         lockey wallpaper.leaf locdesc wallpaper.leaf.desc cost -45}
        {id wood animfront wallpaper-wood-front animside wallpaper-wood-side
         lockey wallpaper.wood locdesc wallpaper.wood.desc cost -50}
        {id terrazzo animfront wallpaper-terrazzo-front animside wallpaper-terrazzo-side
         lockey wallpaper.terrazzo locdesc wallpaper.terrazzo.desc cost -60}
        {id navy animfront wallpaper-navy-front animside wallpaper-navy-side
         lockey wallpaper.navy locdesc wallpaper.navy.desc cost -70}
        {id marble animfront wallpaper-marble-front animside wallpaper-marble-side
         lockey wallpaper.marble locdesc wallpaper.marble.desc cost -90}

        ; The upper cells of a tall lobby: behind solid walls, or behind the glass of a glazed lobby.
        {id invisible animfront lobby-upper animside lobby-upper lobbytype MiddleOrTop cost 0}
        {id invisible-glass animfront lobby-upper animside lobby-upper lobbytype MiddleOrTop solid #false cost 0}

        ; Lobbies, priced per cell of the whole lobby.
        {id lobby-stone-2 animfront lobby-stone-2-front animside lobby-stone-2-side lobbytype Bottom lobbyheight 2
         lockey wallpaper.lobby.stone locdesc wallpaper.lobby.stone.desc cost -150}
        {id lobby-stone-3 animfront lobby-stone-3-front animside lobby-stone-3-side lobbytype Bottom lobbyheight 3
         lockey wallpaper.lobby.stone locdesc wallpaper.lobby.stone.desc cost -150}
        {id lobby-wood-2 animfront lobby-wood-2-front animside lobby-wood-2-side lobbytype Bottom lobbyheight 2
         lockey wallpaper.lobby.wood locdesc wallpaper.lobby.wood.desc cost -120}
        {id lobby-wood-3 animfront lobby-wood-3-front animside lobby-wood-3-side lobbytype Bottom lobbyheight 3
         lockey wallpaper.lobby.wood locdesc wallpaper.lobby.wood.desc cost -120}
        {id lobby-glass-2 animfront lobby-glass-2-front animside lobby-glass-2-side lobbytype Bottom lobbyheight 2
         solid #false lockey wallpaper.lobby.glass locdesc wallpaper.lobby.glass.desc cost -180}
        {id lobby-glass-3 animfront lobby-glass-3-front animside lobby-glass-3-side lobbytype Bottom lobbyheight 3
         solid #false lockey wallpaper.lobby.glass locdesc wallpaper.lobby.glass.desc cost -180}
      ]
    }
  }

  ; Floor that reaches out over empty space, up to two columns beyond the floor below it.
  {
    ident {template extended-base parent floor-base}
    floor {
      extension 2
      floorbuildcost {value -600 mods [{#type FloorHeightModifier x [1 10 40] y [0 -100 -600]}]}
    }
  }

  ; A glazed bridge between two parts of the building, above the street.
  {
    ident {template skybridge-base parent floor-base}
    placement {
      reqs [
        {#type SkybridgeFirstRequirement}
        {#type LotBoundariesRequirement}
        {#type FloorSpaceCapRequirement}
      ]
    }
    floor {
      floortype Skybridge
      floorbuildcost {value -900 mods [{#type FloorHeightModifier x [1 10 40] y [0 -150 -900]}]}
    }
  }

  ; The floors of a tall lobby, two or three high. The lobby tool turns built floor into them; the floor tools never
  ; lay them, which the base floor rule refuses for lobby types.
  {
    ident {template talllobby-base-2 parent floor-base}
    placement {size {x 1 y 2}}
    floor {floortype TallLobbyBottom}
  }
  {
    ident {template talllobby-base-3 parent floor-base}
    placement {size {x 1 y 3}}
    floor {floortype TallLobbyBottom}
  }
]
