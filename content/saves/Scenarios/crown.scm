{
 clock {seconds 28329.8004}
 entityman {
  entities [{
    tmpl floor-base
    data {
     ident {
      id 1
      rng {y 1077939996}}
     placement {
      worldpos {x -500}
      gridpos {x -10}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 2
      rng {y 1470605181}}
     placement {
      worldpos {x -400}
      gridpos {x -8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 4
      rng {y 911503410}}
     placement {
      worldpos {x -450 y 150}
      gridpos {x -9 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 5
      rng {y 3363689052}}
     placement {
      worldpos {x -400 y 150}
      gridpos {x -8 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 6
      rng {y 2098908488}}
     placement {
      worldpos {x -450}
      gridpos {x -9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 7
      rng {y 2023997169}}
     placement {
      worldpos {x -350}
      gridpos {x -7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 8
      rng {y 738712016}}
     placement {
      worldpos {x -350 y 150}
      gridpos {x -7 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 9
      rng {y 801684122}}
     placement {
      worldpos {x -300}
      gridpos {x -6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 10
      rng {y 3569605127}}
     placement {
      worldpos {x -300 y 150}
      gridpos {x -6 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 11
      rng {y 2962460998}}
     placement {
      worldpos {x -250}
      gridpos {x -5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 12
      rng {y 198149269}}
     placement {
      worldpos {x -250 y 150}
      gridpos {x -5 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 13
      rng {y 3967385073}}
     placement {
      worldpos {x -200}
      gridpos {x -4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 14
      rng {y 3427778621}}
     placement {
      worldpos {x -200 y 150}
      gridpos {x -4 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 15
      rng {y 3348516742}}
     placement {
      worldpos {x -150}
      gridpos {x -3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 16
      rng {y 653469719}}
     placement {
      worldpos {x -150 y 150}
      gridpos {x -3 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 17
      rng {y 4078182903}}
     placement {
      worldpos {x -100}
      gridpos {x -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 18
      rng {y 909365360}}
     placement {
      worldpos {x -100 y 150}
      gridpos {x -2 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 19
      rng {y 2211059846}}
     placement {
      worldpos {x -50}
      gridpos {x -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 20
      rng {y 2464503894}}
     placement {
      worldpos {x -50 y 150}
      gridpos {x -1 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 21
      rng {y 1556117850}}
     placement {
      worldpos {}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 22
      rng {y 3906871433}}
     placement {
      worldpos {y 150}
      gridpos {y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 23
      rng {y 2067911448}}
     placement {
      worldpos {x 50}
      gridpos {x 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 24
      rng {y 711532336}}
     placement {
      worldpos {x 50 y 150}
      gridpos {x 1 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 25
      rng {y 1923409797}}
     placement {
      worldpos {x 100}
      gridpos {x 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 26
      rng {y 2690763614}}
     placement {
      worldpos {x 100 y 150}
      gridpos {x 2 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 27
      rng {y 2350172656}}
     placement {
      worldpos {x 150}
      gridpos {x 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 28
      rng {y 1350064186}}
     placement {
      worldpos {x 150 y 150}
      gridpos {x 3 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 29
      rng {y 4261267864}}
     placement {
      worldpos {x 200}
      gridpos {x 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 30
      rng {y 878680798}}
     placement {
      worldpos {x 200 y 150}
      gridpos {x 4 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 31
      rng {y 325586487}}
     placement {
      worldpos {x 250}
      gridpos {x 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 32
      rng {y 2855896730}}
     placement {
      worldpos {x 250 y 150}
      gridpos {x 5 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 33
      rng {y 3605906409}}
     placement {
      worldpos {x 300}
      gridpos {x 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 34
      rng {y 60030067}}
     placement {
      worldpos {x 300 y 150}
      gridpos {x 6 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 35
      rng {y 2139481164}}
     placement {
      worldpos {x 350}
      gridpos {x 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 36
      rng {y 3773264073}}
     placement {
      worldpos {x 350 y 150}
      gridpos {x 7 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 37
      rng {y 383518285}}
     placement {
      worldpos {x 400}
      gridpos {x 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 38
      rng {y 5242684}}
     placement {
      worldpos {x 400 y 150}
      gridpos {x 8 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 39
      rng {y 1636135307}}
     placement {
      worldpos {x -500 y -150}
      gridpos {x -10 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 40
      rng {y 1964997101}}
     placement {
      worldpos {x -400 y -150}
      gridpos {x -8 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 41
      rng {y 2808846105}}
     placement {
      worldpos {x -450 y -300}
      gridpos {x -9 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 42
      rng {y 3848164672}}
     placement {
      worldpos {x -450 y -150}
      gridpos {x -9 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 43
      rng {y 460835772}}
     placement {
      worldpos {x -350 y -150}
      gridpos {x -7 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 44
      rng {y 2908982503}}
     placement {
      worldpos {x -400 y -300}
      gridpos {x -8 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 45
      rng {y 2486792871}}
     placement {
      worldpos {x -300 y -150}
      gridpos {x -6 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 46
      rng {y 2491692149}}
     placement {
      worldpos {x -350 y -300}
      gridpos {x -7 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 47
      rng {y 3134930980}}
     placement {
      worldpos {x -250 y -150}
      gridpos {x -5 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 48
      rng {y 542163370}}
     placement {
      worldpos {x -300 y -300}
      gridpos {x -6 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 49
      rng {y 4046153565}}
     placement {
      worldpos {x -200 y -150}
      gridpos {x -4 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 50
      rng {y 2085242353}}
     placement {
      worldpos {x -250 y -300}
      gridpos {x -5 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 51
      rng {y 3903957465}}
     placement {
      worldpos {x -150 y -150}
      gridpos {x -3 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 52
      rng {y 1166949100}}
     placement {
      worldpos {x -200 y -300}
      gridpos {x -4 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 53
      rng {y 629532451}}
     placement {
      worldpos {x -100 y -150}
      gridpos {x -2 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 54
      rng {y 3852560163}}
     placement {
      worldpos {x -150 y -300}
      gridpos {x -3 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 55
      rng {y 2402202}}
     placement {
      worldpos {x -50 y -150}
      gridpos {x -1 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 56
      rng {y 3411599141}}
     placement {
      worldpos {x -100 y -300}
      gridpos {x -2 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 57
      rng {y 148003877}}
     placement {
      worldpos {y -150}
      gridpos {y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 58
      rng {y 956336032}}
     placement {
      worldpos {x -50 y -300}
      gridpos {x -1 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 59
      rng {y 3841516477}}
     placement {
      worldpos {x 50 y -150}
      gridpos {x 1 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 60
      rng {y 673863634}}
     placement {
      worldpos {y -300}
      gridpos {y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 61
      rng {y 2520149545}}
     placement {
      worldpos {x 100 y -150}
      gridpos {x 2 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 62
      rng {y 2896320920}}
     placement {
      worldpos {x 50 y -300}
      gridpos {x 1 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 63
      rng {y 823181474}}
     placement {
      worldpos {x 150 y -150}
      gridpos {x 3 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 64
      rng {y 3670717229}}
     placement {
      worldpos {x 100 y -300}
      gridpos {x 2 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 65
      rng {y 507956641}}
     placement {
      worldpos {x 200 y -150}
      gridpos {x 4 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 66
      rng {y 2696601880}}
     placement {
      worldpos {x 150 y -300}
      gridpos {x 3 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 67
      rng {y 4009612973}}
     placement {
      worldpos {x 250 y -150}
      gridpos {x 5 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 68
      rng {y 3154704208}}
     placement {
      worldpos {x 200 y -300}
      gridpos {x 4 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 69
      rng {y 1846248791}}
     placement {
      worldpos {x 300 y -150}
      gridpos {x 6 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 70
      rng {y 582392346}}
     placement {
      worldpos {x 250 y -300}
      gridpos {x 5 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 71
      rng {y 3105631725}}
     placement {
      worldpos {x 350 y -150}
      gridpos {x 7 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 72
      rng {y 1277626037}}
     placement {
      worldpos {x 300 y -300}
      gridpos {x 6 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 73
      rng {y 2490260937}}
     placement {
      worldpos {x 400 y -150}
      gridpos {x 8 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 74
      rng {y 4170111794}}
     placement {
      worldpos {x 350 y -300}
      gridpos {x 7 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl path-stairs
    data {
     ident {
      id 75
      rng {y 700581177}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -450 y -150}
      gridpos {x -9 y -1}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl support-construction
    data {
     ident {
      id 76
      rng {y 2053597019}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -250 y -150}
      gridpos {x -5 y -1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 149 workid 76} {id 197 workid 76} {id 248 workid 76} {id 268 workid 76}]}
     service {}}}
   {
    tmpl closet-powermeter-l1
    data {
     ident {
      id 77
      rng {y 410886404}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y -150}
      gridpos {x 6 y -1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 78
      rng {y 1493928660}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350}
      gridpos {x 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl spawner-busstop
    data {
     ident {
      id 79
      rng {y 1631696168}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}
      inserted #true
      isbuilt #true}
     spawner {
      spawndelay 0.8258
      pendingrequests [{
        targetid 1013
        template peep-visitor}
       {
        targetid 207
        template peep-visitor}
       {
        targetid 207
        template peep-visitor}
       {
        targetid 154
        template peep-visitor}]
      currentVisitors [1357 1358 1359 1360 1361 1362 1363 1364 1365 1366]
      isspawning #true}}}
   {
    tmpl floor-base
    data {
     ident {
      id 80
      rng {y 1537839133}}
     placement {
      worldpos {x -750 y -150}
      gridpos {x -15 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 81
      rng {y 788549535}}
     placement {
      worldpos {x -650 y -150}
      gridpos {x -13 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 82
      rng {y 340460812}}
     placement {
      worldpos {x -700 y -300}
      gridpos {x -14 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 83
      rng {y 3241973122}}
     placement {
      worldpos {x -700 y -150}
      gridpos {x -14 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 84
      rng {y 2180888926}}
     placement {
      worldpos {x -600 y -150}
      gridpos {x -12 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 85
      rng {y 4189664511}}
     placement {
      worldpos {x -650 y -300}
      gridpos {x -13 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 86
      rng {y 1129025934}}
     placement {
      worldpos {x -550 y -150}
      gridpos {x -11 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 87
      rng {y 1982660797}}
     placement {
      worldpos {x -600 y -300}
      gridpos {x -12 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 88
      rng {y 2656115302}}
     placement {
      worldpos {x -550 y -300}
      gridpos {x -11 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 89
      rng {y 1748622710}}
     placement {
      worldpos {x -500 y -300}
      gridpos {x -10 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 90
      rng {y 419764995}}
     placement {
      worldpos {x 450 y -150}
      gridpos {x 9 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 91
      rng {y 3128208568}}
     placement {
      worldpos {x 400 y -300}
      gridpos {x 8 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 92
      rng {y 1259293559}}
     placement {
      worldpos {x 500 y -150}
      gridpos {x 10 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 93
      rng {y 329396350}}
     placement {
      worldpos {x 450 y -300}
      gridpos {x 9 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 94
      rng {y 1752775339}}
     placement {
      worldpos {x 550 y -150}
      gridpos {x 11 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 95
      rng {y 3518805644}}
     placement {
      worldpos {x 500 y -300}
      gridpos {x 10 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 96
      rng {y 113820336}}
     placement {
      worldpos {x 600 y -150}
      gridpos {x 12 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 97
      rng {y 2191306330}}
     placement {
      worldpos {x 550 y -300}
      gridpos {x 11 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 98
      rng {y 2955985167}}
     placement {
      worldpos {x 650 y -150}
      gridpos {x 13 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 99
      rng {y 1693970632}}
     placement {
      worldpos {x 600 y -300}
      gridpos {x 12 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 100
      rng {y 1272038249}}
     placement {
      worldpos {x 700 y -150}
      gridpos {x 14 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 101
      rng {y 1555144803}}
     placement {
      worldpos {x 650 y -300}
      gridpos {x 13 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 102
      rng {y 626643200}}
     placement {
      worldpos {x 750 y -150}
      gridpos {x 15 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 103
      rng {y 3308727940}}
     placement {
      worldpos {x 700 y -300}
      gridpos {x 14 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 104
      rng {y 1426391494}}
     placement {
      worldpos {x 800 y -150}
      gridpos {x 16 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 105
      rng {y 3141009775}}
     placement {
      worldpos {x 750 y -300}
      gridpos {x 15 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 106
      rng {y 48651229}}
     placement {
      worldpos {x 850 y -150}
      gridpos {x 17 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 107
      rng {y 2402479207}}
     placement {
      worldpos {x 800 y -300}
      gridpos {x 16 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 108
      rng {y 20664052}}
     placement {
      worldpos {x 900 y -150}
      gridpos {x 18 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 109
      rng {y 1676077752}}
     placement {
      worldpos {x 850 y -300}
      gridpos {x 17 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl closet-watermeter-l1
    data {
     ident {
      id 110
      rng {y 808374995}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y -150}
      gridpos {x 8 y -1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gasmeter-l1
    data {
     ident {
      id 111
      rng {y 2448252832}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y -150}
      gridpos {x 10 y -1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phonemeter-l1
    data {
     ident {
      id 112
      rng {y 339759529}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y -150}
      gridpos {x 12 y -1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cablemeter-l1
    data {
     ident {
      id 113
      rng {y 2449280472}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y -150}
      gridpos {x 14 y -1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac-compressor
    data {
     ident {
      id 114
      rng {y 31961316}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y -150}
      gridpos {x 16 y -1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname utility-meter-hvac-right}}}
   {
    tmpl floor-base
    data {
     ident {
      id 115
      rng {y 3697664960}}
     placement {
      worldpos {x -750}
      gridpos {x -15}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 116
      rng {y 997355882}}
     placement {
      worldpos {x -650}
      gridpos {x -13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 117
      rng {y 3956052723}}
     placement {
      worldpos {x -750 y 150}
      gridpos {x -15 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 118
      rng {y 1202170807}}
     placement {
      worldpos {x -700 y 150}
      gridpos {x -14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 119
      rng {y 244135553}}
     placement {
      worldpos {x -650 y 150}
      gridpos {x -13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 120
      rng {y 2693757515}}
     placement {
      worldpos {x -700}
      gridpos {x -14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 121
      rng {y 1127150730}}
     placement {
      worldpos {x -600}
      gridpos {x -12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 122
      rng {y 2533855293}}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 123
      rng {y 1736083984}}
     placement {
      worldpos {x -550}
      gridpos {x -11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 124
      rng {y 1398004344}}
     placement {
      worldpos {x -550 y 150}
      gridpos {x -11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 125
      rng {y 886737846}}
     placement {
      worldpos {x -500 y 150}
      gridpos {x -10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 126
      rng {y 1693102103}}
     placement {
      worldpos {x 450}
      gridpos {x 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 127
      rng {y 562527303}}
     placement {
      worldpos {x 450 y 150}
      gridpos {x 9 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 128
      rng {y 2088257815}}
     placement {
      worldpos {x 500}
      gridpos {x 10}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 129
      rng {y 591358901}}
     placement {
      worldpos {x 500 y 150}
      gridpos {x 10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 130
      rng {y 221067774}}
     placement {
      worldpos {x 550}
      gridpos {x 11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 131
      rng {y 1851635504}}
     placement {
      worldpos {x 550 y 150}
      gridpos {x 11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 132
      rng {y 1093800506}}
     placement {
      worldpos {x 600}
      gridpos {x 12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 133
      rng {y 2796509621}}
     placement {
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 134
      rng {y 2824838245}}
     placement {
      worldpos {x 650}
      gridpos {x 13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 135
      rng {y 2402613778}}
     placement {
      worldpos {x 650 y 150}
      gridpos {x 13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 136
      rng {y 1870621453}}
     placement {
      worldpos {x 700}
      gridpos {x 14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 137
      rng {y 1887390671}}
     placement {
      worldpos {x 700 y 150}
      gridpos {x 14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 138
      rng {y 1915079956}}
     placement {
      worldpos {x 750}
      gridpos {x 15}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 139
      rng {y 2081692747}}
     placement {
      worldpos {x 750 y 150}
      gridpos {x 15 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 140
      rng {y 385070740}}
     placement {
      worldpos {x 800}
      gridpos {x 16}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 141
      rng {y 3309204983}}
     placement {
      worldpos {x 800 y 150}
      gridpos {x 16 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 142
      rng {y 1527568394}}
     placement {
      worldpos {x 850}
      gridpos {x 17}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 143
      rng {y 1404539289}}
     placement {
      worldpos {x 850 y 150}
      gridpos {x 17 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 144
      rng {y 3533238004}}
     placement {
      worldpos {x 900}
      gridpos {x 18}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 145
      rng {y 1614158778}}
     placement {
      worldpos {x 900 y 150}
      gridpos {x 18 y 1}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 146
      rng {y 1105821610}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700}
      gridpos {x -14}
      inserted #true
      isbuilt #true}
     path {open #true openrequested #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 147
      rng {y 201831243}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300}
      gridpos {x 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 148
      rng {y 270989539}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600}
      gridpos {x 12}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 149
      rng {y 3602786816}}
     placement {
      worldpos {x -194 y -150}
      gridpos {x -4 y -1}}
     peep {
      name Zoltan
      workid 76
      workstation 0
      lastdec 28307.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [77 129 233 243]
      happiness {
       goal 0.1822
       current 0.1822
       previous 0.1822
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24909.8007}
       {
        thought 12
        timestamp 25332.8007
        valence 0.15}
       {thought 1 timestamp 26355.8007}
       {thought 1 timestamp 27799.8007}
       {
        thought 12
        timestamp 28131.8007
        valence 0.15}]}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 150
      rng {y 2663577285}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650}
      gridpos {x 13}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 151
      rng {y 1492047738}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700}
      gridpos {x 14}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 152
      rng {y 1888123421}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750}
      gridpos {x 15}
      inserted #true
      isbuilt #true}}}
   {
    tmpl retail-level-one-a
    data {
     ident {
      id 153
      rng {y 2900478740}}
     unit {
      instance {
       name "Bastian’s Seam & Sleeve"
       template retail-level-one-a}
      moveintimestamp 481.2999
      rent {value 615}
      grime 0.0345
      satvalue {
       goal 0.5214
       current 0.4991
       previous 0.4769
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1283 0 0 0.1159 0 -0.1229 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300}
      gridpos {x -6}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 201 workid 153}]}
     service {
      today {
       revs {value 119}
       customers 4
       buzz 1}
      yesterday {
       revs {value 237}
       customers 8}
      daybefore {
       revs {value 254}
       customers 9}}}}
   {
    tmpl restaurant-level-one-a
    data {
     ident {
      id 154
      rng {y 880922632}}
     unit {
      instance {
       name "Windward Roasters"
       template restaurant-level-one-a}
      moveintimestamp 481.35
      rent {value 695}
      grime 0.2296
      satvalue {
       goal 0.4367
       current 0.4367
       previous 0.4368
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0472 0 0 0.0619 0 -0.0725 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 10} {type 1 value 6} {type 2 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -150}
      gridpos {x -3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 203 workid 154} {id 254 workid 154}]}
     service {
      today {
       revs {value 404}
       customers 37
       buzz 2}
      yesterday {
       revs {value 443}
       customers 41
       buzz 1}
      daybefore {
       revs {value 368}
       customers 32
       buzz 1}}}}
   {
    tmpl vending-drinks
    data {
     ident {
      id 155
      rng {y 2218739784}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550}
      gridpos {x 11}
      inserted #true
      isbuilt #true}
     vending {}
     layoutswitcher {}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 156
      rng {y 177158235}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800}
      gridpos {x 16}
      inserted #true
      isbuilt #true}
     collector {stored 3}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 157
      rng {y 2285484649}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850}
      gridpos {x 17}
      inserted #true
      isbuilt #true}
     collector {stored 2}}}
   {
    tmpl path-stairs
    data {
     ident {
      id 158
      rng {y 1424440247}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -500}
      gridpos {x -10}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 159
      rng {y 822560928}}
     placement {
      worldpos {x -750 y 300}
      gridpos {x -15 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 160
      rng {y 2581884655}}
     placement {
      worldpos {x -700 y 300}
      gridpos {x -14 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 161
      rng {y 2191384696}}
     placement {
      worldpos {x -650 y 300}
      gridpos {x -13 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 162
      rng {y 781491910}}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 163
      rng {y 2526949945}}
     placement {
      worldpos {x -550 y 300}
      gridpos {x -11 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 164
      rng {y 4171568623}}
     placement {
      worldpos {x -500 y 300}
      gridpos {x -10 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 165
      rng {y 1608221173}}
     placement {
      worldpos {x -450 y 300}
      gridpos {x -9 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 166
      rng {y 2933708686}}
     placement {
      worldpos {x -400 y 300}
      gridpos {x -8 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 167
      rng {y 2077731220}}
     placement {
      worldpos {x -350 y 300}
      gridpos {x -7 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 168
      rng {y 1116777353}}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 169
      rng {y 3143630785}}
     placement {
      worldpos {x -250 y 300}
      gridpos {x -5 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 170
      rng {y 732413138}}
     placement {
      worldpos {x -200 y 300}
      gridpos {x -4 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 171
      rng {y 4064289492}}
     placement {
      worldpos {x -150 y 300}
      gridpos {x -3 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 172
      rng {y 2235226255}}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 173
      rng {y 180591188}}
     placement {
      worldpos {x -50 y 300}
      gridpos {x -1 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 174
      rng {y 3404531296}}
     placement {
      worldpos {y 300}
      gridpos {y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 175
      rng {y 952070552}}
     placement {
      worldpos {x 50 y 300}
      gridpos {x 1 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 176
      rng {y 3755098895}}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 177
      rng {y 2502762151}}
     placement {
      worldpos {x 150 y 300}
      gridpos {x 3 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 178
      rng {y 1209202660}}
     placement {
      worldpos {x 200 y 300}
      gridpos {x 4 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 179
      rng {y 2685764561}}
     placement {
      worldpos {x 250 y 300}
      gridpos {x 5 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 180
      rng {y 3539589112}}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 181
      rng {y 4016631649}}
     placement {
      worldpos {x 350 y 300}
      gridpos {x 7 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 182
      rng {y 3121965565}}
     placement {
      worldpos {x 400 y 300}
      gridpos {x 8 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 183
      rng {y 2736684992}}
     placement {
      worldpos {x 450 y 300}
      gridpos {x 9 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 184
      rng {y 2502433192}}
     placement {
      worldpos {x 500 y 300}
      gridpos {x 10 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 185
      rng {y 2940166010}}
     placement {
      worldpos {x 550 y 300}
      gridpos {x 11 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 186
      rng {y 3969211889}}
     placement {
      worldpos {x 600 y 300}
      gridpos {x 12 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 187
      rng {y 884502796}}
     placement {
      worldpos {x 650 y 300}
      gridpos {x 13 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 188
      rng {y 1209935134}}
     placement {
      worldpos {x 700 y 300}
      gridpos {x 14 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 189
      rng {y 4100993980}}
     placement {
      worldpos {x 750 y 300}
      gridpos {x 15 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 190
      rng {y 1734709510}}
     placement {
      worldpos {x 800 y 300}
      gridpos {x 16 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 191
      rng {y 2556780279}}
     placement {
      worldpos {x 850 y 300}
      gridpos {x 17 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 192
      rng {y 3822285390}}
     placement {
      worldpos {x 900 y 300}
      gridpos {x 18 y 2}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 193
      rng {y 3694242056}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 150}
      gridpos {x -14 y 1}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 194
      rng {y 3732825393}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 195
      rng {y 3330248815}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 150}
      gridpos {x 10 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 196
      rng {y 3472162888}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 150}
      gridpos {x 11 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 197
      rng {y 3387528062}}
     placement {
      worldpos {x -78 y -150}
      gridpos {x -2 y -1}}
     peep {
      name Mariam
      gender 1
      workid 76
      workstation 1
      lastdec 28307.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [4 81 173 242]
      happiness {
       goal 0.0462
       current 0.0462
       previous 0.0462
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23486.8007}
       {thought 1 timestamp 24944.8007}
       {
        thought 12
        timestamp 25333.8007
        valence 0.15}
       {thought 1 timestamp 26382.8007}
       {thought 1 timestamp 27817.8007}]}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 198
      rng {y 3468421314}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 150}
      gridpos {x 13 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 199
      rng {y 302240091}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 150}
      gridpos {x 14 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 200
      rng {y 518431341}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 150}
      gridpos {x 15 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 201
      rng {y 1174618331}}
     placement {
      worldpos {x -325}
      gridpos {x -7}}
     peep {
      name Vasco
      workid 153
      workstation 0
      lastdec 28276.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [20 104 166 253]
      happiness {
       goal 0.4278
       current 0.4278
       previous 0.4278
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26837.8007
        valence 0.15}
       {thought 1 timestamp 26843.8007}
       {thought 1 timestamp 27912.8007}
       {
        thought 12
        timestamp 28273.8007
        valence 0.15}
       {thought 1 timestamp 28279.8007}]}}}
   {
    tmpl service-courier
    data {
     ident {
      id 202
      rng {y 2809477862}}
     unit {
      grime 0.3071
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 2} {type 4 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 252 workid 202} {id 269 workid 202}]}
     service {}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 203
      rng {y 3091401786}}
     placement {
      worldpos {x -54}
      gridpos {x -2}}
     peep {
      name Maeve
      gender 1
      workid 154
      workstation 0
      lastdec 28306.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [41 123 224 248]
      log [{thought 1 timestamp 22028.8007} {thought 1 timestamp 23477.8007} {thought 1 timestamp 24903.8007} {thought 1 timestamp 26375.8007} {thought 1 timestamp 27794.8007}]}}}
   {
    tmpl service-supplies
    data {
     ident {
      id 204
      rng {y 2669816002}}
     unit {
      grime 0.1491
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -450 y 150}
      gridpos {x -9 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 255 workid 204} {id 270 workid 204}]}
     service {}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 205
      rng {y 4096392543}}
     unit {
      instance {
       name "Yardley Tax Rooms"
       template office-level-one-a}
      moveintimestamp 482.3999
      rent {value 514}
      grime 0.1727
      satvalue {
       goal 0.5131
       current 0.5105
       previous 0.5078
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1131 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 150}
      gridpos {x -6 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 256 workid 205} {id 271 workid 205}]}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 206
      rng {y 51459807}}
     unit {
      instance {
       name "Underhill & Garrow Architects"
       template office-level-one-b}
      moveintimestamp 482.45
      rent {value 472}
      grime 0.1565
      satvalue {
       goal 0.4632
       current 0.4602
       previous 0.4572
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1281 0 0 0 0 0 0 0 -0.0649 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 22
        lastcheck 28329.8007
        start 28329.8007
        timeout 28689.8007
        killtime 31569.8007
        failurepenalty -0.1}]
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -100 y 150}
      gridpos {x -2 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 258 workid 206} {id 272 workid 206}]}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 207
      rng {y 837707159}}
     unit {
      instance {
       name "Ferrygate Voyages"
       template office-level-one-d}
      moveintimestamp 482.5
      rent {value 445}
      grime 0.0885
      satvalue {
       goal 0.464
       current 0.465
       previous 0.4659
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0115 0 0 0.0524 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 20
        lastcheck 28315.8007
        start 28255.8007
        timeout 28615.8007
        killtime 31495.8007
        failurepenalty -0.1}]
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 150}
      gridpos {x 2 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 260 workid 207} {id 273 workid 207}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 208
      rng {y 3320417529}}
     unit {
      instance {
       name "Dunmore & Rowntree Accounts"
       template office-level-one-a}
      moveintimestamp 482.5499
      rent {value 514}
      grime 0.2768
      satvalue {
       goal 0.523
       current 0.5204
       previous 0.5177
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.123 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 20
        lastcheck 28274.8007
        start 28274.8007
        timeout 28634.8007
        killtime 31514.8007
        failurepenalty -0.1}]
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 300 y 150}
      gridpos {x 6 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 262 workid 208} {id 274 workid 208}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 209
      rng {y 1121153275}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 150}
      gridpos {x 16 y 1}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 210
      rng {y 1919646416}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 150}
      gridpos {x 17 y 1}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 211
      rng {y 1200742404}}
     placement {
      worldpos {x -750 y 450}
      gridpos {x -15 y 3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 212
      rng {y 4068034575}}
     placement {
      worldpos {x -700 y 450}
      gridpos {x -14 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 213
      rng {y 1636696929}}
     placement {
      worldpos {x -650 y 450}
      gridpos {x -13 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 214
      rng {y 2145039799}}
     placement {
      worldpos {x -600 y 450}
      gridpos {x -12 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 215
      rng {y 559929156}}
     placement {
      worldpos {x -550 y 450}
      gridpos {x -11 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 216
      rng {y 2132721306}}
     placement {
      worldpos {x -500 y 450}
      gridpos {x -10 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 217
      rng {y 678161198}}
     placement {
      worldpos {x -450 y 450}
      gridpos {x -9 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 218
      rng {y 4237279843}}
     placement {
      worldpos {x -400 y 450}
      gridpos {x -8 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 219
      rng {y 3352059433}}
     placement {
      worldpos {x -350 y 450}
      gridpos {x -7 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 220
      rng {y 1825194936}}
     placement {
      worldpos {x -300 y 450}
      gridpos {x -6 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 221
      rng {y 2050219967}}
     placement {
      worldpos {x -250 y 450}
      gridpos {x -5 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 222
      rng {y 2552692353}}
     placement {
      worldpos {x -200 y 450}
      gridpos {x -4 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 223
      rng {y 2883742283}}
     placement {
      worldpos {x -150 y 450}
      gridpos {x -3 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 224
      rng {y 2942436029}}
     placement {
      worldpos {x -100 y 450}
      gridpos {x -2 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 225
      rng {y 450236198}}
     placement {
      worldpos {x -50 y 450}
      gridpos {x -1 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 226
      rng {y 3529812222}}
     placement {
      worldpos {y 450}
      gridpos {y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 227
      rng {y 498488327}}
     placement {
      worldpos {x 50 y 450}
      gridpos {x 1 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 228
      rng {y 2735731096}}
     placement {
      worldpos {x 100 y 450}
      gridpos {x 2 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 229
      rng {y 120575080}}
     placement {
      worldpos {x 150 y 450}
      gridpos {x 3 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 230
      rng {y 759640456}}
     placement {
      worldpos {x 200 y 450}
      gridpos {x 4 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 231
      rng {y 1066824390}}
     placement {
      worldpos {x 250 y 450}
      gridpos {x 5 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 232
      rng {y 1004965097}}
     placement {
      worldpos {x 300 y 450}
      gridpos {x 6 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 233
      rng {y 4227332268}}
     placement {
      worldpos {x 350 y 450}
      gridpos {x 7 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 234
      rng {y 3351783527}}
     placement {
      worldpos {x 400 y 450}
      gridpos {x 8 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 235
      rng {y 2653686283}}
     placement {
      worldpos {x 450 y 450}
      gridpos {x 9 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 236
      rng {y 1778357308}}
     placement {
      worldpos {x 500 y 450}
      gridpos {x 10 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 237
      rng {y 254513990}}
     placement {
      worldpos {x 550 y 450}
      gridpos {x 11 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 238
      rng {y 2209359718}}
     placement {
      worldpos {x 600 y 450}
      gridpos {x 12 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 239
      rng {y 2266106288}}
     placement {
      worldpos {x 650 y 450}
      gridpos {x 13 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 240
      rng {y 1306720265}}
     placement {
      worldpos {x 700 y 450}
      gridpos {x 14 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 241
      rng {y 2675887561}}
     placement {
      worldpos {x 750 y 450}
      gridpos {x 15 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 242
      rng {y 3473148367}}
     placement {
      worldpos {x 800 y 450}
      gridpos {x 16 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 243
      rng {y 1840407674}}
     placement {
      worldpos {x 850 y 450}
      gridpos {x 17 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 244
      rng {y 2475775179}}
     placement {
      worldpos {x 900 y 450}
      gridpos {x 18 y 3}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 245
      rng {y 41110320}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 300}
      gridpos {x -14 y 2}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 246
      rng {y 3693490761}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 300}
      gridpos {x 12 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 247
      rng {y 1648238526}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 300}
      gridpos {x 10 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 248
      rng {y 610516643}}
     placement {
      worldpos {x -4 y -150}
      gridpos {x -1 y -1}}
     peep {
      name Amara
      gender 1
      workid 76
      workstation 2
      lastdec 28313.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [58 138 164 242]
      happiness {
       goal -0.117
       current -0.117
       previous -0.117
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23488.8007}
       {thought 1 timestamp 24920.8007}
       {thought 1 timestamp 26378.8007}
       {
        thought -12
        timestamp 26756.8007
        valence -0.2}
       {thought 1 timestamp 27823.8007}]}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 249
      rng {y 4135737615}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 300}
      gridpos {x 11 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 250
      rng {y 1872765262}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 300}
      gridpos {x 13 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 251
      rng {y 1320312041}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 300}
      gridpos {x 14 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 252
      rng {y 945764250}}
     placement {
      worldpos {x -675 y 150}
      gridpos {x -14 y 1}}
     peep {
      name Eliza
      gender 1
      workid 202
      workstation 0
      lastdec 28308.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [18 112 172 250]
      happiness {
       goal -0.0076
       current -0.0076
       previous -0.0076
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23499.8007}
       {
        thought -12
        timestamp 23844.8007
        valence -0.2}
       {thought 1 timestamp 24934.8007}
       {thought 1 timestamp 26362.8007}
       {thought 1 timestamp 27784.8007}]}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 253
      rng {y 2662121384}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 300}
      gridpos {x 15 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 254
      rng {y 2321633256}}
     placement {
      worldpos {x -4}
      gridpos {x -1}}
     peep {
      name Finn
      workid 154
      workstation 1
      lastdec 28315.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [40 104 170 253]
      happiness {
       goal 0.3149
       current 0.3149
       previous 0.3149
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 25040.8007}
       {
        thought 12
        timestamp 25301.8007
        valence 0.15}
       {thought 1 timestamp 26479.8007}
       {
        thought 11
        timestamp 26915.8007
        valence 0.1}
       {thought 1 timestamp 27928.8007}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 255
      rng {y 2650534954}}
     placement {
      worldpos {x -410 y 150}
      gridpos {x -9 y 1}}
     peep {
      name Gulnara
      gender 1
      workid 204
      workstation 0
      lastdec 28286.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [34 91 178 240]
      happiness {
       goal 0.442
       current 0.442
       previous 0.442
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 25357.8007
        valence 0.15}
       {thought 1 timestamp 26373.8007}
       {
        thought 12
        timestamp 26698.8007
        valence 0.15}
       {thought 1 timestamp 27808.8007}
       {
        thought 12
        timestamp 28136.8007
        valence 0.15}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 256
      rng {y 2153746982}}
     placement {
      worldpos {x -287 y 150}
      gridpos {x -6 y 1}}
     peep {
      name Xavier
      workid 205
      workstation 0
      lastdec 28319.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [8 104 226 247]
      happiness {
       goal 0.2859
       current 0.2859
       previous 0.2859
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26685.8007
        valence 0.15}
       {thought 1 timestamp 26691.8007}
       {thought 1 timestamp 27822.8007}
       {
        thought -12
        timestamp 28158.8007
        valence -0.2}
       {thought 1 timestamp 28181.8007}]}}}
   {
    tmpl service-handyman
    data {
     ident {
      id 257
      rng {y 1331187063}}
     unit {
      grime 0.3035
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 275 workid 257} {id 277 workid 257}]}
     service {}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 258
      rng {y 3524059057}}
     placement {
      worldpos {x -89 y 150}
      gridpos {x -2 y 1}}
     peep {
      name Mohammed
      workid 206
      workstation 0
      lastdec 28306.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [74 149 183 247]
      happiness {
       goal 0.5381
       current 0.5381
       previous 0.5381
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26884.8007
        valence 0.1}
       {thought 1 timestamp 26890.8007}
       {thought 1 timestamp 27840.8007}
       {
        thought 12
        timestamp 28172.8007
        valence 0.15}
       {thought 1 timestamp 28178.8007}]}}}
   {
    tmpl service-cleaner
    data {
     ident {
      id 259
      rng {y 3792413705}}
     unit {
      grime 0.2977
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 2} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -450 y 300}
      gridpos {x -9 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 276 workid 259} {id 278 workid 259}]}
     service {}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 260
      rng {y 886525125}}
     placement {
      worldpos {x 143 y 150}
      gridpos {x 2 y 1}}
     peep {
      name Sunita
      gender 1
      workid 207
      workstation 0
      lastdec 28311.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [68 106 198 246]
      happiness {
       goal -0.3658
       current -0.3658
       previous -0.3658
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27844.8007}
       {
        thought 11
        timestamp 27993.8007
        valence 0.1}
       {thought 1 timestamp 27999.8007}
       {
        thought -12
        timestamp 28152.8007
        valence -0.2}
       {thought 1 timestamp 28168.8007}]}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 261
      rng {y 432150831}}
     unit {
      moveintimestamp 2400.8
      rent {value 793}
      grime 0.0213
      satvalue {
       goal 0.4393
       current 0.4393
       previous 0.4394
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0393 0 0 0]
      servicereqs [{
        type 50
        lastcheck 28329.8007
        start 28267.8007
        timeout 28447.8007
        killtime 31327.8007
        failurepenalty -0.05}
       {
        type 43
        lastcheck 28329.8007
        start 28267.8007
        timeout 28567.8007
        killtime 31447.8007
        failurepenalty -0.0799}]
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 317
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 318
         gender 1}]}}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 262
      rng {y 4167046405}}
     placement {
      worldpos {x 313 y 150}
      gridpos {x 6 y 1}}
     peep {
      name Rutendo
      gender 1
      workid 208
      workstation 0
      lastdec 28323.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [12 118 180 246]
      happiness {
       goal 0.5724
       current 0.5724
       previous 0.5724
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26712.8007
        valence 0.15}
       {thought 1 timestamp 26718.8007}
       {thought 1 timestamp 27850.8007}
       {
        thought 12
        timestamp 28146.8007
        valence 0.15}
       {thought 1 timestamp 28152.8007}]}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 263
      rng {y 3847864846}}
     unit {
      moveintimestamp 540.7999
      rent {value 524}
      grime 0.0176
      satvalue {
       goal 0.5098
       current 0.51
       previous 0.5102
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0598 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [0]}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 279
         gender 0}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 264
      rng {y 2951261783}}
     unit {
      moveintimestamp 1440.8
      rent {value 793}
      grime 0.2804
      satvalue {
       goal 0.4866
       current 0.4867
       previous 0.4867
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0866 0 0 0]
      servicereqs [{
        type 50
        lastcheck 28296.8007
        start 28296.8007
        timeout 28476.8007
        killtime 31356.8007
        failurepenalty -0.05}]
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 301
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 302
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 265
      rng {y 4189483588}}
     unit {
      moveintimestamp 600.7999
      rent {value 524}
      grime 0.2754
      satvalue {
       goal 0.5603
       current 0.5601
       previous 0.5599
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1103 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [0]}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 280
         gender 1}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 266
      rng {y 1788298420}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 300}
      gridpos {x 16 y 2}
      inserted #true
      isbuilt #true}
     collector {stored 8}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 267
      rng {y 2359687638}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 300}
      gridpos {x 17 y 2}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 268
      rng {y 3382662928}}
     placement {
      worldpos {x 32.767 y -150}
      gridpos {y -1}}
     peep {
      name Yosef
      workid 76
      workstation 3
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [1 90 241 243]
      happiness {
       goal 0.0959
       current 0.0959
       previous 0.0959
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 23848.8007
        valence -0.2}
       {thought 1 timestamp 24905.8007}
       {thought 1 timestamp 26344.8007}
       {
        thought 12
        timestamp 26780.8007
        valence 0.15}
       {thought 1 timestamp 27809.8007}]}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 269
      rng {y 4151233924}}
     placement {
      worldpos {x 293.2385 y 900}
      gridpos {x 5 y 6}}
     peep {
      name Rosa
      gender 1
      workid 202
      workstation 1
      lastdec 28247.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [69 148 162 250]
      happiness {
       goal -0.0035
       current -0.0035
       previous -0.0035
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24949.8007}
       {
        thought 12
        timestamp 25295.8007
        valence 0.15}
       {thought 1 timestamp 26372.8007}
       {
        thought -12
        timestamp 26739.8007
        valence -0.2}
       {thought 1 timestamp 27799.8007}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 270
      rng {y 2345606709}}
     placement {
      worldpos {x -352 y 150}
      gridpos {x -8 y 1}}
     peep {
      name Levi
      workid 204
      workstation 1
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [63 109 178 241]
      happiness {
       goal 0.3196
       current 0.3196
       previous 0.3196
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24940.8007}
       {
        thought 12
        timestamp 25356.8007
        valence 0.15}
       {thought 1 timestamp 26377.8007}
       {thought 1 timestamp 27810.8007}
       {
        thought 12
        timestamp 28196.8007
        valence 0.15}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 271
      rng {y 2102438228}}
     placement {
      worldpos {x -221 y 150}
      gridpos {x -5 y 1}}
     peep {
      name Arjun
      workid 205
      workstation 1
      lastdec 28315.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [33 133 221 247]
      happiness {
       goal 0.4685
       current 0.4685
       previous 0.4685
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 25272.8007}
       {thought 1 timestamp 26397.8007}
       {thought 1 timestamp 27822.8007}
       {
        thought 12
        timestamp 28137.8007
        valence 0.15}
       {thought 1 timestamp 28143.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 272
      rng {y 2900475489}}
     placement {
      worldpos {x -23 y 150}
      gridpos {x -1 y 1}}
     peep {
      name Lucia
      gender 1
      workid 206
      workstation 1
      lastdec 28307.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [55 134 162 246]
      happiness {
       goal 0.3164
       current 0.3164
       previous 0.3164
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27855.8007}
       {
        thought 11
        timestamp 27986.8007
        valence 0.1}
       {thought 1 timestamp 27992.8007}
       {
        thought -12
        timestamp 28159.8007
        valence -0.2}
       {thought 1 timestamp 28182.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 273
      rng {y 2400621096}}
     placement {
      worldpos {x 262 y 150}
      gridpos {x 5 y 1}}
     peep {
      name Wanjiru
      gender 1
      workid 207
      workstation 1
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [52 119 207 246]
      happiness {
       goal 0.4427
       current 0.4427
       previous 0.4427
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 25449.8007}
       {thought 1 timestamp 26420.8007}
       {thought 1 timestamp 27865.8007}
       {
        thought 12
        timestamp 28173.8007
        valence 0.15}
       {thought 1 timestamp 28179.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 274
      rng {y 1219243789}}
     placement {
      worldpos {x 379 y 150}
      gridpos {x 7 y 1}}
     peep {
      name Greta
      gender 1
      workid 208
      workstation 1
      lastdec 28320.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [55 102 180 246]
      happiness {
       goal 0.2479
       current 0.2479
       previous 0.2479
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 25340.8007}
       {thought 1 timestamp 26419.8007}
       {
        thought -12
        timestamp 26728.8007
        valence -0.2}
       {thought 1 timestamp 26747.8007}
       {thought 1 timestamp 27827.8007}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 275
      rng {y 454994614}}
     placement {
      worldpos {x -554 y 300}
      gridpos {x -12 y 2}}
     peep {
      name Yoko
      gender 1
      workid 257
      workstation 0
      lastdec 28320.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [51 142 190 240]
      happiness {
       goal 0.2192
       current 0.2192
       previous 0.2192
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23515.8007}
       {thought 1 timestamp 24918.8007}
       {thought 1 timestamp 26348.8007}
       {thought 1 timestamp 27802.8007}
       {
        thought 12
        timestamp 28163.8007
        valence 0.15}]}}}
   {
    tmpl peep-worker-cleaner
    data {
     ident {
      id 276
      rng {y 1549511929}}
     placement {
      worldpos {x -210.942 y 750}
      gridpos {x -5 y 5}}
     peep {
      name Luis
      workid 259
      workstation 0
      lastdec 28253.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [17 92 213 251]
      happiness {
       goal 0.3265
       current 0.3265
       previous 0.3265
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24903.8007}
       {thought 1 timestamp 26347.8007}
       {
        thought 12
        timestamp 26842.8007
        valence 0.15}
       {thought 1 timestamp 27783.8007}
       {
        thought 12
        timestamp 28164.8007
        valence 0.15}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 277
      rng {y 2039317286}}
     placement {
      worldpos {x -484.4763 y 300}
      gridpos {x -10 y 2}}
     peep {
      name Anika
      gender 1
      workid 257
      workstation 1
      lastdec 28311.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [21 95 187 240]
      happiness {
       goal 0.1717
       current 0.1717
       previous 0.1717
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23495.8007}
       {thought 1 timestamp 24904.8007}
       {thought 1 timestamp 26383.8007}
       {thought 1 timestamp 27815.8007}
       {
        thought 12
        timestamp 28153.8007
        valence 0.15}]}}}
   {
    tmpl peep-worker-cleaner
    data {
     ident {
      id 278
      rng {y 1800807388}}
     placement {
      worldpos {x -177.0679 y 300}
      gridpos {x -4 y 2}}
     peep {
      name "Tomás"
      workid 259
      workstation 1
      lastdec 28276.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [73 150 211 251]
      happiness {
       goal -0.1489
       current -0.1489
       previous -0.1489
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 23846.8007
        valence 0.15}
       {thought 1 timestamp 24948.8007}
       {thought 1 timestamp 26372.8007}
       {thought 1 timestamp 27785.8007}
       {
        thought -12
        timestamp 28159.8007
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 279
      rng {y 3794431546}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Lorcan
      homeid 263
      workstation 0
      lastdec 28314.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [14 87 246 241]
      happiness {
       goal 0.1993
       current 0.1993
       previous 0.1993
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 19264.8007
        valence 0.1}
       {
        thought 10
        timestamp 20739.8007
        valence 0.1}
       {
        thought 14
        timestamp 25842.8007
        valence 0.15}
       {thought 2 timestamp 25848.8007}
       {
        thought 13
        timestamp 27176.8007
        valence 0.15}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 280
      rng {y 1614709028}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Tara
      gender 1
      homeid 265
      workstation 0
      lastdec 28304.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [70 138 225 240]
      happiness {
       goal 0.3679
       current 0.3679
       previous 0.3679
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 2 timestamp 25844.8007}
       {
        thought 10
        timestamp 26478.8007
        valence 0.1}
       {
        thought 16
        timestamp 27127.8007
        valence 0.1}
       {
        thought 13
        timestamp 27221.8007
        valence 0.15}
       {
        thought 10
        timestamp 27936.8007
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 301
      rng {y 2574404651}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Pedro
      homeid 264
      workstation 0
      lastdec 28301.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [29 112 244 241]
      happiness {
       goal 0.3186
       current 0.3186
       previous 0.3186
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 14
        timestamp 23019.8007
        valence 0.15}
       {thought 2 timestamp 23025.8007}
       {
        thought 10
        timestamp 23611.8007
        valence 0.1}
       {
        thought 13
        timestamp 27167.8007
        valence 0.15}
       {
        thought 10
        timestamp 27931.8007
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 302
      rng {y 2518341452}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Joanna
      gender 1
      homeid 264
      workstation 1
      lastdec 28294.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [67 113 244 240]
      happiness {
       goal 0.2593
       current 0.2593
       previous 0.2593
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 13
        timestamp 21425.8007
        valence 0.15}
       {
        thought 10
        timestamp 23589.8007
        valence 0.1}
       {
        thought 16
        timestamp 24302.8007
        valence 0.1}
       {
        thought 13
        timestamp 25753.8007
        valence 0.15}
       {
        thought 10
        timestamp 26485.8007
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 317
      rng {y 297010408}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Lukas
      homeid 261
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [13 119 242 241]
      happiness {
       goal 0.3058
       current 0.3058
       previous 0.3058
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 25015.8007
        valence 0.1}
       {
        thought 14
        timestamp 25825.8007
        valence 0.15}
       {thought 2 timestamp 25831.8007}
       {
        thought 10
        timestamp 26467.8007
        valence 0.1}
       {
        thought 13
        timestamp 27185.8007
        valence 0.15}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 318
      rng {y 3632069334}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Eliza
      gender 1
      homeid 261
      workstation 1
      lastdec 28298.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [7 103 174 240]
      happiness {
       goal -0.0437
       current -0.0437
       previous -0.0437
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -13
        timestamp 18447.8007
        valence -0.2}
       {
        thought -14
        timestamp 18560.8007
        valence -0.2}
       {
        thought 13
        timestamp 21440.8007
        valence 0.15}
       {
        thought 14
        timestamp 22963.8007
        valence 0.15}
       {thought 2 timestamp 22969.8007}]}}}
   {
    tmpl floor-base
    data {
     ident {
      id 328
      rng {y 1973617572}}
     placement {
      worldpos {x -750 y 600}
      gridpos {x -15 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 329
      rng {y 4180429190}}
     placement {
      worldpos {x -700 y 600}
      gridpos {x -14 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 330
      rng {y 3460525733}}
     placement {
      worldpos {x -650 y 600}
      gridpos {x -13 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 331
      rng {y 1656896620}}
     placement {
      worldpos {x -600 y 600}
      gridpos {x -12 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 332
      rng {y 2236179351}}
     placement {
      worldpos {x -550 y 600}
      gridpos {x -11 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 333
      rng {y 3428771725}}
     placement {
      worldpos {x -500 y 600}
      gridpos {x -10 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 334
      rng {y 2659226773}}
     placement {
      worldpos {x -450 y 600}
      gridpos {x -9 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 335
      rng {y 1432642624}}
     placement {
      worldpos {x -400 y 600}
      gridpos {x -8 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 336
      rng {y 2247140150}}
     placement {
      worldpos {x -350 y 600}
      gridpos {x -7 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 337
      rng {y 1117931946}}
     placement {
      worldpos {x -300 y 600}
      gridpos {x -6 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 338
      rng {y 988499461}}
     placement {
      worldpos {x -250 y 600}
      gridpos {x -5 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 339
      rng {y 3257908658}}
     placement {
      worldpos {x -200 y 600}
      gridpos {x -4 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 340
      rng {y 3368878691}}
     placement {
      worldpos {x -150 y 600}
      gridpos {x -3 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 341
      rng {y 1832495828}}
     placement {
      worldpos {x -100 y 600}
      gridpos {x -2 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 342
      rng {y 4075876814}}
     placement {
      worldpos {x -50 y 600}
      gridpos {x -1 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 343
      rng {y 2213098584}}
     placement {
      worldpos {y 600}
      gridpos {y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 344
      rng {y 1526822906}}
     placement {
      worldpos {x 50 y 600}
      gridpos {x 1 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 345
      rng {y 97890057}}
     placement {
      worldpos {x 100 y 600}
      gridpos {x 2 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 346
      rng {y 2819602565}}
     placement {
      worldpos {x 150 y 600}
      gridpos {x 3 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 347
      rng {y 193319544}}
     placement {
      worldpos {x 200 y 600}
      gridpos {x 4 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 348
      rng {y 726476224}}
     placement {
      worldpos {x 250 y 600}
      gridpos {x 5 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 349
      rng {y 4260835539}}
     placement {
      worldpos {x 300 y 600}
      gridpos {x 6 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 350
      rng {y 1555278583}}
     placement {
      worldpos {x 350 y 600}
      gridpos {x 7 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 351
      rng {y 3566996388}}
     placement {
      worldpos {x 400 y 600}
      gridpos {x 8 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 352
      rng {y 1297917463}}
     placement {
      worldpos {x 450 y 600}
      gridpos {x 9 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 353
      rng {y 3526529157}}
     placement {
      worldpos {x 500 y 600}
      gridpos {x 10 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 354
      rng {y 2871747399}}
     placement {
      worldpos {x 550 y 600}
      gridpos {x 11 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 355
      rng {y 4168802030}}
     placement {
      worldpos {x 600 y 600}
      gridpos {x 12 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 356
      rng {y 3118607154}}
     placement {
      worldpos {x 650 y 600}
      gridpos {x 13 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 357
      rng {y 2025510428}}
     placement {
      worldpos {x 700 y 600}
      gridpos {x 14 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 358
      rng {y 3205585347}}
     placement {
      worldpos {x 750 y 600}
      gridpos {x 15 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 359
      rng {y 1983610473}}
     placement {
      worldpos {x 800 y 600}
      gridpos {x 16 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 360
      rng {y 2822850536}}
     placement {
      worldpos {x 850 y 600}
      gridpos {x 17 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 361
      rng {y 3546828425}}
     placement {
      worldpos {x 900 y 600}
      gridpos {x 18 y 4}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 362
      rng {y 300326157}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 450}
      gridpos {x -14 y 3}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 363
      rng {y 18368984}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 450}
      gridpos {x 12 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 364
      rng {y 848662360}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 450}
      gridpos {x 10 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 365
      rng {y 732646664}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 450}
      gridpos {x 11 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 366
      rng {y 3935984229}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 450}
      gridpos {x 13 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 367
      rng {y 765424449}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 450}
      gridpos {x 14 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 368
      rng {y 3834288865}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 450}
      gridpos {x 15 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl service-janitor
    data {
     ident {
      id 369
      rng {y 1061295291}}
     unit {
      grime 0.3001
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -600 y 450}
      gridpos {x -12 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 370 workid 369} {id 372 workid 369}]}
     service {}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 370
      rng {y 4165972780}}
     placement {
      worldpos {x -536 y 450}
      gridpos {x -11 y 3}}
     peep {
      name Kwame
      workid 369
      workstation 0
      lastdec 28309.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [11 117 221 241]
      happiness {
       goal 0.1017
       current 0.1017
       previous 0.1017
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23491.8007}
       {thought 1 timestamp 24913.8007}
       {
        thought 12
        timestamp 25346.8007
        valence 0.15}
       {thought 1 timestamp 26353.8007}
       {thought 1 timestamp 27792.8007}]}}}
   {
    tmpl service-water
    data {
     ident {
      id 371
      rng {y 12182947}}
     unit {
      grime 0.2993
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1} {type 1 value 4}]
      trashdelivery []}
     placement {
      worldpos {x -500 y 450}
      gridpos {x -10 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 373 workid 371}]}
     service {}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 372
      rng {y 2570014296}}
     placement {
      worldpos {x -566 y 450}
      gridpos {x -12 y 3}}
     peep {
      name Abena
      gender 1
      workid 369
      workstation 1
      lastdec 28311.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [27 130 221 240]
      happiness {
       goal 0.1175
       current 0.1175
       previous 0.1175
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23480.8007}
       {
        thought 12
        timestamp 23836.8007
        valence 0.15}
       {thought 1 timestamp 24911.8007}
       {thought 1 timestamp 26348.8007}
       {thought 1 timestamp 27815.8007}]}}}
   {
    tmpl peep-worker-water
    data {
     ident {
      id 373
      rng {y 1675271641}}
     placement {
      worldpos {x -469.9999 y 450}
      gridpos {x -10 y 3}}
     peep {
      name Noor
      gender 1
      workid 371
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [77 138 173 240]
      happiness {
       goal 0.1347
       current 0.1347
       previous 0.1347
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23496.8007}
       {thought 1 timestamp 24932.8007}
       {thought 1 timestamp 26374.8007}
       {thought 1 timestamp 27797.8007}
       {
        thought 12
        timestamp 28188.8007
        valence 0.15}]}}}
   {
    tmpl service-janitor
    data {
     ident {
      id 374
      rng {y 2955790071}}
     unit {
      grime 0.2903
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -400 y 450}
      gridpos {x -8 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 375 workid 374} {id 377 workid 374}]}
     service {}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 375
      rng {y 4200600789}}
     placement {
      worldpos {x -336 y 450}
      gridpos {x -7 y 3}}
     peep {
      name Olu
      workid 374
      workstation 0
      lastdec 28307.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [42 101 219 241]
      happiness {
       goal 0.1596
       current 0.1596
       previous 0.1596
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 23852.8007
        valence 0.15}
       {thought 1 timestamp 24910.8007}
       {thought 1 timestamp 26354.8007}
       {
        thought 12
        timestamp 26752.8007
        valence 0.15}
       {thought 1 timestamp 27789.8007}]}}}
   {
    tmpl support-maintenance
    data {
     ident {
      id 376
      rng {y 4285744142}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -300 y 450}
      gridpos {x -6 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 378 workid 376} {id 380 workid 376} {id 382 workid 376}]}
     service {}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 377
      rng {y 3830042550}}
     placement {
      worldpos {x -366 y 450}
      gridpos {x -8 y 3}}
     peep {
      name Tamsin
      gender 1
      workid 374
      workstation 1
      lastdec 28322.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [36 102 221 240]
      happiness {
       goal 0.1511
       current 0.1511
       previous 0.1511
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 23923.8007
        valence 0.15}
       {thought 1 timestamp 24921.8007}
       {thought 1 timestamp 26378.8007}
       {
        thought 12
        timestamp 26701.8007
        valence 0.15}
       {thought 1 timestamp 27793.8007}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 378
      rng {y 868165967}}
     placement {
      worldpos {x -475 y 150}
      gridpos {x -10 y 1}}
     peep {
      name Wale
      workid 376
      workstation 0
      lastdec 28199.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [18 86 233 245]
      happiness {
       goal 0.0622
       current 0.0622
       previous 0.0622
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 23860.8007
        valence -0.2}
       {thought 1 timestamp 24911.8007}
       {thought 1 timestamp 26353.8007}
       {thought 1 timestamp 27815.8007}
       {
        thought 12
        timestamp 28196.8007
        valence 0.15}]}}}
   {
    tmpl support-staffroom
    data {
     ident {
      id 379
      rng {y 823880564}}
     unit {
      grime 0.2624
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {y 450}
      gridpos {y 3}
      inserted #true
      isbuilt #true}
     service {}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 380
      rng {y 2219671964}}
     placement {
      worldpos {x -669.5416 y -150}
      gridpos {x -14 y -1}}
     peep {
      name Quentin
      workid 376
      workstation 1
      lastdec 28148.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [58 135 168 245]
      happiness {
       goal -0.0948
       current -0.0948
       previous -0.0948
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23498.8007}
       {
        thought -12
        timestamp 23858.8007
        valence -0.2}
       {thought 1 timestamp 24920.8007}
       {thought 1 timestamp 26378.8007}
       {thought 1 timestamp 27789.8007}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 381
      rng {y 2399744215}}
     unit {
      instance {
       name "Dunmore Accounts"
       template office-level-one-a}
      moveintimestamp 3443.8
      rent {value 541}
      grime 0.2431
      satvalue {
       goal 0.4426
       current 0.4369
       previous 0.4313
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0426 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 200 y 450}
      gridpos {x 4 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 383 workid 381} {id 385 workid 381}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 382
      rng {y 3671233062}}
     placement {
      worldpos {x -652.993 y -300}
      gridpos {x -14 y -2}}
     peep {
      name Mateus
      workid 376
      workstation 2
      lastdec 28295.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [52 130 208 245]
      happiness {
       goal 0.1179
       current 0.1179
       previous 0.1179
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 23485.8007}
       {thought 1 timestamp 24908.8007}
       {
        thought 12
        timestamp 25503.8007
        valence 0.15}
       {thought 1 timestamp 26361.8007}
       {thought 1 timestamp 27823.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 383
      rng {y 2724529671}}
     placement {
      worldpos {x 213 y 450}
      gridpos {x 4 y 3}}
     peep {
      name Vikram
      workid 381
      workstation 0
      lastdec 28323.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [14 92 213 247]
      happiness {
       goal 0.0384
       current 0.0384
       previous 0.0384
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26760.8007
        valence 0.15}
       {thought 1 timestamp 26766.8007}
       {thought 1 timestamp 27820.8007}
       {
        thought 12
        timestamp 28168.8007
        valence 0.15}
       {thought 1 timestamp 28174.8007}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 384
      rng {y 3314776546}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 450}
      gridpos {x 16 y 3}
      inserted #true
      isbuilt #true}
     collector {stored 2}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 385
      rng {y 1470518983}}
     placement {
      worldpos {x 279 y 450}
      gridpos {x 5 y 3}}
     peep {
      name Elio
      workid 381
      workstation 1
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [1 102 211 247]
      happiness {
       goal 0.2456
       current 0.2456
       previous 0.2456
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26919.8007
        valence 0.1}
       {thought 1 timestamp 26925.8007}
       {thought 1 timestamp 27816.8007}
       {
        thought 12
        timestamp 28175.8007
        valence 0.15}
       {thought 1 timestamp 28181.8007}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 386
      rng {y 4085842540}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 450}
      gridpos {x 17 y 3}
      inserted #true
      isbuilt #true}
     collector {stored 4}}}
   {
    tmpl floor-base
    data {
     ident {
      id 387
      rng {y 840206486}}
     placement {
      worldpos {x -750 y -300}
      gridpos {x -15 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 388
      rng {y 867635486}}
     placement {
      worldpos {x -700 y -450}
      gridpos {x -14 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 389
      rng {y 3092372718}}
     placement {
      worldpos {x -650 y -450}
      gridpos {x -13 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 390
      rng {y 3283075416}}
     placement {
      worldpos {x -600 y -450}
      gridpos {x -12 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 391
      rng {y 2559852897}}
     placement {
      worldpos {x -550 y -450}
      gridpos {x -11 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 392
      rng {y 2676721938}}
     placement {
      worldpos {x -500 y -450}
      gridpos {x -10 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 393
      rng {y 3516757195}}
     placement {
      worldpos {x -450 y -450}
      gridpos {x -9 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 394
      rng {y 3834062710}}
     placement {
      worldpos {x -400 y -450}
      gridpos {x -8 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 395
      rng {y 3045628750}}
     placement {
      worldpos {x -350 y -450}
      gridpos {x -7 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 396
      rng {y 1731240525}}
     placement {
      worldpos {x -300 y -450}
      gridpos {x -6 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 397
      rng {y 4082247321}}
     placement {
      worldpos {x -250 y -450}
      gridpos {x -5 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 398
      rng {y 266644493}}
     placement {
      worldpos {x -200 y -450}
      gridpos {x -4 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 399
      rng {y 3981757054}}
     placement {
      worldpos {x -150 y -450}
      gridpos {x -3 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 400
      rng {y 2478031292}}
     placement {
      worldpos {x -100 y -450}
      gridpos {x -2 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 401
      rng {y 230518376}}
     placement {
      worldpos {x -50 y -450}
      gridpos {x -1 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 402
      rng {y 3212985030}}
     placement {
      worldpos {y -450}
      gridpos {y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 403
      rng {y 3171139323}}
     placement {
      worldpos {x 50 y -450}
      gridpos {x 1 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 404
      rng {y 2945338256}}
     placement {
      worldpos {x 100 y -450}
      gridpos {x 2 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 405
      rng {y 2166416966}}
     placement {
      worldpos {x 150 y -450}
      gridpos {x 3 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 406
      rng {y 538373158}}
     placement {
      worldpos {x 200 y -450}
      gridpos {x 4 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 407
      rng {y 2260082674}}
     placement {
      worldpos {x 250 y -450}
      gridpos {x 5 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 408
      rng {y 178486359}}
     placement {
      worldpos {x 300 y -450}
      gridpos {x 6 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 409
      rng {y 1830946802}}
     placement {
      worldpos {x 350 y -450}
      gridpos {x 7 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 410
      rng {y 1931138794}}
     placement {
      worldpos {x 400 y -450}
      gridpos {x 8 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 411
      rng {y 354479236}}
     placement {
      worldpos {x 450 y -450}
      gridpos {x 9 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 412
      rng {y 144307467}}
     placement {
      worldpos {x 500 y -450}
      gridpos {x 10 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 413
      rng {y 4291779094}}
     placement {
      worldpos {x 550 y -450}
      gridpos {x 11 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 414
      rng {y 4107977143}}
     placement {
      worldpos {x 600 y -450}
      gridpos {x 12 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 415
      rng {y 912559053}}
     placement {
      worldpos {x 650 y -450}
      gridpos {x 13 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 416
      rng {y 3319378182}}
     placement {
      worldpos {x 700 y -450}
      gridpos {x 14 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 417
      rng {y 695506676}}
     placement {
      worldpos {x 750 y -450}
      gridpos {x 15 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 418
      rng {y 2633800006}}
     placement {
      worldpos {x 800 y -450}
      gridpos {x 16 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 419
      rng {y 2490209947}}
     placement {
      worldpos {x 900 y -300}
      gridpos {x 18 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 420
      rng {y 2308124652}}
     placement {
      worldpos {x 850 y -450}
      gridpos {x 17 y -3}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 421
      rng {y 4281834026}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y -300}
      gridpos {x -14 y -2}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 422
      rng {y 2229352116}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y -150}
      gridpos {x -14 y -1}
      inserted #true
      isbuilt #true}
     path {open #true}}}
   {
    tmpl room-trash
    data {
     ident {
      id 423
      rng {y 2466013824}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y -300}
      gridpos {x 14 y -2}
      inserted #true
      isbuilt #true}
     collector {stored 81}}}
   {
    tmpl room-recycling
    data {
     ident {
      id 424
      rng {y 1084369119}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y -300}
      gridpos {x 16 y -2}
      inserted #true
      isbuilt #true}
     collector {stored 25}}}
   {
    tmpl dock-custodian
    data {
     ident {
      id 425
      rng {y 3959954272}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -300 y -300}
      gridpos {x -6 y -2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl dock-storage
    data {
     ident {
      id 426
      rng {y 2353105172}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -100 y -300}
      gridpos {x -2 y -2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl service-parcelroom
    data {
     ident {
      id 432
      rng {y 4035654032}}
     unit {
      grime 0.2104
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 3} {type 4 value 2}]
      trashdelivery []}
     placement {
      worldpos {x 150 y -150}
      gridpos {x 3 y -1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 433 workid 432} {id 435 workid 432}]}
     service {}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 433
      rng {y 1625985607}}
     placement {
      worldpos {x -19.9952 y -150}
      gridpos {x -1 y -1}}
     peep {
      name Rania
      gender 1
      workid 432
      workstation 0
      lastdec 28320.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [40 122 202 252]
      happiness {
       goal 0.1957
       current 0.1957
       previous 0.1957
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 23814.8007
        valence 0.15}
       {thought 1 timestamp 24926.8007}
       {thought 1 timestamp 26344.8007}
       {thought 1 timestamp 27791.8007}
       {
        thought 12
        timestamp 28238.8007
        valence 0.15}]}}}
   {
    tmpl service-trashvalet
    data {
     ident {
      id 434
      rng {y 3245982728}}
     unit {
      grime 0.2081
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1} {type 1 value 2}]
      trashdelivery []}
     placement {
      worldpos {x -600 y -150}
      gridpos {x -12 y -1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 436 workid 434}]}
     service {}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 435
      rng {y 1603119011}}
     placement {
      worldpos {x 255 y -150}
      gridpos {x 5 y -1}}
     peep {
      name Kira
      gender 1
      workid 432
      workstation 1
      lastdec 28265.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [23 118 204 252]
      happiness {
       goal 0.2978
       current 0.2978
       previous 0.2978
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 25390.8007
        valence 0.15}
       {thought 1 timestamp 26356.8007}
       {
        thought -12
        timestamp 26710.8007
        valence -0.2}
       {thought 1 timestamp 27812.8007}
       {
        thought 12
        timestamp 28190.8007
        valence 0.15}]}}}
   {
    tmpl peep-worker-trashvalet
    data {
     ident {
      id 436
      rng {y 1993716609}}
     placement {
      worldpos {x -521.1593 y -150}
      gridpos {x -11 y -1}}
     peep {
      name Petra
      gender 1
      workid 434
      workstation 0
      lastdec 28316.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [30 117 236 250]
      happiness {
       goal 0.2762
       current 0.2762
       previous 0.2762
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24934.8007}
       {
        thought 12
        timestamp 25322.8007
        valence 0.15}
       {thought 1 timestamp 26383.8007}
       {thought 1 timestamp 27791.8007}
       {
        thought 12
        timestamp 28143.8007
        valence 0.15}]}}}
   {
    tmpl service-recyclevalet
    data {
     ident {
      id 438
      rng {y 2649486601}}
     unit {
      grime 0.3075
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -600}
      gridpos {x -12}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 439 workid 438}]}
     service {}}}
   {
    tmpl peep-worker-recyclevalet
    data {
     ident {
      id 439
      rng {y 3524804864}}
     placement {
      worldpos {x -515.8599}
      gridpos {x -11}}
     peep {
      name Nanami
      gender 1
      workid 438
      workstation 0
      lastdec 28307.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [20 123 241 250]
      happiness {
       goal 0.2708
       current 0.2708
       previous 0.2708
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 25252.8007
        valence 0.15}
       {thought 1 timestamp 26351.8007}
       {
        thought 12
        timestamp 26694.8007
        valence 0.15}
       {thought 1 timestamp 27789.8007}
       {
        thought -12
        timestamp 28158.8007
        valence -0.2}]}}}
   {
    tmpl floor-base
    data {
     ident {
      id 546
      rng {y 4157542647}}
     placement {
      worldpos {x -750 y 750}
      gridpos {x -15 y 5}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 547
      rng {y 3770817011}}
     placement {
      worldpos {x -700 y 750}
      gridpos {x -14 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 548
      rng {y 3990187209}}
     placement {
      worldpos {x -650 y 750}
      gridpos {x -13 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 549
      rng {y 275063866}}
     placement {
      worldpos {x -600 y 750}
      gridpos {x -12 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 550
      rng {y 3521962615}}
     placement {
      worldpos {x -550 y 750}
      gridpos {x -11 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 551
      rng {y 3663559696}}
     placement {
      worldpos {x -500 y 750}
      gridpos {x -10 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 552
      rng {y 2813516053}}
     placement {
      worldpos {x -450 y 750}
      gridpos {x -9 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 553
      rng {y 580840239}}
     placement {
      worldpos {x -400 y 750}
      gridpos {x -8 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 554
      rng {y 1011240311}}
     placement {
      worldpos {x -350 y 750}
      gridpos {x -7 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 555
      rng {y 247938695}}
     placement {
      worldpos {x -300 y 750}
      gridpos {x -6 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 556
      rng {y 3741016446}}
     placement {
      worldpos {x -250 y 750}
      gridpos {x -5 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 557
      rng {y 258277192}}
     placement {
      worldpos {x -200 y 750}
      gridpos {x -4 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 558
      rng {y 2075899435}}
     placement {
      worldpos {x -150 y 750}
      gridpos {x -3 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 559
      rng {y 2266695174}}
     placement {
      worldpos {x -100 y 750}
      gridpos {x -2 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 560
      rng {y 151579190}}
     placement {
      worldpos {x -50 y 750}
      gridpos {x -1 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 561
      rng {y 1445373016}}
     placement {
      worldpos {y 750}
      gridpos {y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 562
      rng {y 33242987}}
     placement {
      worldpos {x 50 y 750}
      gridpos {x 1 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 563
      rng {y 900867017}}
     placement {
      worldpos {x 100 y 750}
      gridpos {x 2 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 564
      rng {y 2604486168}}
     placement {
      worldpos {x 150 y 750}
      gridpos {x 3 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 565
      rng {y 204800604}}
     placement {
      worldpos {x 200 y 750}
      gridpos {x 4 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 566
      rng {y 730466704}}
     placement {
      worldpos {x 250 y 750}
      gridpos {x 5 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 567
      rng {y 1618155154}}
     placement {
      worldpos {x 300 y 750}
      gridpos {x 6 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 568
      rng {y 843854043}}
     placement {
      worldpos {x 350 y 750}
      gridpos {x 7 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 569
      rng {y 235098381}}
     placement {
      worldpos {x 400 y 750}
      gridpos {x 8 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 570
      rng {y 620102846}}
     placement {
      worldpos {x 450 y 750}
      gridpos {x 9 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 571
      rng {y 1886472629}}
     placement {
      worldpos {x 500 y 750}
      gridpos {x 10 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 572
      rng {y 3471279580}}
     placement {
      worldpos {x 550 y 750}
      gridpos {x 11 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 573
      rng {y 3788901375}}
     placement {
      worldpos {x 600 y 750}
      gridpos {x 12 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 574
      rng {y 1916350204}}
     placement {
      worldpos {x 650 y 750}
      gridpos {x 13 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 575
      rng {y 126650917}}
     placement {
      worldpos {x 700 y 750}
      gridpos {x 14 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 576
      rng {y 4040911479}}
     placement {
      worldpos {x 750 y 750}
      gridpos {x 15 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 577
      rng {y 1136246771}}
     placement {
      worldpos {x 800 y 750}
      gridpos {x 16 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 578
      rng {y 933196326}}
     placement {
      worldpos {x 850 y 750}
      gridpos {x 17 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 579
      rng {y 3523602325}}
     placement {
      worldpos {x 900 y 750}
      gridpos {x 18 y 5}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 580
      rng {y 1055782952}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 600}
      gridpos {x -14 y 4}
      inserted #true
      isbuilt #true}
     path {openrequested #true}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 581
      rng {y 4262075554}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 600}
      gridpos {x 12 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 582
      rng {y 2828347641}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 600}
      gridpos {x 10 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 585
      rng {y 2654926970}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 600}
      gridpos {x 11 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 588
      rng {y 2439520844}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 600}
      gridpos {x 13 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 591
      rng {y 2846913473}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 600}
      gridpos {x 14 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 592
      rng {y 106373333}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 600}
      gridpos {x 15 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 593
      rng {y 1359110501}}
     unit {
      instance {
       name "Ingram & Calloway Tax Rooms"
       template office-level-one-a}
      moveintimestamp 9345.7998
      rent {value 539}
      grime 0.0285
      satvalue {
       goal 0.5665
       current 0.5605
       previous 0.5544
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1665 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 600}
      gridpos {x -6 y 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 594 workid 593} {id 596 workid 593}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 594
      rng {y 264227945}}
     placement {
      worldpos {x -86}
      gridpos {x -2}}
     peep {
      name Viktor
      workid 593
      workstation 0
      lastdec 28269.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [19 110 242 247]
      happiness {
       goal 0.5652
       current 0.5652
       previous 0.5652
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27820.8007}
       {
        thought 11
        timestamp 27966.8007
        valence 0.1}
       {thought 1 timestamp 27972.8007}
       {
        thought 12
        timestamp 28159.8007
        valence 0.15}
       {thought 1 timestamp 28165.8007}]}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 595
      rng {y 3154709068}}
     unit {
      instance {
       name "Yardley & Calloway Architects"
       template office-level-one-b}
      moveintimestamp 9349.7998
      rent {value 506}
      grime 0.3102
      satvalue {
       goal 0.3871
       current 0.4023
       previous 0.4176
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1112 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.1241 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 20
        lastcheck 28275.8007
        start 28215.8007
        timeout 28575.8007
        killtime 31455.8007
        failurepenalty -0.1}]
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -100 y 600}
      gridpos {x -2 y 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 597 workid 595} {id 599 workid 595}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 596
      rng {y 4161011526}}
     placement {
      worldpos {x -221 y 600}
      gridpos {x -5 y 4}}
     peep {
      name Imani
      gender 1
      workid 593
      workstation 1
      lastdec 28324.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [74 150 196 246]
      happiness {
       goal 0.5448
       current 0.5448
       previous 0.5448
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27823.8007}
       {
        thought 11
        timestamp 27982.8007
        valence 0.1}
       {thought 1 timestamp 27988.8007}
       {
        thought 12
        timestamp 28163.8007
        valence 0.15}
       {thought 1 timestamp 28169.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 597
      rng {y 3084865030}}
     placement {
      worldpos {x -89 y 600}
      gridpos {x -2 y 4}}
     peep {
      name "Andrés"
      workid 595
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [69 137 227 247]
      happiness {
       goal 0.2538
       current 0.2538
       previous 0.2538
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24961.8007}
       {thought 1 timestamp 26381.8007}
       {
        thought 11
        timestamp 26907.8007
        valence 0.1}
       {thought 1 timestamp 26913.8007}
       {thought 1 timestamp 27826.8007}]}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 598
      rng {y 3496777385}}
     unit {
      instance {
       name "Faraway Holidays"
       template office-level-one-d}
      moveintimestamp 9353.7998
      rent {value 413}
      grime 0.2707
      satvalue {
       goal 0.5846
       current 0.5819
       previous 0.5792
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1321 0 0 0.0525 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 21
        lastcheck 28329.8007
        start 28329.8007
        timeout 28689.8007
        killtime 31569.8007
        failurepenalty -0.1}]
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 600}
      gridpos {x 2 y 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 600 workid 598} {id 602 workid 598}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 599
      rng {y 1928121933}}
     placement {
      worldpos {x -23 y 600}
      gridpos {x -1 y 4}}
     peep {
      name "Oisín"
      workid 595
      workstation 1
      lastdec 28320.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [76 123 174 247]
      happiness {
       goal 0.4881
       current 0.4881
       previous 0.4881
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26903.8007
        valence 0.1}
       {thought 1 timestamp 26909.8007}
       {thought 1 timestamp 27821.8007}
       {
        thought 11
        timestamp 27975.8007
        valence 0.1}
       {thought 1 timestamp 27981.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 600
      rng {y 3110853397}}
     placement {
      worldpos {x 143 y 600}
      gridpos {x 2 y 4}}
     peep {
      name Nasser
      workid 598
      workstation 0
      lastdec 28310.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [77 139 252 247]
      happiness {
       goal 0.5368
       current 0.5368
       previous 0.5368
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26923.8007
        valence 0.1}
       {thought 1 timestamp 26929.8007}
       {thought 1 timestamp 27820.8007}
       {
        thought 12
        timestamp 28205.8007
        valence 0.15}
       {thought 1 timestamp 28211.8007}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 601
      rng {y 3963282890}}
     unit {
      instance {
       name "Ashdown & Moreau Bookkeeping"
       template office-level-one-a}
      moveintimestamp 9357.7998
      rent {value 539}
      grime 0.1957
      satvalue {
       goal 0.5204
       current 0.5083
       previous 0.4961
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1204 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 300 y 600}
      gridpos {x 6 y 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 603 workid 601} {id 605 workid 601}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 602
      rng {y 1313211810}}
     placement {
      worldpos {x -348.4844 y 23.4844}
      gridpos {x -7}}
     peep {
      name Cian
      workid 598
      workstation 1
      lastdec 28273.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [39 130 225 247]
      happiness {
       goal 0.344
       current 0.344
       previous 0.344
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 25297.8007}
       {thought 1 timestamp 26399.8007}
       {
        thought 12
        timestamp 26748.8007
        valence 0.15}
       {thought 1 timestamp 26754.8007}
       {thought 1 timestamp 27819.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 603
      rng {y 3931993276}}
     placement {
      worldpos {x 313 y 600}
      gridpos {x 6 y 4}}
     peep {
      name Aleksander
      workid 601
      workstation 0
      lastdec 28311.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [9 96 248 247]
      happiness {
       goal 0.2368
       current 0.2368
       previous 0.2368
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26571.8007
        valence 0.1}
       {thought 1 timestamp 26577.8007}
       {thought 1 timestamp 27835.8007}
       {
        thought 11
        timestamp 28029.8007
        valence 0.1}
       {thought 1 timestamp 28035.8007}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 604
      rng {y 2467838177}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 600}
      gridpos {x 16 y 4}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 605
      rng {y 3229471440}}
     placement {
      worldpos {x -155.9491 y 600}
      gridpos {x -4 y 4}}
     peep {
      name Adaeze
      gender 1
      workid 601
      workstation 1
      lastdec 28284.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [6 120 172 246]
      happiness {
       goal 0.5661
       current 0.5661
       previous 0.5661
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27869.8007}
       {
        thought 11
        timestamp 28060.8007
        valence 0.1}
       {thought 1 timestamp 28066.8007}
       {
        thought 12
        timestamp 28281.8007
        valence 0.15}
       {thought 1 timestamp 28287.8007}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 606
      rng {y 2739114349}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 600}
      gridpos {x 17 y 4}
      inserted #true
      isbuilt #true}
     collector {stored 1}}}
   {
    tmpl floor-base
    data {
     ident {
      id 608
      rng {y 3926655524}}
     placement {
      worldpos {x -750 y 900}
      gridpos {x -15 y 6}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 609
      rng {y 319582594}}
     placement {
      worldpos {x -700 y 900}
      gridpos {x -14 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 610
      rng {y 652283604}}
     placement {
      worldpos {x -650 y 900}
      gridpos {x -13 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 611
      rng {y 4049525323}}
     placement {
      worldpos {x -600 y 900}
      gridpos {x -12 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 612
      rng {y 2690714674}}
     placement {
      worldpos {x -550 y 900}
      gridpos {x -11 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 613
      rng {y 1476036415}}
     placement {
      worldpos {x -500 y 900}
      gridpos {x -10 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 614
      rng {y 4085947999}}
     placement {
      worldpos {x -450 y 900}
      gridpos {x -9 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 615
      rng {y 1964793053}}
     placement {
      worldpos {x -400 y 900}
      gridpos {x -8 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 616
      rng {y 2609928714}}
     placement {
      worldpos {x -350 y 900}
      gridpos {x -7 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 617
      rng {y 1875951398}}
     placement {
      worldpos {x -300 y 900}
      gridpos {x -6 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 618
      rng {y 37471425}}
     placement {
      worldpos {x -250 y 900}
      gridpos {x -5 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 619
      rng {y 1789174119}}
     placement {
      worldpos {x -200 y 900}
      gridpos {x -4 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 620
      rng {y 3732401542}}
     placement {
      worldpos {x -150 y 900}
      gridpos {x -3 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 621
      rng {y 1343821339}}
     placement {
      worldpos {x -100 y 900}
      gridpos {x -2 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 622
      rng {y 1452217632}}
     placement {
      worldpos {x -50 y 900}
      gridpos {x -1 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 623
      rng {y 64873938}}
     placement {
      worldpos {y 900}
      gridpos {y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 624
      rng {y 2740262454}}
     placement {
      worldpos {x 50 y 900}
      gridpos {x 1 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 625
      rng {y 1278252034}}
     placement {
      worldpos {x 100 y 900}
      gridpos {x 2 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 626
      rng {y 35449149}}
     placement {
      worldpos {x 150 y 900}
      gridpos {x 3 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 627
      rng {y 616328304}}
     placement {
      worldpos {x 200 y 900}
      gridpos {x 4 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 628
      rng {y 3942791916}}
     placement {
      worldpos {x 250 y 900}
      gridpos {x 5 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 629
      rng {y 2555183704}}
     placement {
      worldpos {x 300 y 900}
      gridpos {x 6 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 630
      rng {y 20876421}}
     placement {
      worldpos {x 350 y 900}
      gridpos {x 7 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 631
      rng {y 939210094}}
     placement {
      worldpos {x 400 y 900}
      gridpos {x 8 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 632
      rng {y 483395954}}
     placement {
      worldpos {x 450 y 900}
      gridpos {x 9 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 633
      rng {y 3807341127}}
     placement {
      worldpos {x 500 y 900}
      gridpos {x 10 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 634
      rng {y 1644856904}}
     placement {
      worldpos {x 550 y 900}
      gridpos {x 11 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 635
      rng {y 790255706}}
     placement {
      worldpos {x 600 y 900}
      gridpos {x 12 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 636
      rng {y 3998586561}}
     placement {
      worldpos {x 650 y 900}
      gridpos {x 13 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 637
      rng {y 352493758}}
     placement {
      worldpos {x 700 y 900}
      gridpos {x 14 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 638
      rng {y 1494531732}}
     placement {
      worldpos {x 750 y 900}
      gridpos {x 15 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 639
      rng {y 2720830173}}
     placement {
      worldpos {x 800 y 900}
      gridpos {x 16 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 640
      rng {y 2254669611}}
     placement {
      worldpos {x 850 y 900}
      gridpos {x 17 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 641
      rng {y 1236001356}}
     placement {
      worldpos {x 900 y 900}
      gridpos {x 18 y 6}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 643
      rng {y 505467117}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 750}
      gridpos {x -14 y 5}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 644
      rng {y 250464751}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 750}
      gridpos {x 12 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 645
      rng {y 1770920341}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 750}
      gridpos {x 10 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 646
      rng {y 4252514671}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 750}
      gridpos {x 11 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 647
      rng {y 32496262}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 750}
      gridpos {x 13 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 648
      rng {y 154301624}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 750}
      gridpos {x 14 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 649
      rng {y 1710500936}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 750}
      gridpos {x 15 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 650
      rng {y 549333262}}
     unit {
      moveintimestamp 9540.7998
      rent {value 850}
      grime 0.2259
      satvalue {
       goal 0.3879
       current 0.3878
       previous 0.3878
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 -0.075 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0629 0 0 0]
      servicereqs [{
        type 43
        lastcheck 28307.8007
        start 28247.8007
        timeout 28547.8007
        killtime 31427.8007
        failurepenalty -0.0799}
       {
        type 50
        lastcheck 28307.8007
        start 28307.8007
        timeout 28487.8007
        killtime 31367.8007
        failurepenalty -0.05}]
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 750}
      gridpos {x -6 y 5}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 666
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 668
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 652
      rng {y 1788738675}}
     unit {
      moveintimestamp 9540.7998
      rent {value 553}
      grime 0.2303
      satvalue {
       goal 0.5505
       current 0.5495
       previous 0.5485
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1005 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [0]}
     placement {
      worldpos {x -100 y 750}
      gridpos {x -2 y 5}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 667
         gender 0}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 654
      rng {y 3043953034}}
     unit {
      moveintimestamp 9480.7998
      rent {value 850}
      grime 0.1851
      satvalue {
       goal 0.466
       current 0.466
       previous 0.4659
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.066 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 750}
      gridpos {x 2 y 5}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 661
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 663
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 656
      rng {y 2764722612}}
     unit {
      moveintimestamp 9480.7998
      rent {value 553}
      grime 0.18
      satvalue {
       goal 0.5115
       current 0.5117
       previous 0.5119
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0615 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [0]}
     placement {
      worldpos {x 300 y 750}
      gridpos {x 6 y 5}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 662
         gender 1}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 658
      rng {y 2719336949}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 750}
      gridpos {x 16 y 5}
      inserted #true
      isbuilt #true}
     collector {stored 4}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 660
      rng {y 515189602}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 750}
      gridpos {x 17 y 5}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 661
      rng {y 3276591970}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Seun
      homeid 654
      workstation 0
      lastdec 28294.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [11 106 219 241]
      happiness {
       goal 0.2662
       current 0.2662
       previous 0.2662
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 13
        timestamp 24282.8007
        valence 0.15}
       {
        thought 14
        timestamp 24364.8007
        valence 0.15}
       {thought 2 timestamp 24370.8007}
       {
        thought 10
        timestamp 25019.8007
        valence 0.1}
       {
        thought 13
        timestamp 25728.8007
        valence 0.15}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 662
      rng {y 621307900}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Ngozi
      gender 1
      homeid 656
      workstation 0
      lastdec 28316.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [5 112 242 240]
      happiness {
       goal 0.2051
       current 0.2051
       previous 0.2051
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 16
        timestamp 24266.8007
        valence 0.1}
       {
        thought 14
        timestamp 24486.8007
        valence 0.15}
       {thought 2 timestamp 24486.8007}
       {
        thought 10
        timestamp 25033.8007
        valence 0.1}
       {
        thought 13
        timestamp 25760.8007
        valence 0.15}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 663
      rng {y 254159131}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Mira
      gender 1
      homeid 654
      workstation 1
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [15 92 168 240]
      happiness {
       goal 0.1743
       current 0.1743
       previous 0.1743
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 13
        timestamp 21441.8007
        valence 0.15}
       {
        thought 10
        timestamp 22147.8007
        valence 0.1}
       {
        thought 10
        timestamp 23591.8007
        valence 0.1}
       {
        thought 16
        timestamp 27158.8007
        valence 0.1}
       {
        thought 10
        timestamp 27924.8007
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 666
      rng {y 903967358}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Lars
      homeid 650
      workstation 0
      lastdec 28302.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [76 127 162 241]
      happiness {
       goal 0.221
       current 0.221
       previous 0.221
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -14
        timestamp 18556.8007
        valence -0.2}
       {
        thought 10
        timestamp 26483.8007
        valence 0.1}
       {
        thought 14
        timestamp 27274.8007
        valence 0.15}
       {thought 2 timestamp 27280.8007}
       {
        thought 10
        timestamp 27902.8007
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 667
      rng {y 440681359}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Bruno
      homeid 652
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [51 123 199 241]
      happiness {
       goal 0.3352
       current 0.3352
       previous 0.3352
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 26488.8007
        valence 0.1}
       {
        thought 13
        timestamp 27194.8007
        valence 0.15}
       {
        thought 14
        timestamp 27273.8007
        valence 0.15}
       {thought 2 timestamp 27279.8007}
       {
        thought 10
        timestamp 27929.8007
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 668
      rng {y 890193205}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Magda
      gender 1
      homeid 650
      workstation 1
      lastdec 28318.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [30 121 237 240]
      happiness {
       goal 0.1987
       current 0.1987
       previous 0.1987
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 13
        timestamp 21430.8007
        valence 0.15}
       {
        thought 10
        timestamp 23601.8007
        valence 0.1}
       {
        thought 16
        timestamp 25688.8007
        valence 0.1}
       {
        thought 13
        timestamp 25738.8007
        valence 0.15}
       {
        thought 10
        timestamp 26453.8007
        valence 0.1}]}}}
   {
    tmpl floor-base
    data {
     ident {
      id 909
      rng {y 4180335039}}
     placement {
      worldpos {x -750 y 1050}
      gridpos {x -15 y 7}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 910
      rng {y 998544891}}
     placement {
      worldpos {x -700 y 1050}
      gridpos {x -14 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 911
      rng {y 2426124698}}
     placement {
      worldpos {x -650 y 1050}
      gridpos {x -13 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 912
      rng {y 3721685191}}
     placement {
      worldpos {x -600 y 1050}
      gridpos {x -12 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 913
      rng {y 3290744102}}
     placement {
      worldpos {x -550 y 1050}
      gridpos {x -11 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 914
      rng {y 2598274787}}
     placement {
      worldpos {x -500 y 1050}
      gridpos {x -10 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 915
      rng {y 1417232978}}
     placement {
      worldpos {x -450 y 1050}
      gridpos {x -9 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 916
      rng {y 2640344182}}
     placement {
      worldpos {x -400 y 1050}
      gridpos {x -8 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 917
      rng {y 1667624692}}
     placement {
      worldpos {x -350 y 1050}
      gridpos {x -7 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 918
      rng {y 2473466003}}
     placement {
      worldpos {x -300 y 1050}
      gridpos {x -6 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 919
      rng {y 1846333187}}
     placement {
      worldpos {x -250 y 1050}
      gridpos {x -5 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 920
      rng {y 790093425}}
     placement {
      worldpos {x -200 y 1050}
      gridpos {x -4 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 921
      rng {y 857365788}}
     placement {
      worldpos {x -150 y 1050}
      gridpos {x -3 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 922
      rng {y 2347962701}}
     placement {
      worldpos {x -100 y 1050}
      gridpos {x -2 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 923
      rng {y 1304131012}}
     placement {
      worldpos {x -50 y 1050}
      gridpos {x -1 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 924
      rng {y 4277266069}}
     placement {
      worldpos {y 1050}
      gridpos {y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 925
      rng {y 255286546}}
     placement {
      worldpos {x 50 y 1050}
      gridpos {x 1 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 926
      rng {y 984978842}}
     placement {
      worldpos {x 100 y 1050}
      gridpos {x 2 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 927
      rng {y 3096761791}}
     placement {
      worldpos {x 150 y 1050}
      gridpos {x 3 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 928
      rng {y 1652896134}}
     placement {
      worldpos {x 200 y 1050}
      gridpos {x 4 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 929
      rng {y 2249904521}}
     placement {
      worldpos {x 250 y 1050}
      gridpos {x 5 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 930
      rng {y 1109516010}}
     placement {
      worldpos {x 300 y 1050}
      gridpos {x 6 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 931
      rng {y 836724105}}
     placement {
      worldpos {x 350 y 1050}
      gridpos {x 7 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 932
      rng {y 763149184}}
     placement {
      worldpos {x 400 y 1050}
      gridpos {x 8 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 933
      rng {y 3829766051}}
     placement {
      worldpos {x 450 y 1050}
      gridpos {x 9 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 934
      rng {y 1150268964}}
     placement {
      worldpos {x 500 y 1050}
      gridpos {x 10 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 935
      rng {y 3853501278}}
     placement {
      worldpos {x 550 y 1050}
      gridpos {x 11 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 936
      rng {y 2708772595}}
     placement {
      worldpos {x 600 y 1050}
      gridpos {x 12 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 937
      rng {y 1273634765}}
     placement {
      worldpos {x 650 y 1050}
      gridpos {x 13 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 938
      rng {y 3178436667}}
     placement {
      worldpos {x 700 y 1050}
      gridpos {x 14 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 939
      rng {y 597941803}}
     placement {
      worldpos {x 750 y 1050}
      gridpos {x 15 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 940
      rng {y 2378182559}}
     placement {
      worldpos {x 800 y 1050}
      gridpos {x 16 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 941
      rng {y 2138116077}}
     placement {
      worldpos {x 850 y 1050}
      gridpos {x 17 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 942
      rng {y 3160714703}}
     placement {
      worldpos {x 900 y 1050}
      gridpos {x 18 y 7}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 943
      rng {y 3444192012}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 900}
      gridpos {x -14 y 6}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 944
      rng {y 424200802}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 900}
      gridpos {x 12 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 945
      rng {y 2198832041}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 900}
      gridpos {x 10 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 946
      rng {y 551626749}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 900}
      gridpos {x 11 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 947
      rng {y 2804145468}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 900}
      gridpos {x 13 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 950
      rng {y 3031941036}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 900}
      gridpos {x 14 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 953
      rng {y 261307031}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 900}
      gridpos {x 15 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl restaurant-level-one-b
    data {
     ident {
      id 954
      rng {y 4273799303}}
     unit {
      instance {
       name "Rosa’s Table"
       template restaurant-level-one-b}
      moveintimestamp 19589.8007
      rent {value 1230}
      grime 0.2538
      satvalue {
       goal 0.369
       current 0.369
       previous 0.3691
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0092 0 0 0.0929 0 -0.1331 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 14} {type 1 value 10} {type 2 value 10} {type 6 value 8}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 900}
      gridpos {x -6 y 6}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 955 workid 954} {id 957 workid 954}]}
     service {
      today {
       revs {value 211}
       customers 9}
      yesterday {
       revs {value 411}
       customers 17}
      daybefore {
       revs {value 546}
       customers 22}}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 955
      rng {y 2816266807}}
     placement {
      worldpos {x -260 y 900}
      gridpos {x -6 y 6}}
     peep {
      name Wojciech
      workid 954
      workstation 0
      lastdec 28309.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [13 87 247 249]
      log [{thought 1 timestamp 22035.8007} {thought 1 timestamp 23477.8007} {thought 1 timestamp 24923.8007} {thought 1 timestamp 26371.8007} {thought 1 timestamp 27837.8007}]}}}
   {
    tmpl restaurant-level-one-c
    data {
     ident {
      id 956
      rng {y 2806494017}}
     unit {
      instance {
       name "Corner Noodle Bar"
       template restaurant-level-one-c}
      moveintimestamp 19593.8007
      rent {value 835}
      grime 0.1385
      satvalue {
       goal 0.3143
       current 0.3143
       previous 0.3143
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.0208 0 0 0.0879 0 -0.1528 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 10} {type 1 value 10} {type 2 value 10}]
      trashdelivery [0 0]}
     placement {
      worldpos {y 900}
      gridpos {y 6}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 958 workid 956} {id 961 workid 956}]}
     service {
      today {
       revs {value 138}
       customers 9}
      yesterday {
       revs {value 197}
       customers 14
       buzz 1}
      daybefore {
       revs {value 200}
       customers 15
       buzz 2}}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 957
      rng {y 901244860}}
     placement {
      worldpos {x -195.6063 y 900}
      gridpos {x -4 y 6}}
     peep {
      name Cosmin
      workid 954
      workstation 1
      lastdec 28311.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [8 94 184 253]
      happiness {
       goal 0.0616
       current 0.0616
       previous 0.0616
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 25044.8007}
       {thought 1 timestamp 26500.8007}
       {
        thought 12
        timestamp 26787.8007
        valence 0.15}
       {thought 1 timestamp 26793.8007}
       {thought 1 timestamp 27908.8007}]}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 958
      rng {y 1505240894}}
     placement {
      worldpos {x 132 y 900}
      gridpos {x 2 y 6}}
     peep {
      name Odile
      gender 1
      workid 956
      workstation 0
      lastdec 28324.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [71 140 174 248]
      log [{thought 1 timestamp 22074.8007} {thought 1 timestamp 23463.8007} {thought 1 timestamp 24903.8007} {thought 1 timestamp 26379.8007} {thought 1 timestamp 27783.8007}]}}}
   {
    tmpl retail-level-one-a
    data {
     ident {
      id 959
      rng {y 244861168}}
     unit {
      instance {
       name "Kestrel’s Stitch"
       template retail-level-one-a}
      moveintimestamp 19597.8007
      rent {value 615}
      grime 0.0999
      satvalue {
       goal 0.3269
       current 0.3157
       previous 0.3046
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.081 0 0 0 0 -0.1541 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 20
        lastcheck 28322.8007
        start 28202.8007
        timeout 28562.8007
        killtime 31442.8007
        failurepenalty -0.1}]
      utilities [{type 3 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 200 y 900}
      gridpos {x 4 y 6}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 962 workid 959}]}
     service {
      today {
       revs {value 42}
       customers 2}
      yesterday {
       revs {value 141}
       customers 5}
      daybefore {
       revs {value 192}
       customers 8}}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 961
      rng {y 2329916670}}
     placement {
      worldpos {x 176 y 900}
      gridpos {x 3 y 6}}
     peep {
      name Enzo
      workid 956
      workstation 1
      lastdec 28318.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [58 125 164 253]
      happiness {
       goal -0.1387
       current -0.1388
       previous -0.1388
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 26739.8007
        valence -0.2}
       {thought 1 timestamp 26758.8007}
       {
        thought 11
        timestamp 26968.8007
        valence 0.1}
       {thought 1 timestamp 26974.8007}
       {thought 1 timestamp 27924.8007}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 962
      rng {y 1943601022}}
     placement {
      worldpos {x 328 y 900}
      gridpos {x 6 y 6}}
     peep {
      name Mateus
      workid 959
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [3 94 168 253]
      happiness {
       goal 0.2701
       current 0.2701
       previous 0.2701
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26761.8007
        valence 0.15}
       {thought 1 timestamp 26767.8007}
       {thought 1 timestamp 27925.8007}
       {
        thought 12
        timestamp 28202.8007
        valence 0.15}
       {thought 1 timestamp 28208.8007}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 963
      rng {y 3816925419}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 900}
      gridpos {x 16 y 6}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 965
      rng {y 1259163127}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 900}
      gridpos {x 17 y 6}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 966
      rng {y 651752138}}
     placement {
      worldpos {x -750 y 1200}
      gridpos {x -15 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 967
      rng {y 2906950146}}
     placement {
      worldpos {x -700 y 1200}
      gridpos {x -14 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 968
      rng {y 4040324887}}
     placement {
      worldpos {x -650 y 1200}
      gridpos {x -13 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 969
      rng {y 1602686107}}
     placement {
      worldpos {x -600 y 1200}
      gridpos {x -12 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 970
      rng {y 2022726517}}
     placement {
      worldpos {x -550 y 1200}
      gridpos {x -11 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 971
      rng {y 3545540336}}
     placement {
      worldpos {x -500 y 1200}
      gridpos {x -10 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 972
      rng {y 2027872848}}
     placement {
      worldpos {x -450 y 1200}
      gridpos {x -9 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 973
      rng {y 2923020271}}
     placement {
      worldpos {x -400 y 1200}
      gridpos {x -8 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 974
      rng {y 2909164374}}
     placement {
      worldpos {x -350 y 1200}
      gridpos {x -7 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 975
      rng {y 3266186312}}
     placement {
      worldpos {x -300 y 1200}
      gridpos {x -6 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 976
      rng {y 2156586040}}
     placement {
      worldpos {x -250 y 1200}
      gridpos {x -5 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 977
      rng {y 4287390109}}
     placement {
      worldpos {x -200 y 1200}
      gridpos {x -4 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 978
      rng {y 845140696}}
     placement {
      worldpos {x -150 y 1200}
      gridpos {x -3 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 979
      rng {y 2989749381}}
     placement {
      worldpos {x -100 y 1200}
      gridpos {x -2 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 980
      rng {y 3064341725}}
     placement {
      worldpos {x -50 y 1200}
      gridpos {x -1 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 981
      rng {y 1533986591}}
     placement {
      worldpos {y 1200}
      gridpos {y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 982
      rng {y 610008388}}
     placement {
      worldpos {x 50 y 1200}
      gridpos {x 1 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 983
      rng {y 32370229}}
     placement {
      worldpos {x 100 y 1200}
      gridpos {x 2 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 984
      rng {y 571500089}}
     placement {
      worldpos {x 150 y 1200}
      gridpos {x 3 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 985
      rng {y 1112215251}}
     placement {
      worldpos {x 200 y 1200}
      gridpos {x 4 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 986
      rng {y 1150636452}}
     placement {
      worldpos {x 250 y 1200}
      gridpos {x 5 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 987
      rng {y 351852990}}
     placement {
      worldpos {x 300 y 1200}
      gridpos {x 6 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 988
      rng {y 142019591}}
     placement {
      worldpos {x 350 y 1200}
      gridpos {x 7 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 989
      rng {y 554074571}}
     placement {
      worldpos {x 400 y 1200}
      gridpos {x 8 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 990
      rng {y 1743131144}}
     placement {
      worldpos {x 450 y 1200}
      gridpos {x 9 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 991
      rng {y 1205315609}}
     placement {
      worldpos {x 500 y 1200}
      gridpos {x 10 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 992
      rng {y 2781377249}}
     placement {
      worldpos {x 550 y 1200}
      gridpos {x 11 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 993
      rng {y 349051867}}
     placement {
      worldpos {x 600 y 1200}
      gridpos {x 12 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 994
      rng {y 70380072}}
     placement {
      worldpos {x 650 y 1200}
      gridpos {x 13 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 995
      rng {y 864248731}}
     placement {
      worldpos {x 700 y 1200}
      gridpos {x 14 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 996
      rng {y 3488611057}}
     placement {
      worldpos {x 750 y 1200}
      gridpos {x 15 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 997
      rng {y 65876079}}
     placement {
      worldpos {x 800 y 1200}
      gridpos {x 16 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 998
      rng {y 1294055943}}
     placement {
      worldpos {x 850 y 1200}
      gridpos {x 17 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 999
      rng {y 1920798516}}
     placement {
      worldpos {x 900 y 1200}
      gridpos {x 18 y 8}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 1000
      rng {y 2963209103}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 1050}
      gridpos {x -14 y 7}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 1001
      rng {y 3304436473}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 1050}
      gridpos {x 12 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 1002
      rng {y 778676637}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 1050}
      gridpos {x 10 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 1004
      rng {y 362037663}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 1050}
      gridpos {x 11 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 1005
      rng {y 176813257}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 650 y 1050}
      gridpos {x 13 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 1006
      rng {y 4107021601}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 700 y 1050}
      gridpos {x 14 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 1007
      rng {y 1880266664}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 1050}
      gridpos {x 15 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl office-level-one-c
    data {
     ident {
      id 1010
      rng {y 2437176680}}
     unit {
      instance {
       name "Northlight Communications"
       template office-level-one-c}
      moveintimestamp 19665.8007
      rent {value 944}
      grime 0.158
      satvalue {
       goal 0.6355
       current 0.6297
       previous 0.6239
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1455 0 0 0.0899 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 12} {type 4 value 6} {type 6 value 9}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 1050}
      gridpos {x -6 y 7}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 1012 workid 1010} {id 1015 workid 1010} {id 1018 workid 1010} {id 1022 workid 1010} {id 1026 workid 1010}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1012
      rng {y 2423587175}}
     placement {
      worldpos {x -287 y 1050}
      gridpos {x -6 y 7}}
     peep {
      name Zoltan
      workid 1010
      workstation 0
      lastdec 28314.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [74 141 216 247]
      happiness {
       goal 0.4676
       current 0.4676
       previous 0.4676
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27849.8007}
       {
        thought 11
        timestamp 28005.8007
        valence 0.1}
       {thought 1 timestamp 28025.8007}
       {
        thought 12
        timestamp 28215.8007
        valence 0.15}
       {thought 1 timestamp 28221.8007}]}}}
   {
    tmpl office-level-one-e
    data {
     ident {
      id 1013
      rng {y 18834850}}
     unit {
      instance {
       name "Ferrygate Code Works"
       template office-level-one-e}
      moveintimestamp 19669.8007
      rent {value 804}
      grime 0.1202
      satvalue {
       goal 0.4677
       current 0.4625
       previous 0.4573
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0677 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 16} {type 4 value 2} {type 5 value 6} {type 6 value 10}]
      trashdelivery [0 0]}
     placement {
      worldpos {y 1050}
      gridpos {y 7}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 1016 workid 1013} {id 1019 workid 1013} {id 1023 workid 1013} {id 1027 workid 1013}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1015
      rng {y 1880539706}}
     placement {
      worldpos {x -122}
      gridpos {x -3}}
     peep {
      name Paloma
      gender 1
      workid 1010
      workstation 1
      lastdec 28266.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [53 109 185 246]
      happiness {
       goal 0.5658
       current 0.5658
       previous 0.5658
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27848.8007}
       {
        thought 11
        timestamp 28023.8007
        valence 0.1}
       {thought 1 timestamp 28029.8007}
       {
        thought 12
        timestamp 28193.8007
        valence 0.15}
       {thought 1 timestamp 28199.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1016
      rng {y 1969529937}}
     placement {
      worldpos {x 72 y 1050}
      gridpos {x 1 y 7}}
     peep {
      name Lukas
      workid 1013
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [10 91 180 247]
      happiness {
       goal 0.5586
       current 0.5586
       previous 0.5586
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26771.8007
        valence 0.15}
       {thought 1 timestamp 26777.8007}
       {thought 1 timestamp 27820.8007}
       {
        thought 12
        timestamp 28205.8007
        valence 0.15}
       {thought 1 timestamp 28211.8007}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 1017
      rng {y 4173596568}}
     unit {
      instance {
       name "Garrow Accounts"
       template office-level-one-a}
      moveintimestamp 19673.8007
      rent {value 564}
      grime 0.0837
      satvalue {
       goal 0.541
       current 0.535
       previous 0.529
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.141 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 300 y 1050}
      gridpos {x 6 y 7}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 1020 workid 1017} {id 1024 workid 1017}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1018
      rng {y 488338983}}
     placement {
      worldpos {x -155 y 1050}
      gridpos {x -4 y 7}}
     peep {
      name Jana
      gender 1
      workid 1010
      workstation 2
      lastdec 28316.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [42 99 214 246]
      happiness {
       goal 0.4922
       current 0.4922
       previous 0.4922
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26728.8007
        valence 0.15}
       {thought 1 timestamp 26734.8007}
       {thought 1 timestamp 27838.8007}
       {
        thought 12
        timestamp 28179.8007
        valence 0.15}
       {thought 1 timestamp 28185.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1019
      rng {y 3457941403}}
     placement {
      worldpos {x -105.6615}
      gridpos {x -3}}
     peep {
      name David
      workid 1013
      workstation 1
      lastdec 28270.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [3 101 211 247]
      happiness {
       goal -0.0636
       current -0.0636
       previous -0.0636
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26725.8007
        valence 0.15}
       {thought 1 timestamp 26731.8007}
       {thought 1 timestamp 27826.8007}
       {
        thought -12
        timestamp 28151.8007
        valence -0.2}
       {thought 1 timestamp 28166.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1020
      rng {y 556349680}}
     placement {
      worldpos {x 313 y 1050}
      gridpos {x 6 y 7}}
     peep {
      name "Aurélie"
      gender 1
      workid 1017
      workstation 0
      lastdec 28319.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [46 123 201 246]
      happiness {
       goal 0.5272
       current 0.5272
       previous 0.5272
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26925.8007
        valence 0.1}
       {
        thought 14
        timestamp 27047.8007
        valence 0.15}
       {thought 1 timestamp 27824.8007}
       {
        thought 12
        timestamp 28211.8007
        valence 0.15}
       {thought 1 timestamp 28217.8007}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 1021
      rng {y 3432592889}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y 1050}
      gridpos {x 16 y 7}
      inserted #true
      isbuilt #true}
     collector {stored 1}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1022
      rng {y 2600292199}}
     placement {
      worldpos {x -86 y 1050}
      gridpos {x -2 y 7}}
     peep {
      name Saoirse
      gender 1
      workid 1010
      workstation 3
      lastdec 28322.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [54 106 231 246]
      happiness {
       goal 0.4227
       current 0.4227
       previous 0.4227
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26424.8007}
       {
        thought 12
        timestamp 26759.8007
        valence 0.15}
       {thought 1 timestamp 26765.8007}
       {
        thought 14
        timestamp 27045.8007
        valence 0.15}
       {thought 1 timestamp 27824.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1023
      rng {y 3896539734}}
     placement {
      worldpos {x 208 y 1050}
      gridpos {x 4 y 7}}
     peep {
      name Kemi
      gender 1
      workid 1013
      workstation 2
      lastdec 28317.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [39 132 211 246]
      happiness {
       goal 0.2503
       current 0.2503
       previous 0.2503
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 11
        timestamp 26909.8007
        valence 0.1}
       {thought 1 timestamp 26915.8007}
       {thought 1 timestamp 27818.8007}
       {
        thought 12
        timestamp 28169.8007
        valence 0.15}
       {thought 1 timestamp 28175.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1024
      rng {y 3602750878}}
     placement {
      worldpos {x 379 y 1050}
      gridpos {x 7 y 7}}
     peep {
      name Maia
      gender 1
      workid 1017
      workstation 1
      lastdec 28306.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [35 118 219 246]
      happiness {
       goal 0.4132
       current 0.4132
       previous 0.4132
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27838.8007}
       {
        thought 11
        timestamp 28024.8007
        valence 0.1}
       {thought 1 timestamp 28030.8007}
       {
        thought -12
        timestamp 28181.8007
        valence -0.2}
       {thought 1 timestamp 28198.8007}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 1025
      rng {y 4023878125}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y 1050}
      gridpos {x 17 y 7}
      inserted #true
      isbuilt #true}
     collector {stored 5}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1026
      rng {y 2814956189}}
     placement {
      worldpos {x -16 y 1050}
      gridpos {x -1 y 7}}
     peep {
      name Rhys
      workid 1010
      workstation 4
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [63 108 218 247]
      happiness {
       goal 0.4779
       current 0.4779
       previous 0.4779
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 26736.8007
        valence 0.15}
       {thought 1 timestamp 26742.8007}
       {thought 1 timestamp 27815.8007}
       {
        thought -12
        timestamp 28153.8007
        valence -0.2}
       {thought 1 timestamp 28176.8007}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 1027
      rng {y 1963141249}}
     placement {
      worldpos {x 266 y 1050}
      gridpos {x 5 y 7}}
     peep {
      name Bram
      workid 1013
      workstation 3
      lastdec 28320.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [63 102 189 247]
      happiness {
       goal 0.1585
       current 0.1585
       previous 0.1585
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 27820.8007}
       {
        thought 11
        timestamp 28006.8007
        valence 0.1}
       {thought 1 timestamp 28028.8007}
       {
        thought 12
        timestamp 28205.8007
        valence 0.15}
       {thought 1 timestamp 28211.8007}]}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1357
      rng {y 512308612}}
     placement {
      worldpos {x -1427.6976}
      gridpos {x -29}}
     peep {
      name Kai
      visitid 207
      spawnerid 79
      workstation 0
      lastdec 28209.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [3 99 171 241]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1358
      rng {y 1665328578}}
     placement {
      worldpos {x -1117.1961}
      gridpos {x -23}}
     peep {
      name Jun
      visitid 1010
      spawnerid 79
      workstation 0
      lastdec 28211.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [35 97 193 241]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1359
      rng {y 3228829959}}
     placement {
      worldpos {x -664.4799 y 600}
      gridpos {x -14 y 4}}
     peep {
      name Goran
      visitid 595
      spawnerid 79
      workstation 0
      lastdec 28235.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [21 102 169 241]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1360
      rng {y 3562254911}}
     placement {
      worldpos {x 203.6092 y 150}
      gridpos {x 4 y 1}}
     peep {
      name Nell
      gender 1
      visitid 207
      spawnerid 79
      workstation 0
      lastdec 28265.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [22 125 203 240]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1361
      rng {y 785376456}}
     placement {
      worldpos {x 196.0497 y 150}
      gridpos {x 3 y 1}}
     peep {
      name Yara
      gender 1
      visitid 207
      spawnerid 79
      workstation 0
      lastdec 28266.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [61 119 211 240]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1362
      rng {y 2178972961}}
     placement {
      worldpos {x -671.3896}
      gridpos {x -14}}
     peep {
      name Noor
      gender 1
      visitid 598
      spawnerid 79
      workstation 0
      lastdec 28295.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [59 113 213 240]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1363
      rng {y 2891313800}}
     placement {
      worldpos {x -650.8574}
      gridpos {x -14}}
     peep {
      name Callum
      visitid 598
      spawnerid 79
      workstation 0
      lastdec 28296.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [71 111 243 241]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1364
      rng {y 3128571185}}
     placement {
      worldpos {x -656.6854}
      gridpos {x -14}}
     peep {
      name Silas
      visitid 206
      spawnerid 79
      workstation 0
      lastdec 28297.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [49 140 167 241]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1365
      rng {y 518930071}}
     placement {
      worldpos {x -1900}
      gridpos {x -38}}
     peep {
      name Jonas
      visitid 153
      spawnerid 79
      workstation 0
      lastdec 28325.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [69 113 163 241]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 1366
      rng {y 1649100584}}
     placement {
      worldpos {x -1900}
      gridpos {x -38}}
     peep {
      name Ulla
      gender 1
      visitid 154
      spawnerid 79
      workstation 0
      lastdec 28329.8007
      faves {
       ids {}}
      memory {
       data []}
      palette [6 111 221 240]
      log []}}}]}
 board {
  grid {
   cells [{
     pos {x -14 y -3}
     data {cap 30 wallId 388}}
    {
     pos {x -13 y -3}
     data {cap 30 wallId 389}}
    {
     pos {x -12 y -3}
     data {cap 30 wallId 390}}
    {
     pos {x -11 y -3}
     data {cap 30 wallId 391}}
    {
     pos {x -10 y -3}
     data {cap 30 wallId 392}}
    {
     pos {x -9 y -3}
     data {cap 30 wallId 393}}
    {
     pos {x -8 y -3}
     data {cap 30 wallId 394}}
    {
     pos {x -7 y -3}
     data {cap 30 wallId 395}}
    {
     pos {x -6 y -3}
     data {cap 30 wallId 396}}
    {
     pos {x -5 y -3}
     data {cap 30 wallId 397}}
    {
     pos {x -4 y -3}
     data {cap 30 wallId 398}}
    {
     pos {x -3 y -3}
     data {cap 30 wallId 399}}
    {
     pos {x -2 y -3}
     data {cap 30 wallId 400}}
    {
     pos {x -1 y -3}
     data {cap 30 wallId 401}}
    {
     pos {y -3}
     data {cap 30 wallId 402}}
    {
     pos {x 1 y -3}
     data {cap 30 wallId 403}}
    {
     pos {x 2 y -3}
     data {cap 30 wallId 404}}
    {
     pos {x 3 y -3}
     data {cap 30 wallId 405}}
    {
     pos {x 4 y -3}
     data {cap 30 wallId 406}}
    {
     pos {x 5 y -3}
     data {cap 30 wallId 407}}
    {
     pos {x 6 y -3}
     data {cap 30 wallId 408}}
    {
     pos {x 7 y -3}
     data {cap 30 wallId 409}}
    {
     pos {x 8 y -3}
     data {cap 30 wallId 410}}
    {
     pos {x 9 y -3}
     data {cap 30 wallId 411}}
    {
     pos {x 10 y -3}
     data {cap 30 wallId 412}}
    {
     pos {x 11 y -3}
     data {cap 30 wallId 413}}
    {
     pos {x 12 y -3}
     data {cap 30 wallId 414}}
    {
     pos {x 13 y -3}
     data {cap 30 wallId 415}}
    {
     pos {x 14 y -3}
     data {cap 30 wallId 416}}
    {
     pos {x 15 y -3}
     data {cap 30 wallId 417}}
    {
     pos {x 16 y -3}
     data {cap 30 wallId 418}}
    {
     pos {x 17 y -3}
     data {cap 30 wallId 420}}
    {
     pos {x -15 y -2}
     data {cap 1 wallId 387}}
    {
     pos {x -14 y -2}
     data {
      hasFloor #true
      unitId 421
      wallId 82}}
    {
     pos {x -13 y -2}
     data {
      hasFloor #true
      unitId 421
      wallId 85}}
    {
     pos {x -12 y -2}
     data {hasFloor #true wallId 87}}
    {
     pos {x -11 y -2}
     data {hasFloor #true wallId 88}}
    {
     pos {x -10 y -2}
     data {hasFloor #true wallId 89}}
    {
     pos {x -9 y -2}
     data {hasFloor #true wallId 41}}
    {
     pos {x -8 y -2}
     data {hasFloor #true wallId 44}}
    {
     pos {x -7 y -2}
     data {hasFloor #true wallId 46}}
    {
     pos {x -6 y -2}
     data {
      hasFloor #true
      unitId 425
      wallId 48}}
    {
     pos {x -5 y -2}
     data {
      hasFloor #true
      unitId 425
      wallId 50}}
    {
     pos {x -4 y -2}
     data {
      hasFloor #true
      unitId 425
      wallId 52}}
    {
     pos {x -3 y -2}
     data {
      hasFloor #true
      unitId 425
      wallId 54}}
    {
     pos {x -2 y -2}
     data {
      hasFloor #true
      unitId 426
      wallId 56}}
    {
     pos {x -1 y -2}
     data {
      hasFloor #true
      unitId 426
      wallId 58}}
    {
     pos {y -2}
     data {
      hasFloor #true
      unitId 426
      wallId 60}}
    {
     pos {x 1 y -2}
     data {
      hasFloor #true
      unitId 426
      wallId 62}}
    {
     pos {x 2 y -2}
     data {hasFloor #true wallId 64}}
    {
     pos {x 3 y -2}
     data {hasFloor #true wallId 66}}
    {
     pos {x 4 y -2}
     data {hasFloor #true wallId 68}}
    {
     pos {x 5 y -2}
     data {hasFloor #true wallId 70}}
    {
     pos {x 6 y -2}
     data {hasFloor #true wallId 72}}
    {
     pos {x 7 y -2}
     data {hasFloor #true wallId 74}}
    {
     pos {x 8 y -2}
     data {hasFloor #true wallId 91}}
    {
     pos {x 9 y -2}
     data {hasFloor #true wallId 93}}
    {
     pos {x 10 y -2}
     data {hasFloor #true wallId 95}}
    {
     pos {x 11 y -2}
     data {hasFloor #true wallId 97}}
    {
     pos {x 12 y -2}
     data {hasFloor #true wallId 99}}
    {
     pos {x 13 y -2}
     data {hasFloor #true wallId 101}}
    {
     pos {x 14 y -2}
     data {
      hasFloor #true
      unitId 423
      wallId 103}}
    {
     pos {x 15 y -2}
     data {
      hasFloor #true
      unitId 423
      wallId 105}}
    {
     pos {x 16 y -2}
     data {
      hasFloor #true
      unitId 424
      wallId 107}}
    {
     pos {x 17 y -2}
     data {
      hasFloor #true
      unitId 424
      wallId 109}}
    {
     pos {x 18 y -2}
     data {cap 2 wallId 419}}
    {
     pos {x -15 y -1}
     data {cap 1 wallId 80}}
    {
     pos {x -14 y -1}
     data {
      hasFloor #true
      unitId 422
      wallId 83}}
    {
     pos {x -13 y -1}
     data {
      hasFloor #true
      unitId 422
      wallId 81}}
    {
     pos {x -12 y -1}
     data {
      hasFloor #true
      unitId 434
      wallId 84}}
    {
     pos {x -11 y -1}
     data {
      hasFloor #true
      unitId 434
      wallId 86}}
    {
     pos {x -10 y -1}
     data {hasFloor #true wallId 39}}
    {
     pos {x -9 y -1}
     data {
      hasFloor #true
      unitId 75
      wallId 42}}
    {
     pos {x -8 y -1}
     data {
      hasFloor #true
      unitId 75
      wallId 40}}
    {
     pos {x -7 y -1}
     data {
      hasFloor #true
      unitId 75
      wallId 43}}
    {
     pos {x -6 y -1}
     data {
      hasFloor #true
      unitId 75
      wallId 45}}
    {
     pos {x -5 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 47}}
    {
     pos {x -4 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 49}}
    {
     pos {x -3 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 51}}
    {
     pos {x -2 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 53}}
    {
     pos {x -1 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 55}}
    {
     pos {y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 57}}
    {
     pos {x 1 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 59}}
    {
     pos {x 2 y -1}
     data {
      hasFloor #true
      unitId 76
      wallId 61}}
    {
     pos {x 3 y -1}
     data {
      hasFloor #true
      unitId 432
      wallId 63}}
    {
     pos {x 4 y -1}
     data {
      hasFloor #true
      unitId 432
      wallId 65}}
    {
     pos {x 5 y -1}
     data {
      hasFloor #true
      unitId 432
      wallId 67}}
    {
     pos {x 6 y -1}
     data {
      hasFloor #true
      unitId 77
      wallId 69}}
    {
     pos {x 7 y -1}
     data {
      hasFloor #true
      unitId 77
      wallId 71}}
    {
     pos {x 8 y -1}
     data {
      hasFloor #true
      unitId 110
      wallId 73}}
    {
     pos {x 9 y -1}
     data {
      hasFloor #true
      unitId 110
      wallId 90}}
    {
     pos {x 10 y -1}
     data {
      hasFloor #true
      unitId 111
      wallId 92}}
    {
     pos {x 11 y -1}
     data {
      hasFloor #true
      unitId 111
      wallId 94}}
    {
     pos {x 12 y -1}
     data {
      hasFloor #true
      unitId 112
      wallId 96}}
    {
     pos {x 13 y -1}
     data {
      hasFloor #true
      unitId 112
      wallId 98}}
    {
     pos {x 14 y -1}
     data {
      hasFloor #true
      unitId 113
      wallId 100}}
    {
     pos {x 15 y -1}
     data {
      hasFloor #true
      unitId 113
      wallId 102}}
    {
     pos {x 16 y -1}
     data {
      hasFloor #true
      unitId 114
      wallId 104}}
    {
     pos {x 17 y -1}
     data {
      hasFloor #true
      unitId 114
      wallId 106}}
    {
     pos {x 18 y -1}
     data {cap 2 wallId 108}}
    {
     pos {x -39}
     data {unitId 79}}
    {
     pos {x -38}
     data {unitId 79}}
    {
     pos {x -15}
     data {cap 1 wallId 115}}
    {
     pos {x -14}
     data {
      hasFloor #true
      unitId 146
      wallId 120}}
    {
     pos {x -13}
     data {
      hasFloor #true
      unitId 146
      wallId 116}}
    {
     pos {x -12}
     data {
      hasFloor #true
      unitId 438
      wallId 121}}
    {
     pos {x -11}
     data {
      hasFloor #true
      unitId 438
      wallId 123}}
    {
     pos {x -10}
     data {
      hasFloor #true
      unitId 158
      wallId 1}}
    {
     pos {x -9}
     data {
      hasFloor #true
      unitId 158
      wallId 6}}
    {
     pos {x -8}
     data {
      hasFloor #true
      unitId 158
      wallId 2}}
    {
     pos {x -7}
     data {
      hasFloor #true
      unitId 158
      wallId 7}}
    {
     pos {x -6}
     data {
      hasFloor #true
      unitId 153
      wallId 9}}
    {
     pos {x -5}
     data {
      hasFloor #true
      unitId 153
      wallId 11}}
    {
     pos {x -4}
     data {
      hasFloor #true
      unitId 153
      wallId 13}}
    {
     pos {x -3}
     data {
      hasFloor #true
      unitId 154
      wallId 15}}
    {
     pos {x -2}
     data {
      hasFloor #true
      unitId 154
      wallId 17}}
    {
     pos {x -1}
     data {
      hasFloor #true
      unitId 154
      wallId 19}}
    {
     pos {}
     data {
      hasFloor #true
      unitId 154
      wallId 21}}
    {
     pos {x 1}
     data {hasFloor #true wallId 23}}
    {
     pos {x 2}
     data {hasFloor #true wallId 25}}
    {
     pos {x 3}
     data {hasFloor #true wallId 27}}
    {
     pos {x 4}
     data {hasFloor #true wallId 29}}
    {
     pos {x 5}
     data {hasFloor #true wallId 31}}
    {
     pos {x 6}
     data {
      hasFloor #true
      unitId 147
      wallId 33}}
    {
     pos {x 7}
     data {
      hasFloor #true
      unitId 78
      wallId 35}}
    {
     pos {x 8}
     data {hasFloor #true wallId 37}}
    {
     pos {x 9}
     data {hasFloor #true wallId 126}}
    {
     pos {x 10}
     data {hasFloor #true wallId 128}}
    {
     pos {x 11}
     data {
      hasFloor #true
      unitId 155
      wallId 130}}
    {
     pos {x 12}
     data {
      hasFloor #true
      unitId 148
      wallId 132}}
    {
     pos {x 13}
     data {
      hasFloor #true
      unitId 150
      wallId 134}}
    {
     pos {x 14}
     data {
      hasFloor #true
      unitId 151
      wallId 136}}
    {
     pos {x 15}
     data {
      hasFloor #true
      unitId 152
      wallId 138}}
    {
     pos {x 16}
     data {
      hasFloor #true
      unitId 156
      wallId 140}}
    {
     pos {x 17}
     data {
      hasFloor #true
      unitId 157
      wallId 142}}
    {
     pos {x 18}
     data {cap 2 wallId 144}}
    {
     pos {x -15 y 1}
     data {cap 1 wallId 117}}
    {
     pos {x -14 y 1}
     data {
      hasFloor #true
      unitId 193
      wallId 118}}
    {
     pos {x -13 y 1}
     data {
      hasFloor #true
      unitId 193
      wallId 119}}
    {
     pos {x -12 y 1}
     data {
      hasFloor #true
      unitId 202
      wallId 122}}
    {
     pos {x -11 y 1}
     data {
      hasFloor #true
      unitId 202
      wallId 124}}
    {
     pos {x -10 y 1}
     data {
      hasFloor #true
      unitId 202
      wallId 125}}
    {
     pos {x -9 y 1}
     data {
      hasFloor #true
      unitId 204
      wallId 4}}
    {
     pos {x -8 y 1}
     data {
      hasFloor #true
      unitId 204
      wallId 5}}
    {
     pos {x -7 y 1}
     data {
      hasFloor #true
      unitId 204
      wallId 8}}
    {
     pos {x -6 y 1}
     data {
      hasFloor #true
      unitId 205
      wallId 10}}
    {
     pos {x -5 y 1}
     data {
      hasFloor #true
      unitId 205
      wallId 12}}
    {
     pos {x -4 y 1}
     data {
      hasFloor #true
      unitId 205
      wallId 14}}
    {
     pos {x -3 y 1}
     data {
      hasFloor #true
      unitId 205
      wallId 16}}
    {
     pos {x -2 y 1}
     data {
      hasFloor #true
      unitId 206
      wallId 18}}
    {
     pos {x -1 y 1}
     data {
      hasFloor #true
      unitId 206
      wallId 20}}
    {
     pos {y 1}
     data {
      hasFloor #true
      unitId 206
      wallId 22}}
    {
     pos {x 1 y 1}
     data {
      hasFloor #true
      unitId 206
      wallId 24}}
    {
     pos {x 2 y 1}
     data {
      hasFloor #true
      unitId 207
      wallId 26}}
    {
     pos {x 3 y 1}
     data {
      hasFloor #true
      unitId 207
      wallId 28}}
    {
     pos {x 4 y 1}
     data {
      hasFloor #true
      unitId 207
      wallId 30}}
    {
     pos {x 5 y 1}
     data {
      hasFloor #true
      unitId 207
      wallId 32}}
    {
     pos {x 6 y 1}
     data {
      hasFloor #true
      unitId 208
      wallId 34}}
    {
     pos {x 7 y 1}
     data {
      hasFloor #true
      unitId 208
      wallId 36}}
    {
     pos {x 8 y 1}
     data {
      hasFloor #true
      unitId 208
      wallId 38}}
    {
     pos {x 9 y 1}
     data {
      hasFloor #true
      unitId 208
      wallId 127}}
    {
     pos {x 10 y 1}
     data {
      hasFloor #true
      unitId 195
      wallId 129}}
    {
     pos {x 11 y 1}
     data {
      hasFloor #true
      unitId 196
      wallId 131}}
    {
     pos {x 12 y 1}
     data {
      hasFloor #true
      unitId 194
      wallId 133}}
    {
     pos {x 13 y 1}
     data {
      hasFloor #true
      unitId 198
      wallId 135}}
    {
     pos {x 14 y 1}
     data {
      hasFloor #true
      unitId 199
      wallId 137}}
    {
     pos {x 15 y 1}
     data {
      hasFloor #true
      unitId 200
      wallId 139}}
    {
     pos {x 16 y 1}
     data {
      hasFloor #true
      unitId 209
      wallId 141}}
    {
     pos {x 17 y 1}
     data {
      hasFloor #true
      unitId 210
      wallId 143}}
    {
     pos {x 18 y 1}
     data {cap 2 wallId 145}}
    {
     pos {x -15 y 2}
     data {cap 1 wallId 159}}
    {
     pos {x -14 y 2}
     data {
      hasFloor #true
      unitId 245
      wallId 160}}
    {
     pos {x -13 y 2}
     data {
      hasFloor #true
      unitId 245
      wallId 161}}
    {
     pos {x -12 y 2}
     data {
      hasFloor #true
      unitId 257
      wallId 162}}
    {
     pos {x -11 y 2}
     data {
      hasFloor #true
      unitId 257
      wallId 163}}
    {
     pos {x -10 y 2}
     data {
      hasFloor #true
      unitId 257
      wallId 164}}
    {
     pos {x -9 y 2}
     data {
      hasFloor #true
      unitId 259
      wallId 165}}
    {
     pos {x -8 y 2}
     data {
      hasFloor #true
      unitId 259
      wallId 166}}
    {
     pos {x -7 y 2}
     data {
      hasFloor #true
      unitId 259
      wallId 167}}
    {
     pos {x -6 y 2}
     data {
      hasFloor #true
      unitId 261
      wallId 168}}
    {
     pos {x -5 y 2}
     data {
      hasFloor #true
      unitId 261
      wallId 169}}
    {
     pos {x -4 y 2}
     data {
      hasFloor #true
      unitId 261
      wallId 170}}
    {
     pos {x -3 y 2}
     data {
      hasFloor #true
      unitId 261
      wallId 171}}
    {
     pos {x -2 y 2}
     data {
      hasFloor #true
      unitId 263
      wallId 172}}
    {
     pos {x -1 y 2}
     data {
      hasFloor #true
      unitId 263
      wallId 173}}
    {
     pos {y 2}
     data {
      hasFloor #true
      unitId 263
      wallId 174}}
    {
     pos {x 1 y 2}
     data {
      hasFloor #true
      unitId 263
      wallId 175}}
    {
     pos {x 2 y 2}
     data {
      hasFloor #true
      unitId 264
      wallId 176}}
    {
     pos {x 3 y 2}
     data {
      hasFloor #true
      unitId 264
      wallId 177}}
    {
     pos {x 4 y 2}
     data {
      hasFloor #true
      unitId 264
      wallId 178}}
    {
     pos {x 5 y 2}
     data {
      hasFloor #true
      unitId 264
      wallId 179}}
    {
     pos {x 6 y 2}
     data {
      hasFloor #true
      unitId 265
      wallId 180}}
    {
     pos {x 7 y 2}
     data {
      hasFloor #true
      unitId 265
      wallId 181}}
    {
     pos {x 8 y 2}
     data {
      hasFloor #true
      unitId 265
      wallId 182}}
    {
     pos {x 9 y 2}
     data {
      hasFloor #true
      unitId 265
      wallId 183}}
    {
     pos {x 10 y 2}
     data {
      hasFloor #true
      unitId 247
      wallId 184}}
    {
     pos {x 11 y 2}
     data {
      hasFloor #true
      unitId 249
      wallId 185}}
    {
     pos {x 12 y 2}
     data {
      hasFloor #true
      unitId 246
      wallId 186}}
    {
     pos {x 13 y 2}
     data {
      hasFloor #true
      unitId 250
      wallId 187}}
    {
     pos {x 14 y 2}
     data {
      hasFloor #true
      unitId 251
      wallId 188}}
    {
     pos {x 15 y 2}
     data {
      hasFloor #true
      unitId 253
      wallId 189}}
    {
     pos {x 16 y 2}
     data {
      hasFloor #true
      unitId 266
      wallId 190}}
    {
     pos {x 17 y 2}
     data {
      hasFloor #true
      unitId 267
      wallId 191}}
    {
     pos {x 18 y 2}
     data {cap 2 wallId 192}}
    {
     pos {x -15 y 3}
     data {cap 1 wallId 211}}
    {
     pos {x -14 y 3}
     data {
      hasFloor #true
      unitId 362
      wallId 212}}
    {
     pos {x -13 y 3}
     data {
      hasFloor #true
      unitId 362
      wallId 213}}
    {
     pos {x -12 y 3}
     data {
      hasFloor #true
      unitId 369
      wallId 214}}
    {
     pos {x -11 y 3}
     data {
      hasFloor #true
      unitId 369
      wallId 215}}
    {
     pos {x -10 y 3}
     data {
      hasFloor #true
      unitId 371
      wallId 216}}
    {
     pos {x -9 y 3}
     data {
      hasFloor #true
      unitId 371
      wallId 217}}
    {
     pos {x -8 y 3}
     data {
      hasFloor #true
      unitId 374
      wallId 218}}
    {
     pos {x -7 y 3}
     data {
      hasFloor #true
      unitId 374
      wallId 219}}
    {
     pos {x -6 y 3}
     data {
      hasFloor #true
      unitId 376
      wallId 220}}
    {
     pos {x -5 y 3}
     data {
      hasFloor #true
      unitId 376
      wallId 221}}
    {
     pos {x -4 y 3}
     data {
      hasFloor #true
      unitId 376
      wallId 222}}
    {
     pos {x -3 y 3}
     data {
      hasFloor #true
      unitId 376
      wallId 223}}
    {
     pos {x -2 y 3}
     data {
      hasFloor #true
      unitId 376
      wallId 224}}
    {
     pos {x -1 y 3}
     data {
      hasFloor #true
      unitId 376
      wallId 225}}
    {
     pos {y 3}
     data {
      hasFloor #true
      unitId 379
      wallId 226}}
    {
     pos {x 1 y 3}
     data {
      hasFloor #true
      unitId 379
      wallId 227}}
    {
     pos {x 2 y 3}
     data {
      hasFloor #true
      unitId 379
      wallId 228}}
    {
     pos {x 3 y 3}
     data {
      hasFloor #true
      unitId 379
      wallId 229}}
    {
     pos {x 4 y 3}
     data {
      hasFloor #true
      unitId 381
      wallId 230}}
    {
     pos {x 5 y 3}
     data {
      hasFloor #true
      unitId 381
      wallId 231}}
    {
     pos {x 6 y 3}
     data {
      hasFloor #true
      unitId 381
      wallId 232}}
    {
     pos {x 7 y 3}
     data {
      hasFloor #true
      unitId 381
      wallId 233}}
    {
     pos {x 8 y 3}
     data {hasFloor #true wallId 234}}
    {
     pos {x 9 y 3}
     data {hasFloor #true wallId 235}}
    {
     pos {x 10 y 3}
     data {
      hasFloor #true
      unitId 364
      wallId 236}}
    {
     pos {x 11 y 3}
     data {
      hasFloor #true
      unitId 365
      wallId 237}}
    {
     pos {x 12 y 3}
     data {
      hasFloor #true
      unitId 363
      wallId 238}}
    {
     pos {x 13 y 3}
     data {
      hasFloor #true
      unitId 366
      wallId 239}}
    {
     pos {x 14 y 3}
     data {
      hasFloor #true
      unitId 367
      wallId 240}}
    {
     pos {x 15 y 3}
     data {
      hasFloor #true
      unitId 368
      wallId 241}}
    {
     pos {x 16 y 3}
     data {
      hasFloor #true
      unitId 384
      wallId 242}}
    {
     pos {x 17 y 3}
     data {
      hasFloor #true
      unitId 386
      wallId 243}}
    {
     pos {x 18 y 3}
     data {cap 2 wallId 244}}
    {
     pos {x -15 y 4}
     data {cap 1 wallId 328}}
    {
     pos {x -14 y 4}
     data {
      hasFloor #true
      unitId 580
      wallId 329}}
    {
     pos {x -13 y 4}
     data {
      hasFloor #true
      unitId 580
      wallId 330}}
    {
     pos {x -12 y 4}
     data {hasFloor #true wallId 331}}
    {
     pos {x -11 y 4}
     data {hasFloor #true wallId 332}}
    {
     pos {x -10 y 4}
     data {hasFloor #true wallId 333}}
    {
     pos {x -9 y 4}
     data {hasFloor #true wallId 334}}
    {
     pos {x -8 y 4}
     data {hasFloor #true wallId 335}}
    {
     pos {x -7 y 4}
     data {hasFloor #true wallId 336}}
    {
     pos {x -6 y 4}
     data {
      hasFloor #true
      unitId 593
      wallId 337}}
    {
     pos {x -5 y 4}
     data {
      hasFloor #true
      unitId 593
      wallId 338}}
    {
     pos {x -4 y 4}
     data {
      hasFloor #true
      unitId 593
      wallId 339}}
    {
     pos {x -3 y 4}
     data {
      hasFloor #true
      unitId 593
      wallId 340}}
    {
     pos {x -2 y 4}
     data {
      hasFloor #true
      unitId 595
      wallId 341}}
    {
     pos {x -1 y 4}
     data {
      hasFloor #true
      unitId 595
      wallId 342}}
    {
     pos {y 4}
     data {
      hasFloor #true
      unitId 595
      wallId 343}}
    {
     pos {x 1 y 4}
     data {
      hasFloor #true
      unitId 595
      wallId 344}}
    {
     pos {x 2 y 4}
     data {
      hasFloor #true
      unitId 598
      wallId 345}}
    {
     pos {x 3 y 4}
     data {
      hasFloor #true
      unitId 598
      wallId 346}}
    {
     pos {x 4 y 4}
     data {
      hasFloor #true
      unitId 598
      wallId 347}}
    {
     pos {x 5 y 4}
     data {
      hasFloor #true
      unitId 598
      wallId 348}}
    {
     pos {x 6 y 4}
     data {
      hasFloor #true
      unitId 601
      wallId 349}}
    {
     pos {x 7 y 4}
     data {
      hasFloor #true
      unitId 601
      wallId 350}}
    {
     pos {x 8 y 4}
     data {
      hasFloor #true
      unitId 601
      wallId 351}}
    {
     pos {x 9 y 4}
     data {
      hasFloor #true
      unitId 601
      wallId 352}}
    {
     pos {x 10 y 4}
     data {
      hasFloor #true
      unitId 582
      wallId 353}}
    {
     pos {x 11 y 4}
     data {
      hasFloor #true
      unitId 585
      wallId 354}}
    {
     pos {x 12 y 4}
     data {
      hasFloor #true
      unitId 581
      wallId 355}}
    {
     pos {x 13 y 4}
     data {
      hasFloor #true
      unitId 588
      wallId 356}}
    {
     pos {x 14 y 4}
     data {
      hasFloor #true
      unitId 591
      wallId 357}}
    {
     pos {x 15 y 4}
     data {
      hasFloor #true
      unitId 592
      wallId 358}}
    {
     pos {x 16 y 4}
     data {
      hasFloor #true
      unitId 604
      wallId 359}}
    {
     pos {x 17 y 4}
     data {
      hasFloor #true
      unitId 606
      wallId 360}}
    {
     pos {x 18 y 4}
     data {cap 2 wallId 361}}
    {
     pos {x -15 y 5}
     data {cap 1 wallId 546}}
    {
     pos {x -14 y 5}
     data {
      hasFloor #true
      unitId 643
      wallId 547}}
    {
     pos {x -13 y 5}
     data {
      hasFloor #true
      unitId 643
      wallId 548}}
    {
     pos {x -12 y 5}
     data {hasFloor #true wallId 549}}
    {
     pos {x -11 y 5}
     data {hasFloor #true wallId 550}}
    {
     pos {x -10 y 5}
     data {hasFloor #true wallId 551}}
    {
     pos {x -9 y 5}
     data {hasFloor #true wallId 552}}
    {
     pos {x -8 y 5}
     data {hasFloor #true wallId 553}}
    {
     pos {x -7 y 5}
     data {hasFloor #true wallId 554}}
    {
     pos {x -6 y 5}
     data {
      hasFloor #true
      unitId 650
      wallId 555}}
    {
     pos {x -5 y 5}
     data {
      hasFloor #true
      unitId 650
      wallId 556}}
    {
     pos {x -4 y 5}
     data {
      hasFloor #true
      unitId 650
      wallId 557}}
    {
     pos {x -3 y 5}
     data {
      hasFloor #true
      unitId 650
      wallId 558}}
    {
     pos {x -2 y 5}
     data {
      hasFloor #true
      unitId 652
      wallId 559}}
    {
     pos {x -1 y 5}
     data {
      hasFloor #true
      unitId 652
      wallId 560}}
    {
     pos {y 5}
     data {
      hasFloor #true
      unitId 652
      wallId 561}}
    {
     pos {x 1 y 5}
     data {
      hasFloor #true
      unitId 652
      wallId 562}}
    {
     pos {x 2 y 5}
     data {
      hasFloor #true
      unitId 654
      wallId 563}}
    {
     pos {x 3 y 5}
     data {
      hasFloor #true
      unitId 654
      wallId 564}}
    {
     pos {x 4 y 5}
     data {
      hasFloor #true
      unitId 654
      wallId 565}}
    {
     pos {x 5 y 5}
     data {
      hasFloor #true
      unitId 654
      wallId 566}}
    {
     pos {x 6 y 5}
     data {
      hasFloor #true
      unitId 656
      wallId 567}}
    {
     pos {x 7 y 5}
     data {
      hasFloor #true
      unitId 656
      wallId 568}}
    {
     pos {x 8 y 5}
     data {
      hasFloor #true
      unitId 656
      wallId 569}}
    {
     pos {x 9 y 5}
     data {
      hasFloor #true
      unitId 656
      wallId 570}}
    {
     pos {x 10 y 5}
     data {
      hasFloor #true
      unitId 645
      wallId 571}}
    {
     pos {x 11 y 5}
     data {
      hasFloor #true
      unitId 646
      wallId 572}}
    {
     pos {x 12 y 5}
     data {
      hasFloor #true
      unitId 644
      wallId 573}}
    {
     pos {x 13 y 5}
     data {
      hasFloor #true
      unitId 647
      wallId 574}}
    {
     pos {x 14 y 5}
     data {
      hasFloor #true
      unitId 648
      wallId 575}}
    {
     pos {x 15 y 5}
     data {
      hasFloor #true
      unitId 649
      wallId 576}}
    {
     pos {x 16 y 5}
     data {
      hasFloor #true
      unitId 658
      wallId 577}}
    {
     pos {x 17 y 5}
     data {
      hasFloor #true
      unitId 660
      wallId 578}}
    {
     pos {x 18 y 5}
     data {cap 2 wallId 579}}
    {
     pos {x -15 y 6}
     data {cap 1 wallId 608}}
    {
     pos {x -14 y 6}
     data {
      hasFloor #true
      unitId 943
      wallId 609}}
    {
     pos {x -13 y 6}
     data {
      hasFloor #true
      unitId 943
      wallId 610}}
    {
     pos {x -12 y 6}
     data {hasFloor #true wallId 611}}
    {
     pos {x -11 y 6}
     data {hasFloor #true wallId 612}}
    {
     pos {x -10 y 6}
     data {hasFloor #true wallId 613}}
    {
     pos {x -9 y 6}
     data {hasFloor #true wallId 614}}
    {
     pos {x -8 y 6}
     data {hasFloor #true wallId 615}}
    {
     pos {x -7 y 6}
     data {hasFloor #true wallId 616}}
    {
     pos {x -6 y 6}
     data {
      hasFloor #true
      unitId 954
      wallId 617}}
    {
     pos {x -5 y 6}
     data {
      hasFloor #true
      unitId 954
      wallId 618}}
    {
     pos {x -4 y 6}
     data {
      hasFloor #true
      unitId 954
      wallId 619}}
    {
     pos {x -3 y 6}
     data {
      hasFloor #true
      unitId 954
      wallId 620}}
    {
     pos {x -2 y 6}
     data {
      hasFloor #true
      unitId 954
      wallId 621}}
    {
     pos {x -1 y 6}
     data {
      hasFloor #true
      unitId 954
      wallId 622}}
    {
     pos {y 6}
     data {
      hasFloor #true
      unitId 956
      wallId 623}}
    {
     pos {x 1 y 6}
     data {
      hasFloor #true
      unitId 956
      wallId 624}}
    {
     pos {x 2 y 6}
     data {
      hasFloor #true
      unitId 956
      wallId 625}}
    {
     pos {x 3 y 6}
     data {
      hasFloor #true
      unitId 956
      wallId 626}}
    {
     pos {x 4 y 6}
     data {
      hasFloor #true
      unitId 959
      wallId 627}}
    {
     pos {x 5 y 6}
     data {
      hasFloor #true
      unitId 959
      wallId 628}}
    {
     pos {x 6 y 6}
     data {
      hasFloor #true
      unitId 959
      wallId 629}}
    {
     pos {x 7 y 6}
     data {hasFloor #true wallId 630}}
    {
     pos {x 8 y 6}
     data {hasFloor #true wallId 631}}
    {
     pos {x 9 y 6}
     data {hasFloor #true wallId 632}}
    {
     pos {x 10 y 6}
     data {
      hasFloor #true
      unitId 945
      wallId 633}}
    {
     pos {x 11 y 6}
     data {
      hasFloor #true
      unitId 946
      wallId 634}}
    {
     pos {x 12 y 6}
     data {
      hasFloor #true
      unitId 944
      wallId 635}}
    {
     pos {x 13 y 6}
     data {
      hasFloor #true
      unitId 947
      wallId 636}}
    {
     pos {x 14 y 6}
     data {
      hasFloor #true
      unitId 950
      wallId 637}}
    {
     pos {x 15 y 6}
     data {
      hasFloor #true
      unitId 953
      wallId 638}}
    {
     pos {x 16 y 6}
     data {
      hasFloor #true
      unitId 963
      wallId 639}}
    {
     pos {x 17 y 6}
     data {
      hasFloor #true
      unitId 965
      wallId 640}}
    {
     pos {x 18 y 6}
     data {cap 2 wallId 641}}
    {
     pos {x -15 y 7}
     data {cap 1 wallId 909}}
    {
     pos {x -14 y 7}
     data {
      hasFloor #true
      unitId 1000
      wallId 910}}
    {
     pos {x -13 y 7}
     data {
      hasFloor #true
      unitId 1000
      wallId 911}}
    {
     pos {x -12 y 7}
     data {hasFloor #true wallId 912}}
    {
     pos {x -11 y 7}
     data {hasFloor #true wallId 913}}
    {
     pos {x -10 y 7}
     data {hasFloor #true wallId 914}}
    {
     pos {x -9 y 7}
     data {hasFloor #true wallId 915}}
    {
     pos {x -8 y 7}
     data {hasFloor #true wallId 916}}
    {
     pos {x -7 y 7}
     data {hasFloor #true wallId 917}}
    {
     pos {x -6 y 7}
     data {
      hasFloor #true
      unitId 1010
      wallId 918}}
    {
     pos {x -5 y 7}
     data {
      hasFloor #true
      unitId 1010
      wallId 919}}
    {
     pos {x -4 y 7}
     data {
      hasFloor #true
      unitId 1010
      wallId 920}}
    {
     pos {x -3 y 7}
     data {
      hasFloor #true
      unitId 1010
      wallId 921}}
    {
     pos {x -2 y 7}
     data {
      hasFloor #true
      unitId 1010
      wallId 922}}
    {
     pos {x -1 y 7}
     data {
      hasFloor #true
      unitId 1010
      wallId 923}}
    {
     pos {y 7}
     data {
      hasFloor #true
      unitId 1013
      wallId 924}}
    {
     pos {x 1 y 7}
     data {
      hasFloor #true
      unitId 1013
      wallId 925}}
    {
     pos {x 2 y 7}
     data {
      hasFloor #true
      unitId 1013
      wallId 926}}
    {
     pos {x 3 y 7}
     data {
      hasFloor #true
      unitId 1013
      wallId 927}}
    {
     pos {x 4 y 7}
     data {
      hasFloor #true
      unitId 1013
      wallId 928}}
    {
     pos {x 5 y 7}
     data {
      hasFloor #true
      unitId 1013
      wallId 929}}
    {
     pos {x 6 y 7}
     data {
      hasFloor #true
      unitId 1017
      wallId 930}}
    {
     pos {x 7 y 7}
     data {
      hasFloor #true
      unitId 1017
      wallId 931}}
    {
     pos {x 8 y 7}
     data {
      hasFloor #true
      unitId 1017
      wallId 932}}
    {
     pos {x 9 y 7}
     data {
      hasFloor #true
      unitId 1017
      wallId 933}}
    {
     pos {x 10 y 7}
     data {
      hasFloor #true
      unitId 1002
      wallId 934}}
    {
     pos {x 11 y 7}
     data {
      hasFloor #true
      unitId 1004
      wallId 935}}
    {
     pos {x 12 y 7}
     data {
      hasFloor #true
      unitId 1001
      wallId 936}}
    {
     pos {x 13 y 7}
     data {
      hasFloor #true
      unitId 1005
      wallId 937}}
    {
     pos {x 14 y 7}
     data {
      hasFloor #true
      unitId 1006
      wallId 938}}
    {
     pos {x 15 y 7}
     data {
      hasFloor #true
      unitId 1007
      wallId 939}}
    {
     pos {x 16 y 7}
     data {
      hasFloor #true
      unitId 1021
      wallId 940}}
    {
     pos {x 17 y 7}
     data {
      hasFloor #true
      unitId 1025
      wallId 941}}
    {
     pos {x 18 y 7}
     data {cap 2 wallId 942}}
    {
     pos {x -15 y 8}
     data {cap 10 wallId 966}}
    {
     pos {x -14 y 8}
     data {cap 12 wallId 967}}
    {
     pos {x -13 y 8}
     data {cap 12 wallId 968}}
    {
     pos {x -12 y 8}
     data {cap 12 wallId 969}}
    {
     pos {x -11 y 8}
     data {cap 12 wallId 970}}
    {
     pos {x -10 y 8}
     data {cap 12 wallId 971}}
    {
     pos {x -9 y 8}
     data {cap 12 wallId 972}}
    {
     pos {x -8 y 8}
     data {cap 12 wallId 973}}
    {
     pos {x -7 y 8}
     data {cap 12 wallId 974}}
    {
     pos {x -6 y 8}
     data {cap 12 wallId 975}}
    {
     pos {x -5 y 8}
     data {cap 12 wallId 976}}
    {
     pos {x -4 y 8}
     data {cap 12 wallId 977}}
    {
     pos {x -3 y 8}
     data {cap 12 wallId 978}}
    {
     pos {x -2 y 8}
     data {cap 12 wallId 979}}
    {
     pos {x -1 y 8}
     data {cap 12 wallId 980}}
    {
     pos {y 8}
     data {cap 12 wallId 981}}
    {
     pos {x 1 y 8}
     data {cap 12 wallId 982}}
    {
     pos {x 2 y 8}
     data {cap 12 wallId 983}}
    {
     pos {x 3 y 8}
     data {cap 12 wallId 984}}
    {
     pos {x 4 y 8}
     data {cap 12 wallId 985}}
    {
     pos {x 5 y 8}
     data {cap 12 wallId 986}}
    {
     pos {x 6 y 8}
     data {cap 12 wallId 987}}
    {
     pos {x 7 y 8}
     data {cap 12 wallId 988}}
    {
     pos {x 8 y 8}
     data {cap 12 wallId 989}}
    {
     pos {x 9 y 8}
     data {cap 12 wallId 990}}
    {
     pos {x 10 y 8}
     data {cap 12 wallId 991}}
    {
     pos {x 11 y 8}
     data {cap 12 wallId 992}}
    {
     pos {x 12 y 8}
     data {cap 12 wallId 993}}
    {
     pos {x 13 y 8}
     data {cap 12 wallId 994}}
    {
     pos {x 14 y 8}
     data {cap 12 wallId 995}}
    {
     pos {x 15 y 8}
     data {cap 12 wallId 996}}
    {
     pos {x 16 y 8}
     data {cap 12 wallId 997}}
    {
     pos {x 17 y 8}
     data {cap 12 wallId 998}}
    {
     pos {x 18 y 8}
     data {cap 11 wallId 999}}]}
  ranges {
   floors [{
     y -2
     ranges [{
       t 0
       l -14
       r 17}]}
    {
     y -1
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy -2
         eid 422}]}
      {
       t 1
       l -41
       r 41}
      {
       t 2
       l -41
       r 41}
      {
       t 3
       l -41
       r 41}
      {
       t 4
       l -41
       r 41}
      {
       t 5
       l -41
       r 41}
      {
       t 6
       l -14
       r 17}]}
    {
     y 0
     ranges [{
       t 0
       l -41
       r 41
       conns [{
         myx -14
         ox -14
         oy -1
         eid 422}
        {
         myx -9
         ox -6
         oy -1
         eid 75}]}
      {
       t 1
       l -6
       r 15
       conns [{
         myx 6
         ox 6
         oy -1
         eid 147}]}
      {
       t 2
       l -6
       r 15
       conns [{
         myx 12
         ox 12
         oy -1
         eid 148}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 7
         ox 7
         oy -1
         eid 78}]}
      {
       t 4
       l -6
       r 15
       conns [{
         myx 13
         ox 13
         oy -1
         eid 150}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy -1
         eid 151}]}
      {
       t 6
       l -6
       r 15
       conns [{
         myx 15
         ox 15
         oy -1
         eid 152}]}]}
    {
     y 1
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 0
         eid 193}
        {
         myx -10
         ox -7
         oy 0
         eid 158}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy 0
         eid 195}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 0
         eid 196}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 0
         eid 194}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 0
         eid 198}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 0
         eid 199}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 0
         eid 200}]}]}
    {
     y 2
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 1
         eid 245}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy 1
         eid 247}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 1
         eid 249}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 1
         eid 246}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 1
         eid 250}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 1
         eid 251}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 1
         eid 253}]}]}
    {
     y 3
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 2
         eid 362}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy 2
         eid 364}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 2
         eid 365}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 2
         eid 363}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 2
         eid 366}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 2
         eid 367}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 2
         eid 368}]}]}
    {
     y 4
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 3
         eid 580}]}
      {
       t 1
       l -6
       r 15
       conns [{
         myx 10
         ox 10
         oy 3
         eid 582}]}
      {
       t 2
       l -6
       r 15
       conns [{
         myx 11
         ox 11
         oy 3
         eid 585}]}
      {
       t 3
       l -6
       r 15
       conns [{
         myx 12
         ox 12
         oy 3
         eid 581}]}
      {
       t 4
       l -6
       r 15
       conns [{
         myx 13
         ox 13
         oy 3
         eid 588}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy 3
         eid 591}]}
      {
       t 6
       l -6
       r 15
       conns [{
         myx 15
         ox 15
         oy 3
         eid 592}]}]}
    {
     y 5
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 4
         eid 643}]}
      {
       t 1
       l -6
       r 15
       conns [{
         myx 10
         ox 10
         oy 4
         eid 645}]}
      {
       t 2
       l -6
       r 15
       conns [{
         myx 11
         ox 11
         oy 4
         eid 646}]}
      {
       t 3
       l -6
       r 15
       conns [{
         myx 12
         ox 12
         oy 4
         eid 644}]}
      {
       t 4
       l -6
       r 15
       conns [{
         myx 13
         ox 13
         oy 4
         eid 647}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy 4
         eid 648}]}
      {
       t 6
       l -6
       r 15
       conns [{
         myx 15
         ox 15
         oy 4
         eid 649}]}]}
    {
     y 6
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 5
         eid 943}]}
      {
       t 1
       l -6
       r 15
       conns [{
         myx 10
         ox 10
         oy 5
         eid 945}]}
      {
       t 2
       l -6
       r 15
       conns [{
         myx 11
         ox 11
         oy 5
         eid 946}]}
      {
       t 3
       l -6
       r 15
       conns [{
         myx 12
         ox 12
         oy 5
         eid 944}]}
      {
       t 4
       l -6
       r 15
       conns [{
         myx 13
         ox 13
         oy 5
         eid 947}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy 5
         eid 950}]}
      {
       t 6
       l -6
       r 15
       conns [{
         myx 15
         ox 15
         oy 5
         eid 953}]}]}
    {
     y 7
     ranges [{
       t 0
       l -14
       r 17
       conns [{
         myx -14
         ox -14
         oy 6
         eid 1000}]}
      {
       t 1
       l -6
       r 15
       conns [{
         myx 10
         ox 10
         oy 6
         eid 1002}]}
      {
       t 2
       l -6
       r 15
       conns [{
         myx 11
         ox 11
         oy 6
         eid 1004}]}
      {
       t 3
       l -6
       r 15
       conns [{
         myx 12
         ox 12
         oy 6
         eid 1001}]}
      {
       t 4
       l -6
       r 15
       conns [{
         myx 13
         ox 13
         oy 6
         eid 1005}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy 6
         eid 1006}]}
      {
       t 6
       l -6
       r 15
       conns [{
         myx 15
         ox 15
         oy 6
         eid 1007}]}]}]}
  heatmaps {
   data [{
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 1
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 2
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1599 0.1399 0.1599 0.1099 0.1299 0.1599 0.1199 0.1499 0.1399 0.1499 0.1499 0.1199 0.1299 0.1599 0.1199 0.1499 0.1299 0.1599 0.1199 0.1199 0.1599 0.1599 0.1099 0.1499 0.1399 0.1499 0.1199 0.1299 0.1599 0.1099 0.0599 0.0299 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.22 0.1399 0.1199 0.1299 0.0399 0.4399 0.4499 0.4599 0.3699 0.2999 0.26 0.24 0.21 0.2 0.1499 0.1199 0.1199 0.0599 0.0799 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.7399 1.8099 2.2699 2.2199 2.2399 2.2799 2.1799 2.0399 1.9999 2.1799 2.1399 2.2199 2.1999 2.1899 2.1499 2.1699 2.1499 2.1699 2.1299 2.0799 2.0399 2.1399 2.2399 2.1999 2.1999 2.3399 0.3999 0.4299 0.4099 1.4099 1.7099 1.6499 1.3699 1.1599 1.0699 0.9099 0.6199 0.27 0.0799 0.0399 0.0399 0.0299 0.0399 0.0199 0.0399 0.0299 0.0399 0.0399 0.0299 0.0399 0.0399 0.0199 0.0299 0.0399 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2.7899 1.2899 1.3799 1.2799 1.5099 0.6599 0.6699 0.6599 0.5199 0.5299 0.5699 0.5199 0.4699 0.4199 0.4399 0.4199 0.3499 0.3099 0.26 0.17 0.1399 0.1099 0.0499 0.0199 0.0199 0.0199 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2.3799 0.3599 0.3699 0.4199 0.4399 0.3899 0.3799 0.3799 0.3799 0.3499 0.3499 0.28 0.2899 0.26 0.19 0.17 0.1399 0.1299 0.0899 0.0799 0.0499 0.0299 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2.2399 0.3999 0.4299 0.3299 0.3799 0.3399 0.3299 0.2899 0.18 0.2 0.1199 0.17 0.1499 0.1199 0.1399 0.0999 0.1399 0.1099 0.0899 0.0499 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2.1099 0.5699 0.6399 0.5499 0.6599 0.6499 0.6699 0.6499 0.5799 0.6199 0.5399 0.5199 0.4799 0.4299 0.3999 0.3999 0.3499 0.3199 0.26 0.17 0.1399 0.1099 0.0699 0.0499 0.0399 0.0399 0.0299 0.0099 0.0399 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.3599 0.22 0.25 0.24 0.28 0.3099 0.3199 0.3199 0.3099 0.27 0.21 0.1599 0.18 0.19 0.17 0.1499 0.1499 0.1499 0.0999 0.0599 0.0799 0.0899 0.0799 0.0499 0.0399 0.0299 0.0299 0.0199 0.0399 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.2899 0.8499 0.8399 0.8599 0.8999 0.9099 0.9399 0.8999 0.9299 0.8599 0.8399 0.5499 0.4799 0.5199 0.4399 0.3899 0.3699 0.19 0.17 0.0899 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.6799 0.6299 0.6499 0.5799 0.6599 0.6499 0.6699 0.6299 0.5999 0.5799 0.5199 0.4999 0.4599 0.4299 0.3999 0.3599 0.3099 0.28 0.22 0.18 0.1399 0.1099 0.0599 0.0299 0.0199 0.0099 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 3
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0599 0.0799 0.0699 0.0599 0.0799 0.0699 0.0599 0.0699 0.0699 0.0699 0.0699 0.0699 0.0799 0.0699 0.0599 0.0599 0.0799 0.0699 0.0599 0.0799 0.0799 0.0499 0.0699 0.0699 0.0699 0.0799 0.0599 0.0799 0.0499 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0999 0.0699 0.0699 0.0699 0.0099 0.27 0.28 0.28 0.22 0.1599 0.1299 0.1199 0.1199 0.1299 0.1099 0.0899 0.0899 0.0499 0.0699 0.0299 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1299 1.0399 1.3799 1.3799 1.3899 1.4099 1.3399 1.3299 1.2499 1.3399 1.2799 1.3799 1.2599 1.3399 1.3299 1.3199 1.2999 1.3299 1.3699 1.3299 1.3599 1.3499 1.3899 1.3299 1.3399 1.4499 0.3399 0.3499 0.3399 1.0799 1.2899 1.1899 1.0899 0.9199 0.8799 0.7599 0.5899 0.23 0.0399 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.8999 0.9699 1.0899 0.9399 1.1999 0.5699 0.5799 0.5399 0.4599 0.4699 0.4399 0.4299 0.4299 0.3599 0.3799 0.3499 0.3499 0.2899 0.22 0.1299 0.1199 0.1099 0.0899 0.0599 0.0399 0.0299 0.0299 0.0299 0.0399 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.6699 0.23 0.2 0.21 0.21 0.2 0.19 0.18 0.1499 0.1399 0.1299 0.0799 0.0999 0.0799 0.0599 0.0499 0.0499 0.0499 0.0599 0.0099 0.0299 0.0299 0.0299 0.0199 0.0199 0.0199 0.0199 0 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.5599 0.25 0.27 0.23 0.25 0.19 0.2 0.1499 0.0999 0.1099 0.0899 0.1199 0.1099 0.0799 0.0899 0.0899 0.0999 0.0699 0.0699 0.0599 0.0199 0.0199 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.4399 0.3999 0.3899 0.3199 0.3899 0.4099 0.4399 0.4199 0.3599 0.3499 0.2899 0.26 0.28 0.23 0.21 0.18 0.17 0.1399 0.1199 0.1099 0.0999 0.0599 0.0299 0.0199 0.0199 0.0199 0.0099 0.0099 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.8899 0.1199 0.0899 0.0999 0.1199 0.1299 0.1199 0.1199 0.1299 0.1299 0.1199 0.0799 0.0999 0.0799 0.0599 0.0399 0.0399 0.0499 0.0499 0.0199 0.0299 0.0299 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.9799 0.6299 0.6499 0.5899 0.6099 0.6899 0.7099 0.6799 0.6699 0.6299 0.5999 0.4899 0.4699 0.4599 0.4399 0.4299 0.3299 0.1599 0.1299 0.0899 0.0699 0.0399 0.0399 0.0299 0.0399 0.0299 0.0299 0.0299 0.0399 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.6099 0.5899 0.5799 0.4899 0.5599 0.5799 0.5899 0.5899 0.5499 0.4799 0.4099 0.4099 0.3899 0.3599 0.3199 0.3199 0.28 0.25 0.23 0.17 0.1299 0.0899 0.0499 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 4
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0017 0.0057 0.019 0.019 0.019 0.0174 0.0174 0.0174 0.0174 0.0052 0.0037 0.0037 0.0037 0.0037 0.0041 0.0041 0.0041 0.0041 0.0012 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0007 0.0025 0.0085 0.0286 0.0953 0.0953 0.0953 0.0873 0.0873 0.0873 0.0873 0.0262 0.0186 0.0186 0.0186 0.0186 0.0207 0.0207 0.0207 0.0207 0.0062 0.0018 0.0005 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0011 0.0038 0.0128 0.0429 0.143 0.4991 0.4991 0.4991 0.4367 0.4367 0.4367 0.4367 0.131 0.0932 0.0932 0.0932 0.0932 0.104 0.104 0.104 0.104 0.0311 0.0093 0.0027 0.0008 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0012 0.004 0.0136 0.0457 0.1529 0.5105 0.5105 0.5105 0.5105 0.4572 0.4572 0.4572 0.4572 0.465 0.465 0.465 0.465 0.5204 0.5204 0.5204 0.5204 0.1561 0.0467 0.014 0.0041 0.0012 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.001 0.0035 0.0118 0.0395 0.1318 0.4394 0.4394 0.4394 0.4394 0.51 0.51 0.51 0.51 0.4867 0.4867 0.4867 0.4867 0.5601 0.5601 0.5601 0.5601 0.168 0.0504 0.0151 0.0045 0.0013 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0029 0.0098 0.0331 0.1108 0.1108 0.1108 0.1108 0.102 0.102 0.102 0.102 0.1158 0.1293 0.4369 0.4369 0.4369 0.4369 0.1293 0.112 0.0336 0.01 0.003 0.0009 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0013 0.0043 0.0147 0.0496 0.1662 0.5544 0.5544 0.5544 0.5544 0.4023 0.4023 0.4023 0.4023 0.5792 0.5792 0.5792 0.5792 0.5083 0.5083 0.5083 0.5083 0.1488 0.0446 0.0133 0.004 0.0011 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0009 0.0031 0.0104 0.0349 0.1163 0.3878 0.3878 0.3878 0.3878 0.5495 0.5495 0.5495 0.5495 0.466 0.466 0.466 0.466 0.5117 0.5117 0.5117 0.5117 0.1535 0.046 0.0138 0.0041 0.0012 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0029 0.0099 0.0332 0.1107 0.369 0.369 0.369 0.369 0.369 0.369 0.3143 0.3143 0.3143 0.3143 0.3157 0.3157 0.3157 0.1057 0.1057 0.1057 0.0316 0.0094 0.0028 0.0008 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0004 0.0014 0.005 0.0167 0.056 0.188 0.6297 0.6297 0.6297 0.6297 0.6297 0.6297 0.4625 0.4625 0.4625 0.4625 0.4625 0.4625 0.535 0.535 0.535 0.535 0.1586 0.0474 0.0141 0.0042 0.0012 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 5
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.6146 -0.6146 -0.6146 -0.3625 -0.3625 -0.3625 -0.3625 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.6658 -0.6658 -0.6658 -0.6658 -0.6658 -0.6658 -0.764 -0.764 -0.764 -0.764 -0.7707 -0.7707 -0.7707 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 6
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 7
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 8
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 9
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.0031 0.0031 0.0031 0.0031 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0043 0.0062 0.0062 0.0062 0.0062 0.0043 0.003 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0042 0.0061 0.0087 0.0124 0.0124 0.0124 0.0124 0.0087 0.0061 0.0042 0.003 0.0021 0.0014 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0085 0.0122 0.0174 0.0249 0.0249 0.0249 0.0249 0.0174 0.0122 0.0085 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0014 0.002 0.0028 0.0041 0.0058 0.0084 0.012 0.0171 0.0244 0.0349 0.0499 0.0499 0.0499 0.0499 0.0349 0.0244 0.0171 0.012 0.0084 0.0058 0.0041 0.0028 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0028 0.004 0.0057 0.0082 0.0117 0.0168 0.024 0.0342 0.0489 0.0699 0.0999 0.0999 0.0999 0.0999 0.0699 0.0489 0.0342 0.024 0.0168 0.0117 0.0082 0.0057 0.004 0.0028 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0027 0.0039 0.0056 0.008 0.0115 0.0164 0.0235 0.0336 0.048 0.0685 0.0979 0.1399 0.2 0.2 0.2 0.2 0.1399 0.0979 0.0685 0.048 0.0336 0.0235 0.0164 0.0115 0.008 0.0056 0.0039 0.0027 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0028 0.004 0.0057 0.0082 0.0117 0.0168 0.024 0.0342 0.0489 0.0699 0.0999 0.0999 0.0999 0.0999 0.0699 0.0489 0.0342 0.024 0.0168 0.0117 0.0082 0.0057 0.004 0.0028 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0022 0.0031 0.0045 0.0064 0.0091 0.0131 0.0187 0.0244 0.0349 0.0499 0.0499 0.0499 0.0499 0.0349 0.0244 0.0171 0.012 0.0084 0.0058 0.0041 0.0028 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0044 0.0063 0.009 0.0128 0.0183 0.0262 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0262 0.0249 0.0249 0.0249 0.0174 0.0122 0.0085 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0043 0.0061 0.0088 0.0126 0.018 0.0257 0.0367 0.0525 0.075 0.075 0.075 0.075 0.075 0.075 0.0525 0.0499 0.0499 0.0499 0.0349 0.0244 0.0171 0.012 0.0084 0.0058 0.0041 0.0028 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0086 0.0123 0.0176 0.0252 0.036 0.0514 0.0734 0.105 0.15 0.15 0.15 0.15 0.15 0.15 0.105 0.0999 0.0999 0.0999 0.0699 0.0489 0.0342 0.024 0.0168 0.0117 0.0082 0.0057 0.004 0.0028 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0014 0.002 0.0029 0.0041 0.0059 0.0084 0.0121 0.0172 0.0247 0.0352 0.0504 0.072 0.1028 0.1469 0.21 0.3 0.3 0.3 0.3 0.3 0.3 0.21 0.2 0.2 0.2 0.1399 0.0979 0.0685 0.048 0.0336 0.0235 0.0164 0.0115 0.008 0.0056 0.0039 0.0027 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0086 0.0123 0.0176 0.0252 0.036 0.0514 0.0734 0.105 0.15 0.15 0.15 0.15 0.15 0.15 0.105 0.0999 0.0999 0.0999 0.0699 0.0489 0.0342 0.024 0.0168 0.0117 0.0082 0.0057 0.004 0.0028 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0043 0.0061 0.0088 0.0126 0.018 0.0257 0.0367 0.0525 0.075 0.075 0.075 0.075 0.075 0.075 0.0525 0.0499 0.0499 0.0499 0.0349 0.0244 0.0171 0.012 0.0084 0.0058 0.0041 0.0028 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0044 0.0063 0.009 0.0128 0.0183 0.0262 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0262 0.0249 0.0249 0.0249 0.0174 0.0122 0.0085 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0022 0.0031 0.0045 0.0064 0.0091 0.0131 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0131 0.0124 0.0124 0.0124 0.0087 0.0061 0.0042 0.003 0.0021 0.0014 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.0011 0.0015 0.0022 0.0032 0.0045 0.0065 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0065 0.0062 0.0062 0.0062 0.0043 0.003 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.0011 0.0016 0.0022 0.0032 0.0046 0.0046 0.0046 0.0046 0.0046 0.0046 0.0032 0.0031 0.0031 0.0031 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0008 0.0011 0.0016 0.0023 0.0023 0.0023 0.0023 0.0023 0.0023 0.0016 0.0015 0.0015 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0005 0.0008 0.0011 0.0011 0.0011 0.0011 0.0011 0.0011 0.0008 0.0007 0.0007 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0002 0.0004 0.0005 0.0005 0.0005 0.0005 0.0005 0.0005 0.0004 0.0003 0.0003 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0002 0.0002 0.0002 0.0002 0.0002 0.0002 0.0002 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 10
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0016 0.0016 0.0016 0.0016 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0018 0.0094 0.0094 0.0094 0.0094 0.0018 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0019 0.0102 0.0327 0.0327 0.0327 0.0327 0.0102 0.0019 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0021 0.0112 0.0357 0.0808 0.0808 0.0808 0.0808 0.0357 0.0112 0.0021 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.3 0.3 0 0 0.0002 0.0023 0.0122 0.0389 0.0881 0.1624 0.1624 0.1624 0.1624 0.0881 0.0389 0.0122 0.0023 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0025 0.0133 0.0425 0.0961 0.1771 0.3 0.3 0.3 0.3 0.1771 0.0961 0.0425 0.0133 0.0025 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0023 0.0122 0.0389 0.0881 0.1624 0.1624 0.1624 0.1624 0.0881 0.0389 0.0122 0.0023 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0021 0.0112 0.0357 0.0808 0.0808 0.0808 0.0808 0.0357 0.0112 0.0021 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0019 0.0102 0.0327 0.0327 0.0327 0.0327 0.0102 0.0019 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0018 0.0094 0.0094 0.0094 0.0094 0.0018 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0016 0.0016 0.0016 0.0016 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.4 0.4 0.4 0.4 0.4 0.4 0.4 0.4 0.4 0.4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 11
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 12
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 13
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 14
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}]}}
 goal {
  hotelgoal-rooms {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id hotelgoal-rooms
   locdesc hotelgoal.rooms
   goal 4
   type 2}
  hotelgoal-guests {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id hotelgoal-guests
   locdesc hotelgoal.guests
   goal 3
   type 1}
  hotelgoal-reviews {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id hotelgoal-reviews
   locdesc hotelgoal.reviews
   goal 25
   type 1}
  hotelgoal-suite {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id hotelgoal-suite
   locdesc hotelgoal.suite
   goal 1
   scope 1
   type 2
   roomtemplate hotel-room-suite}
  hotelgoal-fullhouse {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id hotelgoal-fullhouse
   locdesc hotelgoal.fullhouse
   goal 16
   type 1}
  hotelgoal-renown {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id hotelgoal-renown
   locdesc hotelgoal.renown
   goal 200
   type 1}
  crown-back-to-work-floors {
   "#type" Game.Session.Quests.GoalCountFloors
   id crown-back-to-work-floors
   locdesc quest.crown-back-to-work.goal.floors
   goal 12
   state {current 7}}
  crown-back-to-work-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id crown-back-to-work-prestige
   locdesc quest.crown-back-to-work.goal.prestige
   goal 40
   state {current 24}}
  crown-bronze-floors {
   "#type" Game.Session.Quests.GoalCountFloors
   id crown-bronze-floors
   locdesc medal.crown-bronze.goal.floors
   goal 10
   state {current 7}}
  crown-bronze-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id crown-bronze-prestige
   locdesc medal.crown-bronze.goal.prestige
   goal 35
   state {current 24}}
  crown-silver-floors {
   "#type" Game.Session.Quests.GoalCountFloors
   id crown-silver-floors
   locdesc medal.crown-silver.goal.floors
   goal 18
   state {current 7}}
  crown-silver-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id crown-silver-prestige
   locdesc medal.crown-silver.goal.prestige
   goal 80
   state {current 24}}
  crown-silver-people {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id crown-silver-people
   locdesc medal.crown-silver.goal.people
   goal 300
   state {current 82}}
  crown-gold-floors {
   "#type" Game.Session.Quests.GoalCountFloors
   id crown-gold-floors
   locdesc medal.crown-gold.goal.floors
   goal 24
   state {current 7}}
  crown-gold-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id crown-gold-prestige
   locdesc medal.crown-gold.goal.prestige
   goal 140
   state {current 24}}
  crown-gold-people {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id crown-gold-people
   locdesc medal.crown-gold.goal.people
   goal 500
   state {current 82}}}
 sim {
  biz {
   score {
    scores {
     business 5.7742
     dining 2.4
     shopping 1.0158
     living 2.8635
     culture 0}}}
  moveins {
   state {
    entries {
     office-startups {
      status 2
      candidates [{
        name "Pennick Drawing Office"
        template office-level-one-b}
       {
        name "Ellery & Kestrel Payroll"
        template office-level-one-a}
       {
        name "Kestrel Associates"
        template office-level-one-b}
       {
        name "Nakamura Drawing Office"
        template office-level-one-b}]}
     office-agencies {
      status 2
      candidates [{
        name "Lanternway Drawing Office"
        template office-level-one-b}
       {
        name "Coastal Tours"
        template office-level-one-d}
       {
        name "Northlight Drawing Office"
        template office-level-one-b}
       {
        name "Ingram Associates"
        template office-level-one-b}]}
     office-clinics {
      status 2
      candidates [{
        name "Selwyn Clinic"
        template office-level-two-b-doctor}
       {
        name "Fernhill Health Centre"
        template office-level-two-b-doctor}
       {
        name "Dr Pennick’s Family Practice"
        template office-level-two-b-doctor}
       {
        name "Harbourside Clinic"
        template office-level-two-b-doctor}]}
     office-studios {
      status 2
      candidates [{
        name "Quay FM"
        template office-level-two-d}
       {
        name "Radio Oakquay"
        template office-level-two-d}
       {
        name "Quayline Wireless"
        template office-level-two-d}
       {
        name "Saltwater Broadcasting"
        template office-level-two-d}]}
     office-private {
      status 2
      candidates [{
        name "Consulate of Rivenza"
        template office-level-three-e}
       {
        name "Amberon Trade and Tourism Office"
        template office-level-three-e}
       {
        name "The Larkin Estates"
        template office-level-three-c}
       {
        name "Selwyn Private Wealth"
        template office-level-three-c}]}
     office-large-agencies {
      status 2
      candidates [{
        name "Copper Gull Creative"
        template office-level-one-c}
       {
        name "Copper Gull Media"
        template office-level-one-c}
       {
        name "Oakes Underhill Agency"
        template office-level-one-c}
       {
        name Lumenforge
        template office-level-one-e}]}
     office-firms {
      status 2
      candidates [{
        name Lumenhub
        template office-level-one-e}
       {
        name "Mistcove Systems"
        template office-level-one-e}
       {
        name "Tall Gull Media"
        template office-level-one-c}
       {
        name Pixelforge
        template office-level-one-e}]}
     office-law {
      status 2
      candidates [{
        name "The Seaholm Bank"
        template office-level-two-c}
       {
        name "Larkin Notaries"
        template office-level-two-a}
       {
        name "Varga Trust"
        template office-level-two-c}
       {
        name "Lantern Anchor Trust"
        template office-level-two-c}]}
     office-corporations {
      status 2
      candidates [{
        name "Whitlow Shipping Lines"
        template office-level-three-a}
       {
        name "Lanternway Capital"
        template office-level-three-b}
       {
        name "Oakquay Materials Lab"
        template office-level-three-d}
       {
        name "Ellery Markets"
        template office-level-three-b}]}
     retail-boutiques {
      status 2
      candidates [{
        name "Rope Walk Linen Room"
        template retail-level-one-a}
       {
        name "The Velvet Rail"
        template retail-level-one-a}
       {
        name "The Velvet Seam & Sleeve"
        template retail-level-one-a}
       {
        name "The Linen Closet"
        template retail-level-one-a}]}
     retail-bookshops {
      status 2
      candidates [{
        name "The Wandering Booksellers"
        template retail-level-one-c}
       {
        name "The Salt-Stained Library Shop"
        template retail-level-one-c}
       {
        name "Odile’s Booksellers"
        template retail-level-one-c}
       {
        name "The Lamplit Library Shop"
        template retail-level-one-c}]}
     retail-florists {
      status 2
      candidates [{
        name "Harbour Flowers"
        template retail-level-one-e-flowers}
       {
        name "Quayside Stems"
        template retail-level-one-e-flowers}
       {
        name "The Marigold Stem"
        template retail-level-one-e-flowers}
       {
        name "Lantern Lane Bouquet"
        template retail-level-one-e-flowers}]}
     retail-bottleshops {
      status 2
      candidates [{
        name "Pier Street Spirits"
        template retail-level-one-e-bottle}
       {
        name "Pier Street Wine Merchant"
        template retail-level-one-e-bottle}
       {
        name "Bellwharf Cask & Bottle"
        template retail-level-one-e-bottle}
       {
        name "The Amber Cask & Bottle"
        template retail-level-one-e-bottle}]}
     retail-shoeshops {
      status 2
      candidates [{
        name "Two Left Shoes"
        template retail-level-two-c-shoes}
       {
        name "Petra’s Laces"
        template retail-level-two-c-shoes}
       {
        name "Gull Hill Shoes"
        template retail-level-two-c-shoes}
       {
        name "Tidewater Boots"
        template retail-level-two-c-shoes}]}
     retail-leathergoods {
      status 2
      candidates [{
        name "Mill Bridge Clutch"
        template retail-level-two-c-purses}
       {
        name "Saddle Bags"
        template retail-level-two-c-purses}
       {
        name "Bellwharf Clutch"
        template retail-level-two-c-purses}
       {
        name "Pearl Leatherworks"
        template retail-level-two-c-purses}]}
     retail-stores {
      status 2
      candidates [{
        name "Kestrel & Daughters"
        template retail-level-one-b}
       {
        name "Juno & Daughters"
        template retail-level-one-b}
       {
        name "Quayside Larder"
        template retail-level-one-b}
       {
        name "Castell’s Pantry"
        template retail-level-one-b}]}
     retail-hardware {
      status 2
      candidates [{
        name "Petra & Sons Tools"
        template retail-level-one-d}
       {
        name "Nilsen’s Nuts & Bolts"
        template retail-level-one-d}
       {
        name "True North Hardware"
        template retail-level-one-d}
       {
        name "Odile & Sons Hardware & Paint"
        template retail-level-one-d}]}
     retail-electronics {
      status 2
      candidates [{
        name "Amp & Castell"
        template retail-level-two-a}
       {
        name "Neon Devices"
        template retail-level-two-a}
       {
        name "Wired Screens"
        template retail-level-two-a}
       {
        name "Wren’s Screens"
        template retail-level-two-a}]}
     retail-toyshops {
      status 2
      candidates [{
        name "Gull Hill Toyshop"
        template retail-level-two-b}
       {
        name "The Paper Moon Toyshop"
        template retail-level-two-b}
       {
        name "Rocking Horse & Friends"
        template retail-level-two-b}
       {
        name "The Teddy Toy Box"
        template retail-level-two-b}]}
     retail-sportshops {
      status 2
      candidates [{
        name "Baseline Trackside"
        template retail-level-two-d}
       {
        name "Soraya’s Trackside"
        template retail-level-two-d}
       {
        name "Tobias’s Athletics"
        template retail-level-two-d}
       {
        name "Finish Line Kit Room"
        template retail-level-two-d}]}
     retail-jewellers {
      status 2
      candidates [{
        name "Maison Ines"
        template retail-level-three-a}
       {
        name "Albin & Petra, Goldsmiths"
        template retail-level-three-a}
       {
        name "Maison Kestrel"
        template retail-level-three-a}]}
     retail-perfumeries {
      status 2
      candidates [{
        name "Maison Orris"
        template retail-level-three-b}
       {
        name "Saltmarket Parfums"
        template retail-level-three-b}
       {
        name "Orris Parfums"
        template retail-level-three-b}]}
     retail-antiques {
      status 2
      candidates [{
        name "Rope Walk Collectables"
        template retail-level-three-c}
       {
        name "Seawall Fine Furniture"
        template retail-level-three-c}
       {
        name "Greta & Teodor Fine Art"
        template retail-level-three-c}]}
     retail-musicshops {
      status 2
      candidates [{
        name "Juno Instruments"
        template retail-level-three-d}
       {
        name "The Treble Note"
        template retail-level-three-d}
       {
        name "Pier Street Music Room"
        template retail-level-three-d}]}
     restaurant-cafes {
      status 2
      candidates [{
        name "Croissant and Spoon"
        template restaurant-level-one-a}
       {
        name "Joe’s Bakehouse"
        template restaurant-level-one-a}
       {
        name "Tomasz’s Coffee Counter"
        template restaurant-level-one-a}]}
     restaurant-counters {
      status 2
      candidates [{
        name "Golden Bowl House"
        template restaurant-level-one-c}
       {
        name "Luca’s Slice Bar"
        template restaurant-level-one-d}
       {
        name "The Little Bowl"
        template restaurant-level-one-c}]}
     restaurant-fine-small {
      status 2
      candidates [{
        name "Ingrid’s Cake Room"
        template restaurant-level-two-a}
       {
        name "The Blue Crumpet"
        template restaurant-level-two-a}
       {
        name "Cooper’s Bodega"
        template restaurant-level-two-e}]}
     restaurant-brunch {
      status 2
      candidates [{
        name "Kenji’s Breakfast Club"
        template restaurant-level-three-c-brunch}
       {
        name "Finn’s Café"
        template restaurant-level-three-c-brunch}
       {
        name "Muffin and Orange"
        template restaurant-level-three-c-brunch}]}
     restaurant-diners {
      status 2
      candidates [{
        name "Cobble Table"
        template restaurant-level-one-b}
       {
        name "Red Canteen"
        template restaurant-level-one-b}
       {
        name "Skerry Fish Kitchen"
        template restaurant-level-one-e}]}
     restaurant-fine-large {
      status 2
      candidates [{
        name "Rosa’s Grill"
        template restaurant-level-two-d}
       {
        name "The Chrome Malt"
        template restaurant-level-two-b}
       {
        name "Route Nine Diner"
        template restaurant-level-two-b}]}
     restaurant-grand {
      status 2
      candidates [{
        name "Cactus and Lime"
        template restaurant-level-three-b-mexican}
       {
        name "The Painted Tortilla"
        template restaurant-level-three-b-mexican}
       {
        name "Trattoria La Vigna"
        template restaurant-level-three-b-italian}]}}
    stats {
     records []}}}
  player {
   data {
    money {value 120000}
    tokens [0 32 0]
    rngs {
     moveins {y 3210220646}
     economy {y 236131816}
     peepmgr {y 3901161434}
     plan-tenants {y 3032117834}
     waitlist {y 11837213}
     apts {y 1174486705}
     spawners {y 1399701910}
     hotels {y 2718619358}
     eventspaces {y 2655362840}}
    camera {y 20 zoom 500}}
   budget {
    dailies [{
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}
     {
      start {value 120000}
      current {value 120000}
      entries []}]}}
  support {
   tasktrashdestroy [{
     "#type" Game.Session.Sim.SupportTask
     type 7
     targetid 423
     durationsec 30}]
   servicecourier [{
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 207
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 208
     durationsec 30}]
   servicejanitor [{
     "#type" Game.Session.Sim.SupportTask
     type 21
     targetid 598
     durationsec 30}]
   servicepackages [{
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 264
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 650
     durationsec 18}]
   _assigned [{
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 959
     workerid 269
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 43
     targetid 650
     workerid 276
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 43
     targetid 261
     workerid 278
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 266
     workerid 382
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 595
     workerid 252
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 261
     workerid 433
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 206
     workerid 270
     durationsec 30}]
   _data {
    today {
     added [0 0 0 0 0 0 2 1 0 0 0 0 0 0 0 0 0 0 0 0 12 7 6 2 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2 0 0 3 0 0 0 0 0 0 6]
     completed [0 1 0 0 0 0 6 0 0 0 0 0 0 0 0 0 0 0 0 0 8 6 5 2 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2 0 0 1 0 0 0 0 0 0 4]
     timedout []
     expired []}
    yesterday {
     added [0 1 0 0 0 0 9 1 0 0 0 0 0 0 0 0 0 0 0 0 11 8 12 2 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 3 0 0 3 0 0 0 0 0 0 6]
     completed [0 0 0 0 0 4 8 1 0 0 0 0 0 0 0 0 0 0 0 0 11 8 12 2 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 3 0 0 3 0 0 0 0 0 0 6]
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0]
     expired []}
    autorenovate #true}}
  apts {
   waitlistdata {
    waiting {
     studio {waitingcount 4}
     home {waitingcount 4}
     bedsit {waitingcount 4}
     loft {waitingcount 3}
     retired {waitingcount 3}
     townhouse {waitingcount 3}
     suite {waitingcount 2}
     penthouse {waitingcount 2}}}}
  spawners {
   data {
    defaultid 79
    spawners [79]
    history {
     yesterday [{t 1017 s 1} {t 598 s 1} {t 959 s 1} {t 154 s 1} {t 207 s 1} {t 207 s 1} {t 208 s 1} {t 959 s 1} {t 153 s 1} {t 207 s 1} {t 956 s 1} {t 954 s 1} {t 954 s 1} {t 959 s 1} {t 153 s 1} {t 207 s 1} {t 956 s 1} {t 954 s 1} {t 208 s 1} {t 598 s 1} {t 1010 s 1} {t 598 s 1} {t 593 s 1} {t 1017 s 1} {t 153 s 1} {t 154 s 1} {t 595 s 1} {t 598 s 1} {t 1017 s 1} {t 959 s 1} {t 153 s 1} {t 207 s 1} {t 205 s 1} {t 153 s 1} {t 154 s 1} {t 207 s 1} {t 207 s 1} {t 205 s 1} {t 956 s 1} {t 154 s 1} {t 207 s 1} {t 956 s 1} {t 153 s 1} {t 954 s 1} {t 153 s 1} {t 956 s 1} {t 956 s 1} {t 954 s 1}]
     today [{t 154 s 1} {t 1017 s 1} {t 154 s 1} {t 154 s 1} {t 598 s 1} {t 1017 s 1} {t 959 s 1} {t 601 s 1} {t 154 s 1} {t 207 s 1} {t 959 s 1} {t 153 s 1} {t 153 s 1} {t 154 s 1} {t 207 s 1} {t 959 s 1} {t 153 s 1} {t 154 s 1} {t 207 s 1} {t 956 s 1} {t 956 s 1} {t 954 s 1} {t 595 s 1} {t 208 s 1} {t 381 s 1} {t 207 s 1} {t 1010 s 1} {t 1010 s 1} {t 595 s 1} {t 208 s 1} {t 153 s 1} {t 154 s 1} {t 207 s 1} {t 1010 s 1} {t 595 s 1} {t 207 s 1} {t 207 s 1} {t 598 s 1} {t 598 s 1} {t 206 s 1} {t 153 s 1} {t 154 s 1}]}}}
  prestige {
   data {
    fromunits 23.0416
    frompopulation 1
    highwatermark 24.0416}}
  goldenage {
   data {
    totals {}}}
  consultants {
   data {
    activeupgrades {}}}
  economy {
   data {
    loans []
    econ {
     econstate {
      goal -0.89
      current 0.0997
      previous 0.1039
      maxvelocity 0.0041
      min -1}
     nextcheckts 28800}
    multipliers {
     multipliers [1 1 1 1 1]}}}
  hotel {
   data {
    waitlist {
     backpackers [{count 1} {count 1} {count 1}]
     couples [{count 2} {count 2} {count 1}]
     families [{count 4}]
     commuters [{count 1} {count 1} {count 1}]
     delegations [{count 2}]
     highrollers [{count 2}]
     performer-comedian []
     performer-quartet []
     performer-magician []
     performer-dancers []
     performer-coach []
     performer-author []
     performer-keynote []
     performer-launch []
     event-showgoers []
     event-delegates []}
    entries []
    roomcostmultipliers {}
    allratings {
     yesterday {}
     today {}
     recent {}
     overall {}
     rtsyesterday []
     rtstoday []}
    dailyrevs {
     yesterday {}
     today {}}
    passrooms []}}
  eventspaces {
   data {
    eventcounter 81
    preppending []
    prepcurrent []
    performers [{
      eventid 67
      performerdef dancers
      performerpool performer-dancers
      name "Brass Button Ballet"
      category "Ballroom gala"
      cashcost -4200
      gender 2
      waitexpiration 28875.3339}
     {
      eventid 79
      performerdef dancers
      performerpool performer-dancers
      name "Kowalska Dance Theatre"
      category "Dance company"
      cashcost -4000
      gender 2
      waitexpiration 30441.746}
     {
      eventid 75
      performerdef launch
      performerpool performer-launch
      name "Faisal Nightingale"
      category "Product launch"
      cashcost -3800
      gender 0
      waitexpiration 31139.914}
     {
      eventid 71
      performerdef magician
      performerpool performer-magician
      name "The Great Jessop"
      category "Sleight of hand"
      cashcost -3500
      waitexpiration 29513.6269}
     {
      eventid 78
      performerdef magician
      performerpool performer-magician
      name "Mister Wojciech"
      category "Magic show"
      cashcost -3400
      gender 0
      waitexpiration 31432.748}
     {
      eventid 72
      performerdef dancers
      performerpool performer-dancers
      name "Quicksilver Dance Company"
      category "Modern dance"
      cashcost -3300
      gender 2
      waitexpiration 31045.582}
     {
      eventid 70
      performerdef quartet
      performerpool performer-quartet
      name "Bellweather Chamber Players"
      category "Strings by candlelight"
      cashcost -1700
      gender 2
      waitexpiration 29538.0625}
     {
      eventid 68
      performerdef coach
      performerpool performer-coach
      name "Cleo Castellano"
      category Workshop
      cashcost -1700
      waitexpiration 29417}
     {
      eventid 77
      performerdef quartet
      performerpool performer-quartet
      name "Evenfall Strings"
      category "String quartet"
      cashcost -1600
      gender 2
      waitexpiration 32844.7031}
     {
      eventid 73
      performerdef coach
      performerpool performer-coach
      name "Vikram Delacroix-Hume: Calm Under Deadlines"
      category "Coaching afternoon"
      cashcost -1400
      gender 0
      waitexpiration 31280.5312}
     {
      eventid 81
      performerdef author
      performerpool performer-author
      name "Bjørn Fairweather reads “Where the Tram Turns”"
      category "Book talk"
      cashcost -1300
      gender 0
      waitexpiration 31001.9238}
     {
      eventid 74
      performerdef author
      performerpool performer-author
      name "Akosua Achterberg"
      category "Author reading"
      cashcost -1200
      waitexpiration 29339.9648}
     {
      eventid 80
      performerdef coach
      performerpool performer-coach
      name "Lead From the Middle with Adaeze Whitlock"
      category "Leadership seminar"
      cashcost -1200
      waitexpiration 32164.7519}
     {
      eventid 76
      performerdef comedian
      performerpool performer-comedian
      name "Big Wale Achterberg"
      category "Stand-up comedy"
      cashcost -1000
      gender 0
      waitexpiration 30724.9277}]
    attstartqueue []
    attendqueue []
    performerhistory {}}}
  randomevents {
   data {
    active {}
    queued {}}}}
 quest {
  data {
   active {
    crown-back-to-work {
     id crown-back-to-work
     started 480
     goalids [crown-back-to-work-floors crown-back-to-work-prestige]}}
   completed {}}}
 medals {
  data {
   active {
    crown-bronze {
     vcid crown-bronze
     goalids [crown-bronze-floors crown-bronze-prestige]}
    crown-silver {
     vcid crown-silver
     goalids [crown-silver-floors crown-silver-prestige crown-silver-people]}
    crown-gold {
     vcid crown-gold
     goalids [crown-gold-floors crown-gold-prestige crown-gold-people]}}
   completed {}}}
 hud {
  buttonrecords {
   records {
    data {
     floors {
      id floors
      _unlocked #true
      _seen #true}
     ui.tool.floor {
      id ui.tool.floor
      _unlocked #true
      _seen #true}
     ui.tool.floor.extended {
      id ui.tool.floor.extended
      _unlocked #true
      _seen #true}
     ui.tool.floor.skybridge {
      id ui.tool.floor.skybridge}
     lobbies {
      id lobbies}
     lobby-stone-2 {
      id lobby-stone-2}
     lobby-stone-3 {
      id lobby-stone-3}
     lobby-wood-2 {
      id lobby-wood-2}
     lobby-wood-3 {
      id lobby-wood-3}
     lobby-glass-2 {
      id lobby-glass-2}
     lobby-glass-3 {
      id lobby-glass-3}
     wallpapers {
      id wallpapers
      _unlocked #true
      _seen #true}
     paint {
      id paint
      _unlocked #true
      _seen #true}
     teal {
      id teal
      _unlocked #true
      _seen #true}
     brick {
      id brick
      _unlocked #true
      _seen #true}
     wood {
      id wood
      _unlocked #true
      _seen #true}
     marble {
      id marble}
     stripe {
      id stripe
      _unlocked #true
      _seen #true}
     leaf {
      id leaf}
     tile {
      id tile
      _unlocked #true
      _seen #true}
     terrazzo {
      id terrazzo}
     navy {
      id navy}
     decor {
      id decor
      _unlocked #true
      _seen #true}
     decor-plaza {
      id decor-plaza
      _unlocked #true
      _seen #true}
     deco-plaza-double-hedge {
      id deco-plaza-double-hedge
      _unlocked #true
      _seen #true}
     deco-plaza-bench-double {
      id deco-plaza-bench-double
      _unlocked #true
      _seen #true}
     deco-plaza-tree-medium {
      id deco-plaza-tree-medium
      _unlocked #true
      _seen #true}
     deco-lamp-post {
      id deco-lamp-post
      _unlocked #true
      _seen #true}
     deco-flower-cart {
      id deco-flower-cart}
     deco-fountain-small {
      id deco-fountain-small}
     deco-fountain-grand {
      id deco-fountain-grand}
     statue-outdoor-one {
      id statue-outdoor-one}
     decor-seating {
      id decor-seating
      _unlocked #true
      _seen #true}
     deco-cafe-set {
      id deco-cafe-set
      _unlocked #true
      _seen #true}
     deco-seating-blue {
      id deco-seating-blue
      _unlocked #true
      _seen #true}
     deco-seating-orange {
      id deco-seating-orange
      _unlocked #true
      _seen #true}
     deco-seating-green {
      id deco-seating-green}
     decor-furniture {
      id decor-furniture
      _unlocked #true
      _seen #true}
     deco-furniture-cabinet-twodrawers {
      id deco-furniture-cabinet-twodrawers
      _unlocked #true
      _seen #true}
     deco-furniture-cabinet-lightbrown {
      id deco-furniture-cabinet-lightbrown
      _unlocked #true
      _seen #true}
     deco-furniture-cabinet-darkbrown {
      id deco-furniture-cabinet-darkbrown}
     decor-art {
      id decor-art
      _unlocked #true
      _seen #true}
     painting-medium-one {
      id painting-medium-one
      _unlocked #true
      _seen #true}
     deco-tapestry {
      id deco-tapestry
      _unlocked #true
      _seen #true}
     painting-medium-two {
      id painting-medium-two}
     deco-sculpture-stones {
      id deco-sculpture-stones
      _unlocked #true
      _seen #true}
     sculpture-medium-one {
      id sculpture-medium-one}
     painting-medium-three {
      id painting-medium-three}
     deco-aquarium {
      id deco-aquarium}
     sculpture-medium-two {
      id sculpture-medium-two}
     deco-painting-triptych {
      id deco-painting-triptych}
     decor-hanging {
      id decor-hanging
      _unlocked #true
      _seen #true}
     deco-lantern-paper {
      id deco-lantern-paper
      _unlocked #true
      _seen #true}
     deco-plant-hanging {
      id deco-plant-hanging
      _unlocked #true
      _seen #true}
     deco-lamp-pendant {
      id deco-lamp-pendant
      _unlocked #true
      _seen #true}
     deco-mobile-birds {
      id deco-mobile-birds}
     deco-banners {
      id deco-banners}
     deco-chandelier {
      id deco-chandelier}
     deco-garden-hanging {
      id deco-garden-hanging}
     decor-civic {
      id decor-civic}
     civic-gallery {
      id civic-gallery}
     civic-museum {
      id civic-museum}
     transport {
      id transport
      _unlocked #true
      _seen #true}
     street {
      id street
      _unlocked #true
      _seen #true}
     spawner-taxi {
      id spawner-taxi}
     spawner-metro {
      id spawner-metro}
     path-stairs {
      id path-stairs
      _unlocked #true
      _seen #true}
     escalator {
      id escalator}
     path-elevator {
      id path-elevator
      _unlocked #true
      _seen #true}
     path-elevator-wide {
      id path-elevator-wide}
     elevator-service {
      id elevator-service}
     utilities {
      id utilities
      _unlocked #true
      _seen #true}
     power {
      id power
      _unlocked #true
      _seen #true}
     ui.tool.util.add.power {
      id ui.tool.util.add.power
      _unlocked #true
      _seen #true}
     ui.tool.util.remove.power {
      id ui.tool.util.remove.power
      _unlocked #true
      _seen #true}
     closet-electrical {
      id closet-electrical
      _unlocked #true
      _seen #true}
     closet-powermeter-l1 {
      id closet-powermeter-l1
      _unlocked #true
      _seen #true}
     closet-powermeter-l2 {
      id closet-powermeter-l2}
     closet-powermeter-l3 {
      id closet-powermeter-l3}
     water {
      id water
      _unlocked #true
      _seen #true}
     ui.tool.util.add.water {
      id ui.tool.util.add.water
      _unlocked #true
      _seen #true}
     ui.tool.util.remove.water {
      id ui.tool.util.remove.water
      _unlocked #true
      _seen #true}
     closet-plumbing {
      id closet-plumbing
      _unlocked #true
      _seen #true}
     closet-watermeter-l1 {
      id closet-watermeter-l1
      _unlocked #true
      _seen #true}
     closet-watermeter-l2 {
      id closet-watermeter-l2}
     closet-watermeter-l3 {
      id closet-watermeter-l3}
     closet-watertank-rooftop {
      id closet-watertank-rooftop}
     gas {
      id gas
      _unlocked #true
      _seen #true}
     ui.tool.util.add.gas {
      id ui.tool.util.add.gas
      _unlocked #true
      _seen #true}
     ui.tool.util.remove.gas {
      id ui.tool.util.remove.gas
      _unlocked #true
      _seen #true}
     closet-gas {
      id closet-gas
      _unlocked #true
      _seen #true}
     closet-gasmeter-l1 {
      id closet-gasmeter-l1
      _unlocked #true
      _seen #true}
     closet-gasmeter-l2 {
      id closet-gasmeter-l2}
     closet-gasmeter-l3 {
      id closet-gasmeter-l3}
     phone {
      id phone
      _unlocked #true
      _seen #true}
     ui.tool.util.add.phone {
      id ui.tool.util.add.phone
      _unlocked #true
      _seen #true}
     ui.tool.util.remove.phone {
      id ui.tool.util.remove.phone
      _unlocked #true
      _seen #true}
     closet-phone {
      id closet-phone
      _unlocked #true
      _seen #true}
     closet-phonemeter-l1 {
      id closet-phonemeter-l1
      _unlocked #true
      _seen #true}
     closet-phonemeter-l2 {
      id closet-phonemeter-l2}
     closet-phonemeter-l3 {
      id closet-phonemeter-l3}
     cable {
      id cable
      _unlocked #true
      _seen #true}
     ui.tool.util.add.cable {
      id ui.tool.util.add.cable
      _unlocked #true
      _seen #true}
     ui.tool.util.remove.cable {
      id ui.tool.util.remove.cable
      _unlocked #true
      _seen #true}
     closet-cable {
      id closet-cable
      _unlocked #true
      _seen #true}
     closet-cablemeter-l1 {
      id closet-cablemeter-l1
      _unlocked #true
      _seen #true}
     closet-cablemeter-l2 {
      id closet-cablemeter-l2}
     closet-cablemeter-l3 {
      id closet-cablemeter-l3}
     hvac {
      id hvac
      _unlocked #true
      _seen #true}
     ui.tool.util.add.hvac {
      id ui.tool.util.add.hvac
      _unlocked #true
      _seen #true}
     ui.tool.util.remove.hvac {
      id ui.tool.util.remove.hvac
      _unlocked #true
      _seen #true}
     closet-hvac {
      id closet-hvac
      _unlocked #true
      _seen #true}
     closet-hvac-compressor {
      id closet-hvac-compressor
      _unlocked #true
      _seen #true}
     closet-hvac-rooftop {
      id closet-hvac-rooftop}
     offices {
      id offices
      _unlocked #true
      _seen #true}
     office-small-empty {
      id office-small-empty
      _unlocked #true
      _seen #true}
     office-large-empty {
      id office-large-empty}
     food {
      id food
      _unlocked #true
      _seen #true}
     restaurant-small-empty {
      id restaurant-small-empty
      _unlocked #true
      _seen #true}
     restaurant-large-empty {
      id restaurant-large-empty}
     shops {
      id shops
      _unlocked #true
      _seen #true}
     shop-small-empty {
      id shop-small-empty
      _unlocked #true
      _seen #true}
     shop-large-empty {
      id shop-large-empty}
     shop-grand-empty {
      id shop-grand-empty}
     homes {
      id homes
      _unlocked #true
      _seen #true}
     apartment-small-empty {
      id apartment-small-empty
      _unlocked #true
      _seen #true}
     apartment-large-empty {
      id apartment-large-empty}
     services {
      id services
      _unlocked #true
      _seen #true}
     support-staffroom {
      id support-staffroom
      _unlocked #true
      _seen #true}
     ui.build.services.office {
      id ui.build.services.office
      _unlocked #true
      _seen #true}
     ui.build.services.retail {
      id ui.build.services.retail
      _unlocked #true
      _seen #true}
     ui.build.services.home {
      id ui.build.services.home
      _unlocked #true
      _seen #true}
     crews {
      id crews
      _unlocked #true
      _seen #true}
     support-construction {
      id support-construction
      _unlocked #true
      _seen #true}
     support-construction-expanded {
      id support-construction-expanded}
     support-maintenance {
      id support-maintenance
      _unlocked #true
      _seen #true}
     support-maintenance-expanded {
      id support-maintenance-expanded}
     consultant-office {
      id consultant-office}
     service-hotel-eventprep {
      id service-hotel-eventprep}
     trash {
      id trash
      _unlocked #true
      _seen #true}
     bin-trash {
      id bin-trash
      _unlocked #true
      _seen #true}
     bin-recycling {
      id bin-recycling
      _unlocked #true
      _seen #true}
     room-trash {
      id room-trash}
     room-recycling {
      id room-recycling}
     docks {
      id docks
      _unlocked #true
      _seen #true}
     dock-storage {
      id dock-storage
      _unlocked #true
      _seen #true}
     dock-custodian {
      id dock-custodian
      _unlocked #true
      _seen #true}
     closet-broom {
      id closet-broom}
     dock-antennae {
      id dock-antennae
      _unlocked #true
      _seen #true}
     dock-satellites {
      id dock-satellites}
     dock-parking {
      id dock-parking
      _unlocked #true
      _seen #true}
     ui.build.vending {
      id ui.build.vending
      _unlocked #true
      _seen #true}
     hotel {
      id hotel}
     hotel-frontdesk {
      id hotel-frontdesk}
     hotel-frontdesk-grand {
      id hotel-frontdesk-grand}
     hotel-rooms {
      id hotel-rooms}
     hotel-room-single {
      id hotel-room-single}
     hotel-room-double {
      id hotel-room-double}
     hotel-room-twin {
      id hotel-room-twin}
     hotel-room-family {
      id hotel-room-family}
     hotel-room-deluxe {
      id hotel-room-deluxe}
     hotel-room-suite {
      id hotel-room-suite}
     ui.build.services.hotel {
      id ui.build.services.hotel}
     casino-cardroom {
      id casino-cardroom}
     casino-grand {
      id casino-grand}
     events {
      id events}
     eventspace-cabaret {
      id eventspace-cabaret}
     eventspace-seminar {
      id eventspace-seminar}
     eventspace-playhouse {
      id eventspace-playhouse}
     eventspace-conference {
      id eventspace-conference}
     marquee-small {
      id marquee-small}
     marquee-large {
      id marquee-large}
     ui.tool.bulldoze {
      id ui.tool.bulldoze
      _unlocked #true
      _seen #true}
     ui.tool.relocate {
      id ui.tool.relocate
      _unlocked #true
      _seen #true}}}}
  onetimehints {
   hintHistory {hints.broken.meters #true}}}
 scenario {
  backdrop 1
  scenarioid crown
  bldgname "The Crown"
  rngseed 808
  board {
   board {
    left -40
    right 40
    bottom -7
    top 100}
   lot {
    left -30
    right 30
    bottom -5
    top 61
    floorspacecap 1000}
   caps {floorspacemax 3000 plazaupgradetiles 40}}
  startup {startingMoney 120000}
  savefileversion 1000017}}