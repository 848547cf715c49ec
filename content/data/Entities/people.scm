; The tower's people: one figure dressed for each role (the content guide's People section), and the people
; who inherit it. A figure has the peep animations with -m and -f, the seat, desk and bed poses that the layouts'
; anchors name, and its palette section; a figure is no person itself, so people prefixes never find it.
entities [
  {
    ident {template figure-guest}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img guest-default-m mask guest-default-m-mask dy -3 layer Walker}]
        default-m [{img guest-default-m mask guest-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img guest-stand-r-m mask guest-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img guest-stand-r-m mask guest-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img guest-walk-r-m mask guest-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img guest-walk-r-m mask guest-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img guest-eat-m mask guest-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img guest-shop-r-m mask guest-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img guest-shop-r-m mask guest-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img guest-default-m mask guest-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img guest-unhappy-m mask guest-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img guest-warning-m mask guest-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img guest-shop-r-m mask guest-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img guest-shop-r-m mask guest-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img guest-default-m mask guest-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img guest-stairs-down-r-m mask guest-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img guest-stairs-up-r-m mask guest-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img guest-walk-r-m mask guest-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img guest-walk-r-m mask guest-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img guest-stairs-down-r-m mask guest-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img guest-stairs-up-r-m mask guest-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img guest-escalator-r-m mask guest-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img guest-escalator-r-m mask guest-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img guest-walk-r-m mask guest-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img guest-sit-r-m mask guest-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img guest-sit-r-m mask guest-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img guest-sleep-m mask guest-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img guest-default-f mask guest-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img guest-stand-r-f mask guest-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img guest-stand-r-f mask guest-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img guest-walk-r-f mask guest-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img guest-walk-r-f mask guest-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img guest-eat-f mask guest-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img guest-shop-r-f mask guest-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img guest-shop-r-f mask guest-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img guest-default-f mask guest-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img guest-unhappy-f mask guest-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img guest-warning-f mask guest-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img guest-shop-r-f mask guest-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img guest-shop-r-f mask guest-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img guest-default-f mask guest-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img guest-stairs-down-r-f mask guest-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img guest-stairs-up-r-f mask guest-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img guest-walk-r-f mask guest-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img guest-walk-r-f mask guest-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img guest-stairs-down-r-f mask guest-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img guest-stairs-up-r-f mask guest-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img guest-escalator-r-f mask guest-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img guest-escalator-r-f mask guest-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img guest-walk-r-f mask guest-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img guest-sit-r-f mask guest-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img guest-sit-r-f mask guest-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img guest-sleep-f mask guest-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-resident}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img resident-default-m mask resident-default-m-mask dy -3 layer Walker}]
        default-m [{img resident-default-m mask resident-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img resident-stand-r-m mask resident-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img resident-stand-r-m mask resident-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img resident-walk-r-m mask resident-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img resident-walk-r-m mask resident-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img resident-eat-m mask resident-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img resident-shop-r-m mask resident-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img resident-shop-r-m mask resident-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img resident-default-m mask resident-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img resident-unhappy-m mask resident-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img resident-warning-m mask resident-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img resident-shop-r-m mask resident-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img resident-shop-r-m mask resident-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img resident-default-m mask resident-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img resident-stairs-down-r-m mask resident-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img resident-stairs-up-r-m mask resident-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img resident-walk-r-m mask resident-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img resident-walk-r-m mask resident-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img resident-stairs-down-r-m mask resident-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img resident-stairs-up-r-m mask resident-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img resident-escalator-r-m mask resident-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img resident-escalator-r-m mask resident-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img resident-walk-r-m mask resident-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img resident-sit-r-m mask resident-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img resident-sit-r-m mask resident-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img resident-sleep-m mask resident-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img resident-default-f mask resident-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img resident-stand-r-f mask resident-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img resident-stand-r-f mask resident-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img resident-walk-r-f mask resident-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img resident-walk-r-f mask resident-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img resident-eat-f mask resident-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img resident-shop-r-f mask resident-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img resident-shop-r-f mask resident-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img resident-default-f mask resident-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img resident-unhappy-f mask resident-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img resident-warning-f mask resident-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img resident-shop-r-f mask resident-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img resident-shop-r-f mask resident-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img resident-default-f mask resident-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img resident-stairs-down-r-f mask resident-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img resident-stairs-up-r-f mask resident-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img resident-walk-r-f mask resident-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img resident-walk-r-f mask resident-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img resident-stairs-down-r-f mask resident-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img resident-stairs-up-r-f mask resident-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img resident-escalator-r-f mask resident-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img resident-escalator-r-f mask resident-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img resident-walk-r-f mask resident-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img resident-sit-r-f mask resident-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img resident-sit-r-f mask resident-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img resident-sleep-f mask resident-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-senior}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img senior-default-m mask senior-default-m-mask dy -3 layer Walker}]
        default-m [{img senior-default-m mask senior-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img senior-stand-r-m mask senior-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img senior-stand-r-m mask senior-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img senior-walk-r-m mask senior-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img senior-walk-r-m mask senior-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img senior-eat-m mask senior-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img senior-shop-r-m mask senior-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-m [{img senior-shop-r-m mask senior-shop-r-m-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-m [{img senior-default-m mask senior-default-m-mask dy -3 layer Walker}]
        unhappy-m [{img senior-unhappy-m mask senior-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img senior-warning-m mask senior-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img senior-shop-r-m mask senior-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-m [{img senior-shop-r-m mask senior-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img senior-default-m mask senior-default-m-mask dy -3 layer Walker}]
        stairs-r-m [{img senior-stairs-down-r-m mask senior-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img senior-stairs-up-r-m mask senior-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img senior-walk-r-m mask senior-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img senior-walk-r-m mask senior-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img senior-stairs-down-r-m mask senior-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img senior-stairs-up-r-m mask senior-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img senior-escalator-r-m mask senior-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img senior-escalator-r-m mask senior-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img senior-walk-r-m mask senior-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img senior-sit-r-m mask senior-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img senior-sit-r-m mask senior-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img senior-sleep-m mask senior-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img senior-default-f mask senior-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img senior-stand-r-f mask senior-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img senior-stand-r-f mask senior-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img senior-walk-r-f mask senior-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img senior-walk-r-f mask senior-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img senior-eat-f mask senior-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img senior-shop-r-f mask senior-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-l-f [{img senior-shop-r-f mask senior-shop-r-f-mask framecount 6 fps 2.5 dx -4 dy -3 hflip #true layer Walker}]
        work-f-f [{img senior-default-f mask senior-default-f-mask dy -3 layer Walker}]
        unhappy-f [{img senior-unhappy-f mask senior-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img senior-warning-f mask senior-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img senior-shop-r-f mask senior-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        shop-f [{img senior-shop-r-f mask senior-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img senior-default-f mask senior-default-f-mask dy -3 layer Walker}]
        stairs-r-f [{img senior-stairs-down-r-f mask senior-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img senior-stairs-up-r-f mask senior-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img senior-walk-r-f mask senior-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img senior-walk-r-f mask senior-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img senior-stairs-down-r-f mask senior-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img senior-stairs-up-r-f mask senior-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img senior-escalator-r-f mask senior-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img senior-escalator-r-f mask senior-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img senior-walk-r-f mask senior-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img senior-sit-r-f mask senior-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img senior-sit-r-f mask senior-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img senior-sleep-f mask senior-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-child}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeepsRes
      centerx #true
      colors {section 0 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img child-default-m mask child-default-m-mask dy -2 layer Walker}]
        default-m [{img child-default-m mask child-default-m-mask dy -2 layer Walker}]
        stand-r-m [{img child-stand-r-m mask child-stand-r-m-mask framecount 4 fps 1.5 dy -2 layer Walker}]
        stand-l-m [{img child-stand-r-m mask child-stand-r-m-mask framecount 4 fps 1.5 dy -2 hflip #true layer Walker}]
        walk-r-m [{img child-walk-r-m mask child-walk-r-m-mask framecount 8 fps 9 dy -2 layer Walker}]
        walk-l-m [{img child-walk-r-m mask child-walk-r-m-mask framecount 8 fps 9 dy -2 hflip #true layer Walker}]
        eat-m [{img child-eat-m mask child-eat-m-mask framecount 6 fps 3 dx 6 dy -2 layer Walker}]
        work-r-m [{img child-shop-r-m mask child-shop-r-m-mask framecount 6 fps 2.5 dx 3 dy -2 layer Walker}]
        work-l-m [{img child-shop-r-m mask child-shop-r-m-mask framecount 6 fps 2.5 dx -3 dy -2 hflip #true layer Walker}]
        work-f-m [{img child-default-m mask child-default-m-mask dy -2 layer Walker}]
        unhappy-m [{img child-unhappy-m mask child-unhappy-m-mask framecount 6 fps 5 dy -2 layer Walker}]
        warning-m [{img child-warning-m mask child-warning-m-mask framecount 4 fps 5 dy -2 layer Walker}]
        dotask-m [{img child-shop-r-m mask child-shop-r-m-mask framecount 6 fps 2.5 dx 3 dy -2 layer Walker}]
        shop-m [{img child-shop-r-m mask child-shop-r-m-mask framecount 6 fps 2.5 dx 3 dy -2 layer Walker}]
        work-b-m [{img child-default-m mask child-default-m-mask dy -2 layer Walker}]
        stairs-r-m [{img child-stairs-down-r-m mask child-stairs-down-r-m-mask framecount 8 fps 9 dy -11 layer Walker}]
        stairs-l-m [{img child-stairs-up-r-m mask child-stairs-up-r-m-mask framecount 8 fps 9 dy -11 hflip #true layer Walker}]
        deliver-r-m [{img child-walk-r-m mask child-walk-r-m-mask framecount 8 fps 9 dy -2 layer Walker}]
        deliver-l-m [{img child-walk-r-m mask child-walk-r-m-mask framecount 8 fps 9 dy -2 hflip #true layer Walker}]
        deliver-stairs-r-m [{img child-stairs-down-r-m mask child-stairs-down-r-m-mask framecount 8 fps 9 dy -11 layer Walker}]
        deliver-stairs-l-m [{img child-stairs-up-r-m mask child-stairs-up-r-m-mask framecount 8 fps 9 dy -11 hflip #true layer Walker}]
        escalator-r-m [{img child-escalator-r-m mask child-escalator-r-m-mask dy -2 layer Walker}]
        escalator-l-m [{img child-escalator-r-m mask child-escalator-r-m-mask dy -2 hflip #true layer Walker}]
        deliver-b-m [{img child-walk-r-m mask child-walk-r-m-mask framecount 8 fps 9 dy -2 layer Walker}]
        sit-r-m [{img child-sit-r-m mask child-sit-r-m-mask framecount 2 fps 0.5 dx 6 dy -2 layer Walker}]
        sit-l-m [{img child-sit-r-m mask child-sit-r-m-mask framecount 2 fps 0.5 dx -6 dy -2 hflip #true layer Walker}]
        sleep-m [{img child-sleep-m mask child-sleep-m-mask framecount 2 fps 0.4 dy -2 layer Walker}]
        default-f [{img child-default-f mask child-default-f-mask dy -2 layer Walker}]
        stand-r-f [{img child-stand-r-f mask child-stand-r-f-mask framecount 4 fps 1.5 dy -2 layer Walker}]
        stand-l-f [{img child-stand-r-f mask child-stand-r-f-mask framecount 4 fps 1.5 dy -2 hflip #true layer Walker}]
        walk-r-f [{img child-walk-r-f mask child-walk-r-f-mask framecount 8 fps 9 dy -2 layer Walker}]
        walk-l-f [{img child-walk-r-f mask child-walk-r-f-mask framecount 8 fps 9 dy -2 hflip #true layer Walker}]
        eat-f [{img child-eat-f mask child-eat-f-mask framecount 6 fps 3 dx 6 dy -2 layer Walker}]
        work-r-f [{img child-shop-r-f mask child-shop-r-f-mask framecount 6 fps 2.5 dx 3 dy -2 layer Walker}]
        work-l-f [{img child-shop-r-f mask child-shop-r-f-mask framecount 6 fps 2.5 dx -3 dy -2 hflip #true layer Walker}]
        work-f-f [{img child-default-f mask child-default-f-mask dy -2 layer Walker}]
        unhappy-f [{img child-unhappy-f mask child-unhappy-f-mask framecount 6 fps 5 dy -2 layer Walker}]
        warning-f [{img child-warning-f mask child-warning-f-mask framecount 4 fps 5 dy -2 layer Walker}]
        dotask-f [{img child-shop-r-f mask child-shop-r-f-mask framecount 6 fps 2.5 dx 3 dy -2 layer Walker}]
        shop-f [{img child-shop-r-f mask child-shop-r-f-mask framecount 6 fps 2.5 dx 3 dy -2 layer Walker}]
        work-b-f [{img child-default-f mask child-default-f-mask dy -2 layer Walker}]
        stairs-r-f [{img child-stairs-down-r-f mask child-stairs-down-r-f-mask framecount 8 fps 9 dy -11 layer Walker}]
        stairs-l-f [{img child-stairs-up-r-f mask child-stairs-up-r-f-mask framecount 8 fps 9 dy -11 hflip #true layer Walker}]
        deliver-r-f [{img child-walk-r-f mask child-walk-r-f-mask framecount 8 fps 9 dy -2 layer Walker}]
        deliver-l-f [{img child-walk-r-f mask child-walk-r-f-mask framecount 8 fps 9 dy -2 hflip #true layer Walker}]
        deliver-stairs-r-f [{img child-stairs-down-r-f mask child-stairs-down-r-f-mask framecount 8 fps 9 dy -11 layer Walker}]
        deliver-stairs-l-f [{img child-stairs-up-r-f mask child-stairs-up-r-f-mask framecount 8 fps 9 dy -11 hflip #true layer Walker}]
        escalator-r-f [{img child-escalator-r-f mask child-escalator-r-f-mask dy -2 layer Walker}]
        escalator-l-f [{img child-escalator-r-f mask child-escalator-r-f-mask dy -2 hflip #true layer Walker}]
        deliver-b-f [{img child-walk-r-f mask child-walk-r-f-mask framecount 8 fps 9 dy -2 layer Walker}]
        sit-r-f [{img child-sit-r-f mask child-sit-r-f-mask framecount 2 fps 0.5 dx 6 dy -2 layer Walker}]
        sit-l-f [{img child-sit-r-f mask child-sit-r-f-mask framecount 2 fps 0.5 dx -6 dy -2 hflip #true layer Walker}]
        sleep-f [{img child-sleep-f mask child-sleep-f-mask framecount 2 fps 0.4 dy -2 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-builder}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeeps
      centerx #true
      colors {section 1 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img builder-default-m mask builder-default-m-mask dy -3 layer Walker}]
        default-m [{img builder-default-m mask builder-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img builder-stand-r-m mask builder-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img builder-stand-r-m mask builder-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img builder-walk-r-m mask builder-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img builder-walk-r-m mask builder-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img builder-eat-m mask builder-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img builder-work-r-m mask builder-work-r-m-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-m [{img builder-work-r-m mask builder-work-r-m-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-m [{img builder-work-f-m mask builder-work-f-m-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-m [{img builder-unhappy-m mask builder-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img builder-warning-m mask builder-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img builder-dotask-m mask builder-dotask-m-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-m [{img builder-shop-r-m mask builder-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img builder-work-b-m mask builder-work-b-m-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-m [{img builder-stairs-down-r-m mask builder-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img builder-stairs-up-r-m mask builder-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img builder-deliver-r-m mask builder-deliver-r-m-mask framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img builder-deliver-r-m mask builder-deliver-r-m-mask framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img builder-deliver-stairs-down-r-m mask builder-deliver-stairs-down-r-m-mask framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img builder-deliver-stairs-up-r-m mask builder-deliver-stairs-up-r-m-mask framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        escalator-r-m [{img builder-escalator-r-m mask builder-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img builder-escalator-r-m mask builder-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img builder-deliver-b-m mask builder-deliver-b-m-mask framecount 6 fps 6 dy -3 layer Walker}]
        sit-r-m [{img builder-sit-r-m mask builder-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img builder-sit-r-m mask builder-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img builder-sleep-m mask builder-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img builder-default-f mask builder-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img builder-stand-r-f mask builder-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img builder-stand-r-f mask builder-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img builder-walk-r-f mask builder-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img builder-walk-r-f mask builder-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img builder-eat-f mask builder-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img builder-work-r-f mask builder-work-r-f-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-f [{img builder-work-r-f mask builder-work-r-f-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-f [{img builder-work-f-f mask builder-work-f-f-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-f [{img builder-unhappy-f mask builder-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img builder-warning-f mask builder-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img builder-dotask-f mask builder-dotask-f-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-f [{img builder-shop-r-f mask builder-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img builder-work-b-f mask builder-work-b-f-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-f [{img builder-stairs-down-r-f mask builder-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img builder-stairs-up-r-f mask builder-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img builder-deliver-r-f mask builder-deliver-r-f-mask framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img builder-deliver-r-f mask builder-deliver-r-f-mask framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img builder-deliver-stairs-down-r-f mask builder-deliver-stairs-down-r-f-mask framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img builder-deliver-stairs-up-r-f mask builder-deliver-stairs-up-r-f-mask framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        escalator-r-f [{img builder-escalator-r-f mask builder-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img builder-escalator-r-f mask builder-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img builder-deliver-b-f mask builder-deliver-b-f-mask framecount 6 fps 6 dy -3 layer Walker}]
        sit-r-f [{img builder-sit-r-f mask builder-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img builder-sit-r-f mask builder-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img builder-sleep-f mask builder-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-office}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeeps
      centerx #true
      colors {section 3 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img office-default-m mask office-default-m-mask dy -3 layer Walker}]
        default-m [{img office-default-m mask office-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img office-stand-r-m mask office-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img office-stand-r-m mask office-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img office-walk-r-m mask office-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img office-walk-r-m mask office-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img office-eat-m mask office-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img office-work-r-m mask office-work-r-m-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-m [{img office-work-r-m mask office-work-r-m-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-m [{img office-work-f-m mask office-work-f-m-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-m [{img office-unhappy-m mask office-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img office-warning-m mask office-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img office-dotask-m mask office-dotask-m-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-m [{img office-shop-r-m mask office-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img office-work-b-m mask office-work-b-m-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-m [{img office-stairs-down-r-m mask office-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img office-stairs-up-r-m mask office-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img office-walk-r-m mask office-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img office-walk-r-m mask office-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img office-stairs-down-r-m mask office-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img office-stairs-up-r-m mask office-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img office-escalator-r-m mask office-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img office-escalator-r-m mask office-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img office-walk-r-m mask office-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img office-sit-r-m mask office-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img office-sit-r-m mask office-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img office-sleep-m mask office-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        sit-work-r-m [{img office-sit-work-r-m mask office-sit-work-r-m-mask framecount 6 fps 5 dx 8 dy -3 layer Walker}]
        sit-work-l-m [{img office-sit-work-r-m mask office-sit-work-r-m-mask framecount 6 fps 5 dx -8 dy -3 hflip #true layer Walker}]
        default-f [{img office-default-f mask office-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img office-stand-r-f mask office-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img office-stand-r-f mask office-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img office-walk-r-f mask office-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img office-walk-r-f mask office-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img office-eat-f mask office-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img office-work-r-f mask office-work-r-f-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-f [{img office-work-r-f mask office-work-r-f-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-f [{img office-work-f-f mask office-work-f-f-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-f [{img office-unhappy-f mask office-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img office-warning-f mask office-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img office-dotask-f mask office-dotask-f-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-f [{img office-shop-r-f mask office-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img office-work-b-f mask office-work-b-f-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-f [{img office-stairs-down-r-f mask office-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img office-stairs-up-r-f mask office-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img office-walk-r-f mask office-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img office-walk-r-f mask office-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img office-stairs-down-r-f mask office-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img office-stairs-up-r-f mask office-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img office-escalator-r-f mask office-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img office-escalator-r-f mask office-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img office-walk-r-f mask office-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img office-sit-r-f mask office-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img office-sit-r-f mask office-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img office-sleep-f mask office-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        sit-work-r-f [{img office-sit-work-r-f mask office-sit-work-r-f-mask framecount 6 fps 5 dx 8 dy -3 layer Walker}]
        sit-work-l-f [{img office-sit-work-r-f mask office-sit-work-r-f-mask framecount 6 fps 5 dx -8 dy -3 hflip #true layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-cook}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeeps
      centerx #true
      colors {section 4 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        default [{img cook-default-m mask cook-default-m-mask dy -3 layer Walker}]
        default-m [{img cook-default-m mask cook-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img cook-stand-r-m mask cook-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img cook-stand-r-m mask cook-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img cook-walk-r-m mask cook-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img cook-walk-r-m mask cook-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img cook-eat-m mask cook-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img cook-work-r-m mask cook-work-r-m-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-m [{img cook-work-r-m mask cook-work-r-m-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-m [{img cook-work-f-m mask cook-work-f-m-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-m [{img cook-unhappy-m mask cook-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img cook-warning-m mask cook-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img cook-dotask-m mask cook-dotask-m-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-m [{img cook-shop-r-m mask cook-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img cook-work-b-m mask cook-work-b-m-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-m [{img cook-stairs-down-r-m mask cook-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img cook-stairs-up-r-m mask cook-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img cook-walk-r-m mask cook-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-m [{img cook-walk-r-m mask cook-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img cook-stairs-down-r-m mask cook-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-m [{img cook-stairs-up-r-m mask cook-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-m [{img cook-escalator-r-m mask cook-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img cook-escalator-r-m mask cook-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cook-walk-r-m mask cook-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-m [{img cook-sit-r-m mask cook-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img cook-sit-r-m mask cook-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img cook-sleep-m mask cook-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img cook-default-f mask cook-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img cook-stand-r-f mask cook-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img cook-stand-r-f mask cook-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img cook-walk-r-f mask cook-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img cook-walk-r-f mask cook-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img cook-eat-f mask cook-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img cook-work-r-f mask cook-work-r-f-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-f [{img cook-work-r-f mask cook-work-r-f-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-f [{img cook-work-f-f mask cook-work-f-f-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-f [{img cook-unhappy-f mask cook-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img cook-warning-f mask cook-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img cook-dotask-f mask cook-dotask-f-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-f [{img cook-shop-r-f mask cook-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img cook-work-b-f mask cook-work-b-f-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-f [{img cook-stairs-down-r-f mask cook-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img cook-stairs-up-r-f mask cook-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img cook-walk-r-f mask cook-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        deliver-l-f [{img cook-walk-r-f mask cook-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img cook-stairs-down-r-f mask cook-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        deliver-stairs-l-f [{img cook-stairs-up-r-f mask cook-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        escalator-r-f [{img cook-escalator-r-f mask cook-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img cook-escalator-r-f mask cook-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cook-walk-r-f mask cook-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        sit-r-f [{img cook-sit-r-f mask cook-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img cook-sit-r-f mask cook-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img cook-sleep-f mask cook-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  {
    ident {template figure-courier}
    placement {snap #false insertinmap #false usepeepmap #true}
    sprite {
      atlas HDPeeps
      centerx #true
      colors {section 5 r {from 0 to 80} g {from 160 to 240} b {from 160 to 184}}
      animations {
        default [{img courier-default-m mask courier-default-m-mask dy -3 layer Walker}]
        default-m [{img courier-default-m mask courier-default-m-mask dy -3 layer Walker}]
        stand-r-m [{img courier-stand-r-m mask courier-stand-r-m-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-m [{img courier-stand-r-m mask courier-stand-r-m-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-m [{img courier-walk-r-m mask courier-walk-r-m-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-m [{img courier-walk-r-m mask courier-walk-r-m-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-m [{img courier-eat-m mask courier-eat-m-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-m [{img courier-work-r-m mask courier-work-r-m-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-m [{img courier-work-r-m mask courier-work-r-m-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-m [{img courier-work-f-m mask courier-work-f-m-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-m [{img courier-unhappy-m mask courier-unhappy-m-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-m [{img courier-warning-m mask courier-warning-m-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-m [{img courier-dotask-m mask courier-dotask-m-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-m [{img courier-shop-r-m mask courier-shop-r-m-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-m [{img courier-work-b-m mask courier-work-b-m-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-m [{img courier-stairs-down-r-m mask courier-stairs-down-r-m-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-m [{img courier-stairs-up-r-m mask courier-stairs-up-r-m-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-m [{img courier-deliver-r-m mask courier-deliver-r-m-mask framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img courier-deliver-r-m mask courier-deliver-r-m-mask framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-m [{img courier-deliver-stairs-down-r-m mask courier-deliver-stairs-down-r-m-mask framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img courier-deliver-stairs-up-r-m mask courier-deliver-stairs-up-r-m-mask framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        escalator-r-m [{img courier-escalator-r-m mask courier-escalator-r-m-mask dy -3 layer Walker}]
        escalator-l-m [{img courier-escalator-r-m mask courier-escalator-r-m-mask dy -3 hflip #true layer Walker}]
        deliver-b-m [{img courier-deliver-b-m mask courier-deliver-b-m-mask framecount 6 fps 6 dy -3 layer Walker}]
        sit-r-m [{img courier-sit-r-m mask courier-sit-r-m-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-m [{img courier-sit-r-m mask courier-sit-r-m-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-m [{img courier-sleep-m mask courier-sleep-m-mask framecount 2 fps 0.4 dy -3 layer Walker}]
        default-f [{img courier-default-f mask courier-default-f-mask dy -3 layer Walker}]
        stand-r-f [{img courier-stand-r-f mask courier-stand-r-f-mask framecount 4 fps 1.5 dy -3 layer Walker}]
        stand-l-f [{img courier-stand-r-f mask courier-stand-r-f-mask framecount 4 fps 1.5 dy -3 hflip #true layer Walker}]
        walk-r-f [{img courier-walk-r-f mask courier-walk-r-f-mask framecount 8 fps 9 dy -3 layer Walker}]
        walk-l-f [{img courier-walk-r-f mask courier-walk-r-f-mask framecount 8 fps 9 dy -3 hflip #true layer Walker}]
        eat-f [{img courier-eat-f mask courier-eat-f-mask framecount 6 fps 3 dx 8 dy -3 layer Walker}]
        work-r-f [{img courier-work-r-f mask courier-work-r-f-mask framecount 6 fps 6 dx 8 dy -3 layer Walker}]
        work-l-f [{img courier-work-r-f mask courier-work-r-f-mask framecount 6 fps 6 dx -8 dy -3 hflip #true layer Walker}]
        work-f-f [{img courier-work-f-f mask courier-work-f-f-mask framecount 6 fps 4 dy -3 layer Walker}]
        unhappy-f [{img courier-unhappy-f mask courier-unhappy-f-mask framecount 6 fps 5 dy -3 layer Walker}]
        warning-f [{img courier-warning-f mask courier-warning-f-mask framecount 4 fps 5 dy -3 layer Walker}]
        dotask-f [{img courier-dotask-f mask courier-dotask-f-mask framecount 6 fps 4 dx 14 dy -3 layer Walker}]
        shop-f [{img courier-shop-r-f mask courier-shop-r-f-mask framecount 6 fps 2.5 dx 4 dy -3 layer Walker}]
        work-b-f [{img courier-work-b-f mask courier-work-b-f-mask framecount 6 fps 4 dx 8 dy -3 layer Walker}]
        stairs-r-f [{img courier-stairs-down-r-f mask courier-stairs-down-r-f-mask framecount 8 fps 9 dy -16 layer Walker}]
        stairs-l-f [{img courier-stairs-up-r-f mask courier-stairs-up-r-f-mask framecount 8 fps 9 dy -16 hflip #true layer Walker}]
        deliver-r-f [{img courier-deliver-r-f mask courier-deliver-r-f-mask framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img courier-deliver-r-f mask courier-deliver-r-f-mask framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-stairs-r-f [{img courier-deliver-stairs-down-r-f mask courier-deliver-stairs-down-r-f-mask framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img courier-deliver-stairs-up-r-f mask courier-deliver-stairs-up-r-f-mask framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        escalator-r-f [{img courier-escalator-r-f mask courier-escalator-r-f-mask dy -3 layer Walker}]
        escalator-l-f [{img courier-escalator-r-f mask courier-escalator-r-f-mask dy -3 hflip #true layer Walker}]
        deliver-b-f [{img courier-deliver-b-f mask courier-deliver-b-f-mask framecount 6 fps 6 dy -3 layer Walker}]
        sit-r-f [{img courier-sit-r-f mask courier-sit-r-f-mask framecount 2 fps 0.5 dx 8 dy -3 layer Walker}]
        sit-l-f [{img courier-sit-r-f mask courier-sit-r-f-mask framecount 2 fps 0.5 dx -8 dy -3 hflip #true layer Walker}]
        sleep-f [{img courier-sleep-f mask courier-sleep-f-mask framecount 2 fps 0.4 dy -3 layer Walker}]
      }
    }
    navigation {speed 49.5}
    script {}
    selection {mode NPC}
  }
  ; Visitors come by bus for one unit and leave again.
  {
    ident {template peep-visitor parent figure-guest}
    peep {schedule visitor}
  }
  ; Residents: adults go about in their home clothes (a jumper, joggers and slippers); seniors stoop a little, grey
  ; haired; children have their own figure.
  {
    ident {template peep-resident-adult-a parent figure-resident}
    peep {schedule resident-adult}
  }
  {
    ident {template peep-resident-senior-a parent figure-senior}
    peep {schedule resident-senior}
  }
  {
    ident {template peep-resident-child-a parent figure-child}
    peep {schedule resident-child child #true}
  }
  ; Staff: builders build, the maintenance crew repairs and clears the rubbish; both push a hand cart to their tasks.
  {
    ident {template peep-worker-builder parent figure-builder}
    ; Between jobs the builders sit at the site office's desks over the plans.
    sprite {animations {
      work-l-m [{img builder-sit-work-r-m mask builder-sit-work-r-m-mask framecount 6 fps 5 dx -8 dy -3 hflip #true layer Walker}]
      work-l-f [{img builder-sit-work-r-f mask builder-sit-work-r-f-mask framecount 6 fps 5 dx -8 dy -3 hflip #true layer Walker}]
    }}
    peep {schedule staff tasktypes [TaskBuild TaskBuildWall TaskRemove TaskRenovate] cart cart-courier}
  }
  {
    ident {template peep-worker-maintenance parent figure-builder}
    sprite {colors {section 2 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}}
    peep {schedule staff tasktypes [TaskRepair TaskTrashCollect TaskTrashDestroy] cart cart-courier}
  }
  ; Tenants' workers: office staff, shop and desk staff, cooks and couriers.
  {
    ident {template peep-worker-office parent figure-office}
    ; Office staff sit at their desks; the shop staff who share the figure stand at their counters.
    sprite {animations {
      work-r-m [{img office-sit-work-r-m mask office-sit-work-r-m-mask framecount 6 fps 5 dx 8 dy -3 layer Walker}]
      work-l-m [{img office-sit-work-r-m mask office-sit-work-r-m-mask framecount 6 fps 5 dx -8 dy -3 hflip #true layer Walker}]
      work-r-f [{img office-sit-work-r-f mask office-sit-work-r-f-mask framecount 6 fps 5 dx 8 dy -3 layer Walker}]
      work-l-f [{img office-sit-work-r-f mask office-sit-work-r-f-mask framecount 6 fps 5 dx -8 dy -3 hflip #true layer Walker}]
    }}
    peep {schedule office-worker}
  }
  {
    ident {template peep-worker-shop parent figure-office}
    ; Shop staff serve from behind the till: on the worker layer, a step back as cooks stand.
    sprite {
      colors {section 6 r {from 0 to 80} g {from 160 to 240} b {from 160 to 256}}
      animations {
        work-r-m [{img office-work-r-m mask office-work-r-m-mask framecount 6 fps 6 dx 8 dy 9 layer Worker}]
        work-l-m [{img office-work-r-m mask office-work-r-m-mask framecount 6 fps 6 dx -8 dy 9 hflip #true layer Worker}]
        work-r-f [{img office-work-r-f mask office-work-r-f-mask framecount 6 fps 6 dx 8 dy 9 layer Worker}]
        work-l-f [{img office-work-r-f mask office-work-r-f-mask framecount 6 fps 6 dx -8 dy 9 hflip #true layer Worker}]
      }
    }
    peep {schedule shop-worker}
  }
  {
    ident {template peep-worker-cook parent figure-cook}
    ; At work a cook stands behind the counter, a step further back than the room's front floor: the worker layer
    ; lies behind the furniture, and standing 12 higher hides the feet behind the counter's foot.
    sprite {animations {
      work-r-m [{img cook-work-r-m mask cook-work-r-m-mask framecount 6 fps 6 dx 8 dy 9 layer Worker}]
      work-l-m [{img cook-work-r-m mask cook-work-r-m-mask framecount 6 fps 6 dx -8 dy 9 hflip #true layer Worker}]
      work-f-m [{img cook-work-f-m mask cook-work-f-m-mask framecount 6 fps 4 dy 9 layer Worker}]
      work-r-f [{img cook-work-r-f mask cook-work-r-f-mask framecount 6 fps 6 dx 8 dy 9 layer Worker}]
      work-l-f [{img cook-work-r-f mask cook-work-r-f-mask framecount 6 fps 6 dx -8 dy 9 hflip #true layer Worker}]
      work-f-f [{img cook-work-f-f mask cook-work-f-f-mask framecount 6 fps 4 dy 9 layer Worker}]
    }}
    peep {schedule restaurant-worker}
  }
  {
    ident {template peep-worker-courier parent figure-courier}
    peep {schedule staff tasktypes [ServiceCourier] cart cart-courier}
  }
  ; The hand cart of couriers and staff. Never saved: each of them gets a new one when it enters the board.
  {
    ident {template cart-courier transient #true}
    sprite {
      atlas HDPeeps
      centerx #true
      animations {
        default [{img cart-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-r-m [{img cart-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-m [{img cart-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-m [{img cart-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-m [{img cart-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-m [{img cart-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
        deliver-r-f [{img cart-deliver-r framecount 8 fps 8 dx 19 dy -3 layer Walker}]
        deliver-l-f [{img cart-deliver-r framecount 8 fps 8 dx -19 dy -3 hflip #true layer Walker}]
        deliver-b-f [{img cart-deliver-b framecount 6 fps 6 dy -3 layer Walker}]
        deliver-stairs-r-f [{img cart-deliver-stairs-down-r framecount 8 fps 8 dx 21 dy -46 layer Walker}]
        deliver-stairs-l-f [{img cart-deliver-stairs-up-r framecount 8 fps 8 dx -21 dy -18 hflip #true layer Walker}]
      }
    }
  }
]
