{
 clock {seconds 3364}
 entityman {
  entities [{
    tmpl floor-base
    data {
     ident {
      id 1
      rng {y 3713995033}}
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
      rng {y 2099882345}}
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
      rng {y 2074350268}}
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
      rng {y 3053067006}}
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
      rng {y 4194536073}}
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
      rng {y 947192725}}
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
      rng {y 3785845017}}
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
      rng {y 1769535332}}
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
      rng {y 590484856}}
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
      rng {y 2043108864}}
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
      rng {y 3804281878}}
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
      rng {y 457496198}}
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
      rng {y 4222141209}}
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
      rng {y 2525044586}}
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
      rng {y 4129150058}}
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
      rng {y 1398223153}}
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
      rng {y 293503551}}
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
      rng {y 2623351201}}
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
      rng {y 2470491111}}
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
      rng {y 3995922962}}
     placement {
      worldpos {}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 22
      rng {y 2836525856}}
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
      rng {y 2789308155}}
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
      rng {y 4282273377}}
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
      rng {y 3463595883}}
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
      rng {y 1471931606}}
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
      rng {y 3085491957}}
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
      rng {y 4270795364}}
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
      rng {y 1111297880}}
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
      rng {y 3656961626}}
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
      rng {y 3481523518}}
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
      rng {y 487524785}}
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
      rng {y 1392577913}}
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
      rng {y 3830307062}}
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
      rng {y 2146659665}}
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
      rng {y 436228955}}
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
      rng {y 57733973}}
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
      rng {y 2469745513}}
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
      rng {y 2550492624}}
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
      rng {y 1474156822}}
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
      rng {y 3465793216}}
     placement {
      worldpos {x -450 y -300}
      gridpos {x -9 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 42
      rng {y 2648102118}}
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
      rng {y 2154232813}}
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
      rng {y 371821547}}
     placement {
      worldpos {x -400 y -300}
      gridpos {x -8 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 45
      rng {y 14947298}}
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
      rng {y 81855340}}
     placement {
      worldpos {x -350 y -300}
      gridpos {x -7 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 47
      rng {y 1270230965}}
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
      rng {y 1758577177}}
     placement {
      worldpos {x -300 y -300}
      gridpos {x -6 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 49
      rng {y 3955406098}}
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
      rng {y 2699635761}}
     placement {
      worldpos {x -250 y -300}
      gridpos {x -5 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 51
      rng {y 3137965279}}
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
      rng {y 1731574030}}
     placement {
      worldpos {x -200 y -300}
      gridpos {x -4 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 53
      rng {y 3235466669}}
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
      rng {y 1882539897}}
     placement {
      worldpos {x -150 y -300}
      gridpos {x -3 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 55
      rng {y 543389557}}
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
      rng {y 1582994964}}
     placement {
      worldpos {x -100 y -300}
      gridpos {x -2 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 57
      rng {y 833664806}}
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
      rng {y 4079797615}}
     placement {
      worldpos {x -50 y -300}
      gridpos {x -1 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 59
      rng {y 659196066}}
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
      rng {y 3647635447}}
     placement {
      worldpos {y -300}
      gridpos {y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 61
      rng {y 2729653008}}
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
      rng {y 1217778895}}
     placement {
      worldpos {x 50 y -300}
      gridpos {x 1 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 63
      rng {y 3205279273}}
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
      rng {y 1677647743}}
     placement {
      worldpos {x 100 y -300}
      gridpos {x 2 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 65
      rng {y 75885918}}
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
      rng {y 2147548911}}
     placement {
      worldpos {x 150 y -300}
      gridpos {x 3 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 67
      rng {y 3278148057}}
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
      rng {y 1349360063}}
     placement {
      worldpos {x 200 y -300}
      gridpos {x 4 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 69
      rng {y 3379097121}}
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
      rng {y 1760859580}}
     placement {
      worldpos {x 250 y -300}
      gridpos {x 5 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 71
      rng {y 2629169470}}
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
      rng {y 2490209947}}
     placement {
      worldpos {x 300 y -300}
      gridpos {x 6 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 73
      rng {y 2205888273}}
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
      rng {y 695506676}}
     placement {
      worldpos {x 350 y -300}
      gridpos {x 7 y -2}}
     floor {}}}
   {
    tmpl path-stairs
    data {
     ident {
      id 75
      rng {y 1271727373}}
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
      rng {y 995791489}}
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
      workers [{id 374 workid 76} {id 378 workid 76} {id 382 workid 76} {id 384 workid 76}]}
     service {}}}
   {
    tmpl closet-powermeter-l1
    data {
     ident {
      id 77
      rng {y 676024489}}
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
      rng {y 3276479151}}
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
      rng {y 1639933194}}
     placement {
      worldpos {x -2050}
      gridpos {x -41}
      inserted #true
      isbuilt #true}
     spawner {
      pendingrequests []
      currentVisitors []}}}
   {
    tmpl floor-base
    data {
     ident {
      id 80
      rng {y 1596349500}}
     placement {
      worldpos {x -1550 y -150}
      gridpos {x -31 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 81
      rng {y 890385938}}
     placement {
      worldpos {x -1450 y -150}
      gridpos {x -29 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 82
      rng {y 2068398469}}
     placement {
      worldpos {x -1500 y -300}
      gridpos {x -30 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 83
      rng {y 1409514415}}
     placement {
      worldpos {x -1500 y -150}
      gridpos {x -30 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 84
      rng {y 3209273947}}
     placement {
      worldpos {x -1400 y -150}
      gridpos {x -28 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 85
      rng {y 2837945632}}
     placement {
      worldpos {x -1450 y -300}
      gridpos {x -29 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 86
      rng {y 2777085747}}
     placement {
      worldpos {x -1350 y -150}
      gridpos {x -27 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 87
      rng {y 2098308369}}
     placement {
      worldpos {x -1400 y -300}
      gridpos {x -28 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 88
      rng {y 956485498}}
     placement {
      worldpos {x -1300 y -150}
      gridpos {x -26 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 89
      rng {y 181498973}}
     placement {
      worldpos {x -1350 y -300}
      gridpos {x -27 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 90
      rng {y 900282451}}
     placement {
      worldpos {x -1250 y -150}
      gridpos {x -25 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 91
      rng {y 2537867168}}
     placement {
      worldpos {x -1300 y -300}
      gridpos {x -26 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 92
      rng {y 1658807989}}
     placement {
      worldpos {x -1200 y -150}
      gridpos {x -24 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 93
      rng {y 3053275030}}
     placement {
      worldpos {x -1250 y -300}
      gridpos {x -25 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 94
      rng {y 3270733425}}
     placement {
      worldpos {x -1150 y -150}
      gridpos {x -23 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 95
      rng {y 551822459}}
     placement {
      worldpos {x -1200 y -300}
      gridpos {x -24 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 96
      rng {y 482459201}}
     placement {
      worldpos {x -1100 y -150}
      gridpos {x -22 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 97
      rng {y 3834062710}}
     placement {
      worldpos {x -1150 y -300}
      gridpos {x -23 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 98
      rng {y 1313540207}}
     placement {
      worldpos {x -1050 y -150}
      gridpos {x -21 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 99
      rng {y 2676721938}}
     placement {
      worldpos {x -1100 y -300}
      gridpos {x -22 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 100
      rng {y 1196539852}}
     placement {
      worldpos {x -1000 y -150}
      gridpos {x -20 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 101
      rng {y 266644493}}
     placement {
      worldpos {x -1050 y -300}
      gridpos {x -21 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 102
      rng {y 903775147}}
     placement {
      worldpos {x -950 y -150}
      gridpos {x -19 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 103
      rng {y 1731240525}}
     placement {
      worldpos {x -1000 y -300}
      gridpos {x -20 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 104
      rng {y 4073100396}}
     placement {
      worldpos {x -900 y -150}
      gridpos {x -18 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 105
      rng {y 730948281}}
     placement {
      worldpos {x -950 y -300}
      gridpos {x -19 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 106
      rng {y 1663452364}}
     placement {
      worldpos {x -850 y -150}
      gridpos {x -17 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 107
      rng {y 2377533847}}
     placement {
      worldpos {x -900 y -300}
      gridpos {x -18 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 108
      rng {y 1655802990}}
     placement {
      worldpos {x -800 y -150}
      gridpos {x -16 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 109
      rng {y 3283075416}}
     placement {
      worldpos {x -850 y -300}
      gridpos {x -17 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 110
      rng {y 3172541323}}
     placement {
      worldpos {x -750 y -150}
      gridpos {x -15 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 111
      rng {y 867635486}}
     placement {
      worldpos {x -800 y -300}
      gridpos {x -16 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 112
      rng {y 2852376023}}
     placement {
      worldpos {x -700 y -150}
      gridpos {x -14 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 113
      rng {y 1931138794}}
     placement {
      worldpos {x -750 y -300}
      gridpos {x -15 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 114
      rng {y 1488850270}}
     placement {
      worldpos {x -650 y -150}
      gridpos {x -13 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 115
      rng {y 178486359}}
     placement {
      worldpos {x -700 y -300}
      gridpos {x -14 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 116
      rng {y 1551153784}}
     placement {
      worldpos {x -600 y -150}
      gridpos {x -12 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 117
      rng {y 4107977143}}
     placement {
      worldpos {x -650 y -300}
      gridpos {x -13 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 118
      rng {y 3099692074}}
     placement {
      worldpos {x -550 y -150}
      gridpos {x -11 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 119
      rng {y 144307467}}
     placement {
      worldpos {x -600 y -300}
      gridpos {x -12 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 120
      rng {y 3171139323}}
     placement {
      worldpos {x -550 y -300}
      gridpos {x -11 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 121
      rng {y 3212985030}}
     placement {
      worldpos {x -500 y -300}
      gridpos {x -10 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 122
      rng {y 1330010606}}
     placement {
      worldpos {x 450 y -150}
      gridpos {x 9 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 123
      rng {y 2478031292}}
     placement {
      worldpos {x 400 y -300}
      gridpos {x 8 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 124
      rng {y 3222701388}}
     placement {
      worldpos {x 500 y -150}
      gridpos {x 10 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 125
      rng {y 538373158}}
     placement {
      worldpos {x 450 y -300}
      gridpos {x 9 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 126
      rng {y 1750357135}}
     placement {
      worldpos {x 550 y -150}
      gridpos {x 11 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 127
      rng {y 2945338256}}
     placement {
      worldpos {x 500 y -300}
      gridpos {x 10 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 128
      rng {y 1365896826}}
     placement {
      worldpos {x 600 y -150}
      gridpos {x 12 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 129
      rng {y 1947552098}}
     placement {
      worldpos {x 550 y -300}
      gridpos {x 11 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 130
      rng {y 4098264558}}
     placement {
      worldpos {x 650 y -150}
      gridpos {x 13 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 131
      rng {y 3674853750}}
     placement {
      worldpos {x 600 y -300}
      gridpos {x 12 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 132
      rng {y 887757142}}
     placement {
      worldpos {x 700 y -150}
      gridpos {x 14 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 133
      rng {y 3113510269}}
     placement {
      worldpos {x 650 y -300}
      gridpos {x 13 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 134
      rng {y 3392406896}}
     placement {
      worldpos {x 750 y -150}
      gridpos {x 15 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 135
      rng {y 3125635277}}
     placement {
      worldpos {x 700 y -300}
      gridpos {x 14 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 136
      rng {y 3710974909}}
     placement {
      worldpos {x 800 y -150}
      gridpos {x 16 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 137
      rng {y 2843967336}}
     placement {
      worldpos {x 750 y -300}
      gridpos {x 15 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 138
      rng {y 2990247797}}
     placement {
      worldpos {x 850 y -150}
      gridpos {x 17 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 139
      rng {y 625149022}}
     placement {
      worldpos {x 800 y -300}
      gridpos {x 16 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 140
      rng {y 1972766538}}
     placement {
      worldpos {x 900 y -150}
      gridpos {x 18 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 141
      rng {y 2599799102}}
     placement {
      worldpos {x 850 y -300}
      gridpos {x 17 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 142
      rng {y 1296043106}}
     placement {
      worldpos {x 950 y -150}
      gridpos {x 19 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 143
      rng {y 2716727675}}
     placement {
      worldpos {x 900 y -300}
      gridpos {x 18 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 144
      rng {y 3357245822}}
     placement {
      worldpos {x 1000 y -150}
      gridpos {x 20 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 145
      rng {y 1838014954}}
     placement {
      worldpos {x 950 y -300}
      gridpos {x 19 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 146
      rng {y 1157373700}}
     placement {
      worldpos {x 1050 y -150}
      gridpos {x 21 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 147
      rng {y 1966816735}}
     placement {
      worldpos {x 1000 y -300}
      gridpos {x 20 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 148
      rng {y 3116694415}}
     placement {
      worldpos {x 1100 y -150}
      gridpos {x 22 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 149
      rng {y 790815297}}
     placement {
      worldpos {x 1050 y -300}
      gridpos {x 21 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 150
      rng {y 1607328351}}
     placement {
      worldpos {x 1150 y -150}
      gridpos {x 23 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 151
      rng {y 3180535623}}
     placement {
      worldpos {x 1100 y -300}
      gridpos {x 22 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 152
      rng {y 2575647546}}
     placement {
      worldpos {x 1200 y -150}
      gridpos {x 24 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 153
      rng {y 3798703541}}
     placement {
      worldpos {x 1150 y -300}
      gridpos {x 23 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 154
      rng {y 2194802011}}
     placement {
      worldpos {x 1250 y -150}
      gridpos {x 25 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 155
      rng {y 806467145}}
     placement {
      worldpos {x 1200 y -300}
      gridpos {x 24 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 156
      rng {y 1677221375}}
     placement {
      worldpos {x 1300 y -150}
      gridpos {x 26 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 157
      rng {y 1059953754}}
     placement {
      worldpos {x 1250 y -300}
      gridpos {x 25 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 158
      rng {y 307580772}}
     placement {
      worldpos {x 1350 y -150}
      gridpos {x 27 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 159
      rng {y 3616001407}}
     placement {
      worldpos {x 1300 y -300}
      gridpos {x 26 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 160
      rng {y 866249047}}
     placement {
      worldpos {x 1400 y -150}
      gridpos {x 28 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 161
      rng {y 3020848879}}
     placement {
      worldpos {x 1350 y -300}
      gridpos {x 27 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 162
      rng {y 132330110}}
     placement {
      worldpos {x 1450 y -150}
      gridpos {x 29 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 163
      rng {y 1973617572}}
     placement {
      worldpos {x 1400 y -300}
      gridpos {x 28 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 164
      rng {y 1933379571}}
     placement {
      worldpos {x 1500 y -150}
      gridpos {x 30 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 165
      rng {y 2237708698}}
     placement {
      worldpos {x 1450 y -300}
      gridpos {x 29 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 166
      rng {y 3528871346}}
     placement {
      worldpos {x 1550 y -150}
      gridpos {x 31 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 167
      rng {y 3327591499}}
     placement {
      worldpos {x 1500 y -300}
      gridpos {x 30 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 168
      rng {y 1478042415}}
     placement {
      worldpos {x 1600 y -150}
      gridpos {x 32 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 169
      rng {y 3976366569}}
     placement {
      worldpos {x 1550 y -300}
      gridpos {x 31 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 170
      rng {y 2772724166}}
     placement {
      worldpos {x 1650 y -150}
      gridpos {x 33 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 171
      rng {y 2429054156}}
     placement {
      worldpos {x 1600 y -300}
      gridpos {x 32 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 172
      rng {y 638014518}}
     placement {
      worldpos {x 1700 y -150}
      gridpos {x 34 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 173
      rng {y 3022797916}}
     placement {
      worldpos {x 1650 y -300}
      gridpos {x 33 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 174
      rng {y 1664434833}}
     placement {
      worldpos {x 1750 y -150}
      gridpos {x 35 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 175
      rng {y 3868927206}}
     placement {
      worldpos {x 1700 y -300}
      gridpos {x 34 y -2}}
     floor {}}}
   {
    tmpl closet-watermeter-l1
    data {
     ident {
      id 176
      rng {y 522826284}}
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
      id 177
      rng {y 2630474008}}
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
    tmpl closet-cablemeter-l1
    data {
     ident {
      id 178
      rng {y 2950138926}}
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
    tmpl closet-phonemeter-l1
    data {
     ident {
      id 179
      rng {y 3151975556}}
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
    tmpl support-maintenance
    data {
     ident {
      id 180
      rng {y 3064400895}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -1500 y -150}
      gridpos {x -30 y -1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 375 workid 180} {id 379 workid 180} {id 383 workid 180}]}
     service {}}}
   {
    tmpl support-staffroom
    data {
     ident {
      id 181
      rng {y 38008087}}
     unit {
      grime 0.0235
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -1200 y -150}
      gridpos {x -24 y -1}
      inserted #true
      isbuilt #true}
     service {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 182
      rng {y 3106821542}}
     placement {
      worldpos {x -1550}
      gridpos {x -31}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 183
      rng {y 2485112556}}
     placement {
      worldpos {x -1450}
      gridpos {x -29}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 184
      rng {y 1241595583}}
     placement {
      worldpos {x -1550 y 150}
      gridpos {x -31 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 185
      rng {y 2245948447}}
     placement {
      worldpos {x -1500 y 150}
      gridpos {x -30 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 186
      rng {y 2099784166}}
     placement {
      worldpos {x -1450 y 150}
      gridpos {x -29 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 187
      rng {y 2204868083}}
     placement {
      worldpos {x -1500}
      gridpos {x -30}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 188
      rng {y 2627676115}}
     placement {
      worldpos {x -1400}
      gridpos {x -28}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 189
      rng {y 3886659785}}
     placement {
      worldpos {x -1400 y 150}
      gridpos {x -28 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 190
      rng {y 2378894542}}
     placement {
      worldpos {x -1350}
      gridpos {x -27}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 191
      rng {y 2497940774}}
     placement {
      worldpos {x -1350 y 150}
      gridpos {x -27 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 192
      rng {y 349993174}}
     placement {
      worldpos {x -1300}
      gridpos {x -26}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 193
      rng {y 982928844}}
     placement {
      worldpos {x -1300 y 150}
      gridpos {x -26 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 194
      rng {y 341877264}}
     placement {
      worldpos {x -1250}
      gridpos {x -25}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 195
      rng {y 4253504951}}
     placement {
      worldpos {x -1250 y 150}
      gridpos {x -25 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 196
      rng {y 1705847145}}
     placement {
      worldpos {x -1200}
      gridpos {x -24}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 197
      rng {y 1298339939}}
     placement {
      worldpos {x -1200 y 150}
      gridpos {x -24 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 198
      rng {y 2317816282}}
     placement {
      worldpos {x -1150}
      gridpos {x -23}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 199
      rng {y 3912021360}}
     placement {
      worldpos {x -1150 y 150}
      gridpos {x -23 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 200
      rng {y 3734104654}}
     placement {
      worldpos {x -1100}
      gridpos {x -22}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 201
      rng {y 3672253180}}
     placement {
      worldpos {x -1100 y 150}
      gridpos {x -22 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 202
      rng {y 1328259653}}
     placement {
      worldpos {x -1050}
      gridpos {x -21}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 203
      rng {y 471104252}}
     placement {
      worldpos {x -1050 y 150}
      gridpos {x -21 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 204
      rng {y 672592350}}
     placement {
      worldpos {x -1000}
      gridpos {x -20}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 205
      rng {y 497860970}}
     placement {
      worldpos {x -1000 y 150}
      gridpos {x -20 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 206
      rng {y 525086598}}
     placement {
      worldpos {x -950}
      gridpos {x -19}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 207
      rng {y 2434775566}}
     placement {
      worldpos {x -950 y 150}
      gridpos {x -19 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 208
      rng {y 819721650}}
     placement {
      worldpos {x -900}
      gridpos {x -18}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 209
      rng {y 1674543857}}
     placement {
      worldpos {x -900 y 150}
      gridpos {x -18 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 210
      rng {y 3005956372}}
     placement {
      worldpos {x -850}
      gridpos {x -17}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 211
      rng {y 510977423}}
     placement {
      worldpos {x -850 y 150}
      gridpos {x -17 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 212
      rng {y 1389514935}}
     placement {
      worldpos {x -800}
      gridpos {x -16}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 213
      rng {y 1038262362}}
     placement {
      worldpos {x -800 y 150}
      gridpos {x -16 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 214
      rng {y 3731520308}}
     placement {
      worldpos {x -750}
      gridpos {x -15}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 215
      rng {y 3260736848}}
     placement {
      worldpos {x -750 y 150}
      gridpos {x -15 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 216
      rng {y 2413909412}}
     placement {
      worldpos {x -700}
      gridpos {x -14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 217
      rng {y 3280005475}}
     placement {
      worldpos {x -700 y 150}
      gridpos {x -14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 218
      rng {y 1126504102}}
     placement {
      worldpos {x -650}
      gridpos {x -13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 219
      rng {y 3535394594}}
     placement {
      worldpos {x -650 y 150}
      gridpos {x -13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 220
      rng {y 3661963322}}
     placement {
      worldpos {x -600}
      gridpos {x -12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 221
      rng {y 3247137321}}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 222
      rng {y 3977044499}}
     placement {
      worldpos {x -550}
      gridpos {x -11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 223
      rng {y 3813579586}}
     placement {
      worldpos {x -550 y 150}
      gridpos {x -11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 224
      rng {y 515191049}}
     placement {
      worldpos {x -500 y 150}
      gridpos {x -10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 225
      rng {y 3627646552}}
     placement {
      worldpos {x 450}
      gridpos {x 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 226
      rng {y 2072711396}}
     placement {
      worldpos {x 450 y 150}
      gridpos {x 9 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 227
      rng {y 4152279715}}
     placement {
      worldpos {x 500}
      gridpos {x 10}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 228
      rng {y 1959386957}}
     placement {
      worldpos {x 500 y 150}
      gridpos {x 10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 229
      rng {y 3544989935}}
     placement {
      worldpos {x 550}
      gridpos {x 11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 230
      rng {y 3593977993}}
     placement {
      worldpos {x 550 y 150}
      gridpos {x 11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 231
      rng {y 2743300420}}
     placement {
      worldpos {x 600}
      gridpos {x 12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 232
      rng {y 957493116}}
     placement {
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 233
      rng {y 3063681511}}
     placement {
      worldpos {x 650}
      gridpos {x 13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 234
      rng {y 4217912136}}
     placement {
      worldpos {x 650 y 150}
      gridpos {x 13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 235
      rng {y 1967828442}}
     placement {
      worldpos {x 700}
      gridpos {x 14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 236
      rng {y 1546173569}}
     placement {
      worldpos {x 700 y 150}
      gridpos {x 14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 237
      rng {y 4257603906}}
     placement {
      worldpos {x 750}
      gridpos {x 15}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 238
      rng {y 3242931215}}
     placement {
      worldpos {x 750 y 150}
      gridpos {x 15 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 239
      rng {y 3839741448}}
     placement {
      worldpos {x 800}
      gridpos {x 16}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 240
      rng {y 2698616352}}
     placement {
      worldpos {x 800 y 150}
      gridpos {x 16 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 241
      rng {y 145067993}}
     placement {
      worldpos {x 850}
      gridpos {x 17}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 242
      rng {y 2773583338}}
     placement {
      worldpos {x 850 y 150}
      gridpos {x 17 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 243
      rng {y 3975114698}}
     placement {
      worldpos {x 900}
      gridpos {x 18}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 244
      rng {y 3650925342}}
     placement {
      worldpos {x 900 y 150}
      gridpos {x 18 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 245
      rng {y 826025608}}
     placement {
      worldpos {x 950}
      gridpos {x 19}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 246
      rng {y 3283276329}}
     placement {
      worldpos {x 950 y 150}
      gridpos {x 19 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 247
      rng {y 2483769240}}
     placement {
      worldpos {x 1000}
      gridpos {x 20}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 248
      rng {y 1323079918}}
     placement {
      worldpos {x 1000 y 150}
      gridpos {x 20 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 249
      rng {y 2040575449}}
     placement {
      worldpos {x 1050}
      gridpos {x 21}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 250
      rng {y 917325558}}
     placement {
      worldpos {x 1050 y 150}
      gridpos {x 21 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 251
      rng {y 2752919422}}
     placement {
      worldpos {x 1100}
      gridpos {x 22}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 252
      rng {y 1106616486}}
     placement {
      worldpos {x 1100 y 150}
      gridpos {x 22 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 253
      rng {y 3952303754}}
     placement {
      worldpos {x 1150}
      gridpos {x 23}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 254
      rng {y 3226375616}}
     placement {
      worldpos {x 1150 y 150}
      gridpos {x 23 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 255
      rng {y 903982733}}
     placement {
      worldpos {x 1200}
      gridpos {x 24}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 256
      rng {y 96619275}}
     placement {
      worldpos {x 1200 y 150}
      gridpos {x 24 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 257
      rng {y 2005740052}}
     placement {
      worldpos {x 1250}
      gridpos {x 25}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 258
      rng {y 2618235931}}
     placement {
      worldpos {x 1250 y 150}
      gridpos {x 25 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 259
      rng {y 4245516305}}
     placement {
      worldpos {x 1300}
      gridpos {x 26}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 260
      rng {y 2643798170}}
     placement {
      worldpos {x 1300 y 150}
      gridpos {x 26 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 261
      rng {y 3212160955}}
     placement {
      worldpos {x 1350}
      gridpos {x 27}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 262
      rng {y 1201002798}}
     placement {
      worldpos {x 1350 y 150}
      gridpos {x 27 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 263
      rng {y 2774933816}}
     placement {
      worldpos {x 1400}
      gridpos {x 28}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 264
      rng {y 3846526729}}
     placement {
      worldpos {x 1400 y 150}
      gridpos {x 28 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 265
      rng {y 3230448864}}
     placement {
      worldpos {x 1450}
      gridpos {x 29}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 266
      rng {y 108500253}}
     placement {
      worldpos {x 1450 y 150}
      gridpos {x 29 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 267
      rng {y 214942493}}
     placement {
      worldpos {x 1500}
      gridpos {x 30}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 268
      rng {y 3229137190}}
     placement {
      worldpos {x 1500 y 150}
      gridpos {x 30 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 269
      rng {y 4245818327}}
     placement {
      worldpos {x 1550}
      gridpos {x 31}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 270
      rng {y 2301134370}}
     placement {
      worldpos {x 1550 y 150}
      gridpos {x 31 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 271
      rng {y 3381724395}}
     placement {
      worldpos {x 1600}
      gridpos {x 32}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 272
      rng {y 2497687355}}
     placement {
      worldpos {x 1600 y 150}
      gridpos {x 32 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 273
      rng {y 3464735202}}
     placement {
      worldpos {x 1650}
      gridpos {x 33}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 274
      rng {y 2602034124}}
     placement {
      worldpos {x 1650 y 150}
      gridpos {x 33 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 275
      rng {y 1329822066}}
     placement {
      worldpos {x 1700}
      gridpos {x 34}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 276
      rng {y 89889282}}
     placement {
      worldpos {x 1700 y 150}
      gridpos {x 34 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 277
      rng {y 3018524956}}
     placement {
      worldpos {x 1750}
      gridpos {x 35}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 278
      rng {y 3380497847}}
     placement {
      worldpos {x 1750 y 150}
      gridpos {x 35 y 1}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 279
      rng {y 3650734771}}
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
     path {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 280
      rng {y 1439005250}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 850 y -150}
      gridpos {x 17 y -1}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 281
      rng {y 3581419772}}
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
     path {openrequested #true}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 282
      rng {y 1830164215}}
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
     path {}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 283
      rng {y 4075617517}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550}
      gridpos {x 11}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 284
      rng {y 2274016201}}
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
    tmpl closet-cable
    data {
     ident {
      id 285
      rng {y 4152649971}}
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
    tmpl closet-phone
    data {
     ident {
      id 286
      rng {y 2574355918}}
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
    tmpl service-handyman
    data {
     ident {
      id 287
      rng {y 2398781934}}
     unit {
      grime 0.0248
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -1500}
      gridpos {x -30}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 376 workid 287} {id 380 workid 287}]}
     service {}}}
   {
    tmpl service-parcelroom
    data {
     ident {
      id 288
      rng {y 2324563819}}
     unit {
      grime 0.0248
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 3} {type 4 value 2}]
      trashdelivery []}
     placement {
      worldpos {x -1200}
      gridpos {x -24}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 377 workid 288} {id 381 workid 288}]}
     service {}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 289
      rng {y 2559050289}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750}
      gridpos {x 15}
      inserted #true
      isbuilt #true}
     collector {}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 290
      rng {y 1910592113}}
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
     collector {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 291
      rng {y 3832730519}}
     placement {
      worldpos {x -1550 y 300}
      gridpos {x -31 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 292
      rng {y 468202377}}
     placement {
      worldpos {x -1500 y 300}
      gridpos {x -30 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 293
      rng {y 3744139715}}
     placement {
      worldpos {x -1450 y 300}
      gridpos {x -29 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 294
      rng {y 1992706723}}
     placement {
      worldpos {x -1400 y 300}
      gridpos {x -28 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 295
      rng {y 1238986689}}
     placement {
      worldpos {x -1350 y 300}
      gridpos {x -27 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 296
      rng {y 2291237105}}
     placement {
      worldpos {x -1300 y 300}
      gridpos {x -26 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 297
      rng {y 1367476900}}
     placement {
      worldpos {x -1250 y 300}
      gridpos {x -25 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 298
      rng {y 1373733922}}
     placement {
      worldpos {x -1200 y 300}
      gridpos {x -24 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 299
      rng {y 3822285390}}
     placement {
      worldpos {x -1150 y 300}
      gridpos {x -23 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 300
      rng {y 1815040524}}
     placement {
      worldpos {x -1100 y 300}
      gridpos {x -22 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 301
      rng {y 539789715}}
     placement {
      worldpos {x -1050 y 300}
      gridpos {x -21 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 302
      rng {y 943982944}}
     placement {
      worldpos {x -1000 y 300}
      gridpos {x -20 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 303
      rng {y 3593728493}}
     placement {
      worldpos {x -950 y 300}
      gridpos {x -19 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 304
      rng {y 2954722416}}
     placement {
      worldpos {x -900 y 300}
      gridpos {x -18 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 305
      rng {y 3828289236}}
     placement {
      worldpos {x -850 y 300}
      gridpos {x -17 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 306
      rng {y 1585251172}}
     placement {
      worldpos {x -800 y 300}
      gridpos {x -16 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 307
      rng {y 422130767}}
     placement {
      worldpos {x -750 y 300}
      gridpos {x -15 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 308
      rng {y 4191092544}}
     placement {
      worldpos {x -700 y 300}
      gridpos {x -14 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 309
      rng {y 3966062499}}
     placement {
      worldpos {x -650 y 300}
      gridpos {x -13 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 310
      rng {y 2765289517}}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 311
      rng {y 3672061749}}
     placement {
      worldpos {x -550 y 300}
      gridpos {x -11 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 312
      rng {y 1200742404}}
     placement {
      worldpos {x -500 y 300}
      gridpos {x -10 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 313
      rng {y 777747218}}
     placement {
      worldpos {x -450 y 300}
      gridpos {x -9 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 314
      rng {y 1099544466}}
     placement {
      worldpos {x -400 y 300}
      gridpos {x -8 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 315
      rng {y 4094764106}}
     placement {
      worldpos {x -350 y 300}
      gridpos {x -7 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 316
      rng {y 2129862834}}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 317
      rng {y 420769767}}
     placement {
      worldpos {x -250 y 300}
      gridpos {x -5 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 318
      rng {y 2522400760}}
     placement {
      worldpos {x -200 y 300}
      gridpos {x -4 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 319
      rng {y 2403621527}}
     placement {
      worldpos {x -150 y 300}
      gridpos {x -3 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 320
      rng {y 2476624409}}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 321
      rng {y 3126263838}}
     placement {
      worldpos {x -50 y 300}
      gridpos {x -1 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 322
      rng {y 3458203919}}
     placement {
      worldpos {y 300}
      gridpos {y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 323
      rng {y 2414473548}}
     placement {
      worldpos {x 50 y 300}
      gridpos {x 1 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 324
      rng {y 197201539}}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 325
      rng {y 3723955754}}
     placement {
      worldpos {x 150 y 300}
      gridpos {x 3 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 326
      rng {y 1482996305}}
     placement {
      worldpos {x 200 y 300}
      gridpos {x 4 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 327
      rng {y 2907420179}}
     placement {
      worldpos {x 250 y 300}
      gridpos {x 5 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 328
      rng {y 1448516207}}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 329
      rng {y 4195369615}}
     placement {
      worldpos {x 350 y 300}
      gridpos {x 7 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 330
      rng {y 648251374}}
     placement {
      worldpos {x 400 y 300}
      gridpos {x 8 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 331
      rng {y 2857734990}}
     placement {
      worldpos {x 450 y 300}
      gridpos {x 9 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 332
      rng {y 3525501856}}
     placement {
      worldpos {x 500 y 300}
      gridpos {x 10 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 333
      rng {y 886607765}}
     placement {
      worldpos {x 550 y 300}
      gridpos {x 11 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 334
      rng {y 1103988736}}
     placement {
      worldpos {x 600 y 300}
      gridpos {x 12 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 335
      rng {y 4202242638}}
     placement {
      worldpos {x 650 y 300}
      gridpos {x 13 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 336
      rng {y 516542353}}
     placement {
      worldpos {x 700 y 300}
      gridpos {x 14 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 337
      rng {y 4239128117}}
     placement {
      worldpos {x 750 y 300}
      gridpos {x 15 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 338
      rng {y 1485150528}}
     placement {
      worldpos {x 800 y 300}
      gridpos {x 16 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 339
      rng {y 3523809586}}
     placement {
      worldpos {x 850 y 300}
      gridpos {x 17 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 340
      rng {y 3745158316}}
     placement {
      worldpos {x 900 y 300}
      gridpos {x 18 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 341
      rng {y 2660075859}}
     placement {
      worldpos {x 950 y 300}
      gridpos {x 19 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 342
      rng {y 3300691978}}
     placement {
      worldpos {x 1000 y 300}
      gridpos {x 20 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 343
      rng {y 788880126}}
     placement {
      worldpos {x 1050 y 300}
      gridpos {x 21 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 344
      rng {y 1675545411}}
     placement {
      worldpos {x 1100 y 300}
      gridpos {x 22 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 345
      rng {y 3397367620}}
     placement {
      worldpos {x 1150 y 300}
      gridpos {x 23 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 346
      rng {y 3314175332}}
     placement {
      worldpos {x 1200 y 300}
      gridpos {x 24 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 347
      rng {y 2491133020}}
     placement {
      worldpos {x 1250 y 300}
      gridpos {x 25 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 348
      rng {y 2410664983}}
     placement {
      worldpos {x 1300 y 300}
      gridpos {x 26 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 349
      rng {y 1128704192}}
     placement {
      worldpos {x 1350 y 300}
      gridpos {x 27 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 350
      rng {y 3179770320}}
     placement {
      worldpos {x 1400 y 300}
      gridpos {x 28 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 351
      rng {y 1806543062}}
     placement {
      worldpos {x 1450 y 300}
      gridpos {x 29 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 352
      rng {y 185976027}}
     placement {
      worldpos {x 1500 y 300}
      gridpos {x 30 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 353
      rng {y 1757972560}}
     placement {
      worldpos {x 1550 y 300}
      gridpos {x 31 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 354
      rng {y 3841785841}}
     placement {
      worldpos {x 1600 y 300}
      gridpos {x 32 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 355
      rng {y 2738998663}}
     placement {
      worldpos {x 1650 y 300}
      gridpos {x 33 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 356
      rng {y 2842862894}}
     placement {
      worldpos {x 1700 y 300}
      gridpos {x 34 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 357
      rng {y 1735032427}}
     placement {
      worldpos {x 1750 y 300}
      gridpos {x 35 y 2}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 358
      rng {y 4258660741}}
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
    tmpl path-elevator
    data {
     ident {
      id 359
      rng {y 4274711755}}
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
     path {}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 360
      rng {y 2429963328}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 361
      rng {y 3495730550}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -550 y 150}
      gridpos {x -11 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 362
      rng {y 4090248849}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -500 y 150}
      gridpos {x -10 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 363
      rng {y 242680649}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -450 y 150}
      gridpos {x -9 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 364
      rng {y 668450724}}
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
    tmpl closet-gas
    data {
     ident {
      id 365
      rng {y 1871569514}}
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
    tmpl closet-electrical
    data {
     ident {
      id 366
      rng {y 4071557463}}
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
      id 367
      rng {y 893870378}}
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
    tmpl residence-level-one-med
    data {
     ident {
      id 368
      rng {y 3644468904}}
     unit {
      moveintimestamp 1620
      rent {value 1292}
      grime 0.0226
      satvalue {
       goal 0.0499
       current 0.0517
       previous 0.0534
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0]
      servicereqs [{
        type 44
        lastcheck 3353
        start 1133
        timeout 1493
        killtime 4373
        failurepenalty -0.1}
       {
        type 51
        lastcheck 3353
        start 2693
        timeout 2873
        killtime 5753
        failurepenalty -0.1}
       {
        type 46
        lastcheck 3353
        start 3353
        timeout 3473
        killtime 6353
        failurepenalty -0.15}]
      utilities [{type 3 value 9} {type 1 value 8} {type 2 value 6} {type 5 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -1500 y 150}
      gridpos {x -30 y 1}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 389
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 390
         gender 1}]}}}}
   {
    tmpl residence-level-one-med
    data {
     ident {
      id 369
      rng {y 3280064920}}
     unit {
      moveintimestamp 1380
      rent {value 1292}
      grime 0.0208
      satvalue {
       goal 0.02
       current 0.0206
       previous 0.0212
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.06 0 0 0]
      servicereqs [{
        type 44
        lastcheck 3322
        start 682
        timeout 1042
        killtime 3922
        failurepenalty -0.1}
       {
        type 41
        lastcheck 3322
        start 802
        timeout 1102
        killtime 3982
        failurepenalty -0.1199}
       {
        type 51
        lastcheck 3322
        start 2602
        timeout 2782
        killtime 5662
        failurepenalty -0.1}]
      utilities [{type 3 value 9} {type 1 value 8} {type 2 value 6} {type 5 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -250 y 150}
      gridpos {x -5 y 1}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 387
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 388
         gender 1}]}}}}
   {
    tmpl residence-level-one-med
    data {
     ident {
      id 370
      rng {y 3845950449}}
     unit {
      moveintimestamp 1980
      rent {value 1292}
      grime 0.0223
      satvalue {
       goal 0.3
       current 0.3062
       previous 0.3125
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 44
        lastcheck 3327
        start 567
        timeout 927
        killtime 3807
        failurepenalty -0.1}
       {
        type 46
        lastcheck 3327
        start 3327
        timeout 3447
        killtime 6327
        failurepenalty -0.15}]
      utilities [{type 3 value 9} {type 1 value 8} {type 2 value 6} {type 5 value 4}]
      trashdelivery []}
     placement {
      worldpos {x 50 y 150}
      gridpos {x 1 y 1}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 391
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 392
         gender 1}]}}}}
   {
    tmpl residence-level-one-med
    data {
     ident {
      id 371
      rng {y 869448314}}
     unit {
      moveintimestamp 1260
      rent {value 1292}
      grime 0.0211
      satvalue {
       goal 0.1724
       current 0.1727
       previous 0.1729
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0.0824 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.09 0 0 0]
      servicereqs [{
        type 51
        lastcheck 3326
        start 1106
        timeout 1286
        killtime 4166
        failurepenalty -0.1}
       {
        type 41
        lastcheck 3326
        start 1946
        timeout 2246
        killtime 5126
        failurepenalty -0.1199}]
      utilities [{type 3 value 9} {type 1 value 8} {type 2 value 6} {type 5 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 950 y 150}
      gridpos {x 19 y 1}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 385
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 386
         gender 1}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 372
      rng {y 2761323242}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 750 y 150}
      gridpos {x 15 y 1}
      inserted #true
      isbuilt #true}
     collector {stored 6}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 373
      rng {y 3670603704}}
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
     collector {stored 3}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 374
      rng {y 3193804152}}
     placement {
      worldpos {x -798.1995}
      gridpos {x -16}}
     peep {
      name Eva
      gender 1
      workid 76
      workstation 0
      lastdec 3337
      faves {
       ids {}}
      memory {
       data []}
      palette [72 117 238 242]
      log [{thought 1 timestamp 485} {thought 1 timestamp 1871} {thought 1 timestamp 3340}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 375
      rng {y 1149659935}}
     placement {
      worldpos {x -1452 y -150}
      gridpos {x -30 y -1}}
     peep {
      name Dorota
      gender 1
      workid 180
      workstation 0
      lastdec 3303
      faves {
       ids {}}
      memory {
       data []}
      palette [36 116 174 244]
      log [{thought 1 timestamp 485} {thought 1 timestamp 1880} {thought 1 timestamp 3306}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 376
      rng {y 3501911054}}
     placement {
      worldpos {x -2025}
      gridpos {x -41}}
     peep {
      name Fiona
      gender 1
      workid 287
      workstation 0
      lastdec 3355
      faves {
       ids {}}
      memory {
       data []}
      palette [7 97 184 240]
      log [{thought 1 timestamp 485} {thought 1 timestamp 1878} {thought 1 timestamp 3358}]}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 377
      rng {y 3393433831}}
     placement {
      worldpos {x -1112.8099}
      gridpos {x -23}}
     peep {
      name Edith
      gender 1
      workid 288
      workstation 0
      lastdec 3331
      faves {
       ids {}}
      memory {
       data []}
      palette [23 125 186 252]
      log [{thought 1 timestamp 485} {thought 1 timestamp 1896} {thought 1 timestamp 3334}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 378
      rng {y 2931920395}}
     placement {
      worldpos {x -78 y -150}
      gridpos {x -2 y -1}}
     peep {
      name Nell
      gender 1
      workid 76
      workstation 1
      lastdec 3305
      faves {
       ids {}}
      memory {
       data []}
      palette [42 139 245 242]
      happiness {
       goal -0.0979
       current -0.0981
       previous -0.0983
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 486}
       {
        thought -12
        timestamp 731
        valence -0.2}
       {thought 1 timestamp 1875}
       {thought 1 timestamp 3308}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 379
      rng {y 2618532597}}
     placement {
      worldpos {x -1361.1998}
      gridpos {x -28}}
     peep {
      name Maren
      gender 1
      workid 180
      workstation 1
      lastdec 3347
      faves {
       ids {}}
      memory {
       data []}
      palette [7 98 247 244]
      happiness {
       goal -0.0979
       current -0.0981
       previous -0.0983
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 486}
       {
        thought -12
        timestamp 747
        valence -0.2}
       {thought 1 timestamp 1910}
       {thought 1 timestamp 3350}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 380
      rng {y 3053893816}}
     placement {
      worldpos {x -1383.6235}
      gridpos {x -28}}
     peep {
      name Nia
      gender 1
      workid 287
      workstation 1
      lastdec 3321
      faves {
       ids {}}
      memory {
       data []}
      palette [46 131 187 240]
      happiness {
       goal -0.0979
       current -0.0981
       previous -0.0983
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 486}
       {
        thought -12
        timestamp 733
        valence -0.2}
       {thought 1 timestamp 1889}
       {thought 1 timestamp 3324}]}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 381
      rng {y 3835616389}}
     placement {
      worldpos {x -1074}
      gridpos {x -22}}
     peep {
      name Nina
      gender 1
      workid 288
      workstation 1
      lastdec 3340
      faves {
       ids {}}
      memory {
       data []}
      palette [53 110 202 252]
      log [{thought 1 timestamp 486} {thought 1 timestamp 1880} {thought 1 timestamp 3343}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 382
      rng {y 3024534820}}
     placement {
      worldpos {x -492.1007}
      gridpos {x -10}}
     peep {
      name Bram
      workid 76
      workstation 2
      lastdec 3332
      faves {
       ids {}}
      memory {
       data []}
      palette [77 129 233 243]
      happiness {
       goal -0.238
       current -0.2383
       previous -0.2387
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 487}
       {
        thought -12
        timestamp 736
        valence -0.2}
       {thought 1 timestamp 1892}
       {
        thought -12
        timestamp 2177
        valence -0.2}
       {thought 1 timestamp 3335}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 383
      rng {y 2552451828}}
     placement {
      worldpos {x -665.2423}
      gridpos {x -14}}
     peep {
      name Esme
      gender 1
      workid 180
      workstation 2
      lastdec 3329
      faves {
       ids {}}
      memory {
       data []}
      palette [57 115 188 244]
      log [{thought 1 timestamp 487} {thought 1 timestamp 1890} {thought 1 timestamp 3332}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 384
      rng {y 1796958928}}
     placement {
      worldpos {x -660.3994}
      gridpos {x -14}}
     peep {
      name Pedro
      workid 76
      workstation 3
      lastdec 3335
      faves {
       ids {}}
      memory {
       data []}
      palette [58 109 195 243]
      log [{thought 1 timestamp 488} {thought 1 timestamp 1893} {thought 1 timestamp 3338}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 385
      rng {y 476496515}}
     placement {
      worldpos {x 1218 y 177}
      gridpos {x 24 y 1}}
     peep {
      name Eamon
      homeid 371
      workstation 0
      lastdec 3350
      faves {
       ids {}}
      memory {
       data [{
         exp 3530
         prop go-get-breakfast
         value #true}]}
      palette [40 128 202 241]
      happiness {
       goal -0.48
       current -0.48
       previous -0.48
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -10
        timestamp 1898
        valence -0.2}
       {
        thought -13
        timestamp 2607
        valence -0.2}
       {
        thought -10
        timestamp 3353
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 386
      rng {y 1999893966}}
     placement {
      worldpos {x 1090 y 150}
      gridpos {x 21 y 1}}
     peep {
      name Nilufar
      gender 1
      homeid 371
      workstation 1
      lastdec 3351
      faves {
       ids {}}
      memory {
       data []}
      palette [2 116 190 240]
      happiness {
       goal -0.14
       current -0.1402
       previous -0.1404
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -10
        timestamp 1920
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 387
      rng {y 3273272665}}
     placement {
      worldpos {x -166 y 150}
      gridpos {x -4 y 1}}
     peep {
      name Dario
      homeid 369
      workstation 0
      lastdec 3345
      faves {
       ids {}}
      memory {
       data []}
      palette [18 121 250 241]
      happiness {
       goal -0.14
       current -0.1402
       previous -0.1404
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 2 timestamp 1384}
       {
        thought -13
        timestamp 2595
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 388
      rng {y 678990257}}
     placement {
      worldpos {x -124 y 150}
      gridpos {x -3 y 1}}
     peep {
      name Bianca
      gender 1
      homeid 369
      workstation 1
      lastdec 3327
      faves {
       ids {}}
      memory {
       data []}
      palette [76 134 224 240]
      happiness {
       goal -0.14
       current -0.1402
       previous -0.1404
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 2 timestamp 1385}
       {
        thought -13
        timestamp 2595
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 389
      rng {y 2464453289}}
     placement {
      worldpos {x -1328 y 150}
      gridpos {x -27 y 1}}
     peep {
      name Kofi
      homeid 368
      workstation 0
      lastdec 3326
      faves {
       ids {}}
      memory {
       data []}
      palette [11 115 172 241]
      happiness {
       goal -0.42
       current -0.4207
       previous -0.4214
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 2 timestamp 1624}
       {
        thought -10
        timestamp 1913
        valence -0.2}
       {
        thought -13
        timestamp 2590
        valence -0.2}
       {
        thought -14
        timestamp 2713
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 390
      rng {y 2348859996}}
     placement {
      worldpos {x -1416 y 150}
      gridpos {x -29 y 1}}
     peep {
      name Noor
      gender 1
      homeid 368
      workstation 1
      lastdec 3324
      faves {
       ids {}}
      memory {
       data []}
      palette [25 92 191 240]
      happiness {
       goal -0.28
       current -0.2804
       previous -0.2809
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 2 timestamp 1625}
       {
        thought -13
        timestamp 2595
        valence -0.2}
       {
        thought -14
        timestamp 2720
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 391
      rng {y 2845912153}}
     placement {
      worldpos {x 133.9999 y 150}
      gridpos {x 2 y 1}}
     peep {
      name Elio
      homeid 370
      workstation 0
      lastdec 3301
      faves {
       ids {}}
      memory {
       data []}
      palette [6 114 179 241]
      log []}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 392
      rng {y 2281872240}}
     placement {
      worldpos {x 176 y 150}
      gridpos {x 3 y 1}}
     peep {
      name Nina
      gender 1
      homeid 370
      workstation 1
      lastdec 3327
      faves {
       ids {}}
      memory {
       data []}
      palette [51 137 191 240]
      log []}}}]}
 board {
  grid {
   cells [{
     pos {x -30 y -2}
     data {cap 30 wallId 82}}
    {
     pos {x -29 y -2}
     data {cap 30 wallId 85}}
    {
     pos {x -28 y -2}
     data {cap 30 wallId 87}}
    {
     pos {x -27 y -2}
     data {cap 30 wallId 89}}
    {
     pos {x -26 y -2}
     data {cap 30 wallId 91}}
    {
     pos {x -25 y -2}
     data {cap 30 wallId 93}}
    {
     pos {x -24 y -2}
     data {cap 30 wallId 95}}
    {
     pos {x -23 y -2}
     data {cap 30 wallId 97}}
    {
     pos {x -22 y -2}
     data {cap 30 wallId 99}}
    {
     pos {x -21 y -2}
     data {cap 30 wallId 101}}
    {
     pos {x -20 y -2}
     data {cap 30 wallId 103}}
    {
     pos {x -19 y -2}
     data {cap 30 wallId 105}}
    {
     pos {x -18 y -2}
     data {cap 30 wallId 107}}
    {
     pos {x -17 y -2}
     data {cap 30 wallId 109}}
    {
     pos {x -16 y -2}
     data {cap 30 wallId 111}}
    {
     pos {x -15 y -2}
     data {cap 30 wallId 113}}
    {
     pos {x -14 y -2}
     data {cap 30 wallId 115}}
    {
     pos {x -13 y -2}
     data {cap 30 wallId 117}}
    {
     pos {x -12 y -2}
     data {cap 30 wallId 119}}
    {
     pos {x -11 y -2}
     data {cap 30 wallId 120}}
    {
     pos {x -10 y -2}
     data {cap 30 wallId 121}}
    {
     pos {x -9 y -2}
     data {cap 30 wallId 41}}
    {
     pos {x -8 y -2}
     data {cap 30 wallId 44}}
    {
     pos {x -7 y -2}
     data {cap 30 wallId 46}}
    {
     pos {x -6 y -2}
     data {cap 30 wallId 48}}
    {
     pos {x -5 y -2}
     data {cap 30 wallId 50}}
    {
     pos {x -4 y -2}
     data {cap 30 wallId 52}}
    {
     pos {x -3 y -2}
     data {cap 30 wallId 54}}
    {
     pos {x -2 y -2}
     data {cap 30 wallId 56}}
    {
     pos {x -1 y -2}
     data {cap 30 wallId 58}}
    {
     pos {y -2}
     data {cap 30 wallId 60}}
    {
     pos {x 1 y -2}
     data {cap 30 wallId 62}}
    {
     pos {x 2 y -2}
     data {cap 30 wallId 64}}
    {
     pos {x 3 y -2}
     data {cap 30 wallId 66}}
    {
     pos {x 4 y -2}
     data {cap 30 wallId 68}}
    {
     pos {x 5 y -2}
     data {cap 30 wallId 70}}
    {
     pos {x 6 y -2}
     data {cap 30 wallId 72}}
    {
     pos {x 7 y -2}
     data {cap 30 wallId 74}}
    {
     pos {x 8 y -2}
     data {cap 30 wallId 123}}
    {
     pos {x 9 y -2}
     data {cap 30 wallId 125}}
    {
     pos {x 10 y -2}
     data {cap 30 wallId 127}}
    {
     pos {x 11 y -2}
     data {cap 30 wallId 129}}
    {
     pos {x 12 y -2}
     data {cap 30 wallId 131}}
    {
     pos {x 13 y -2}
     data {cap 30 wallId 133}}
    {
     pos {x 14 y -2}
     data {cap 30 wallId 135}}
    {
     pos {x 15 y -2}
     data {cap 30 wallId 137}}
    {
     pos {x 16 y -2}
     data {cap 30 wallId 139}}
    {
     pos {x 17 y -2}
     data {cap 30 wallId 141}}
    {
     pos {x 18 y -2}
     data {cap 30 wallId 143}}
    {
     pos {x 19 y -2}
     data {cap 30 wallId 145}}
    {
     pos {x 20 y -2}
     data {cap 30 wallId 147}}
    {
     pos {x 21 y -2}
     data {cap 30 wallId 149}}
    {
     pos {x 22 y -2}
     data {cap 30 wallId 151}}
    {
     pos {x 23 y -2}
     data {cap 30 wallId 153}}
    {
     pos {x 24 y -2}
     data {cap 30 wallId 155}}
    {
     pos {x 25 y -2}
     data {cap 30 wallId 157}}
    {
     pos {x 26 y -2}
     data {cap 30 wallId 159}}
    {
     pos {x 27 y -2}
     data {cap 30 wallId 161}}
    {
     pos {x 28 y -2}
     data {cap 30 wallId 163}}
    {
     pos {x 29 y -2}
     data {cap 30 wallId 165}}
    {
     pos {x 30 y -2}
     data {cap 30 wallId 167}}
    {
     pos {x 31 y -2}
     data {cap 30 wallId 169}}
    {
     pos {x 32 y -2}
     data {cap 30 wallId 171}}
    {
     pos {x 33 y -2}
     data {cap 30 wallId 173}}
    {
     pos {x 34 y -2}
     data {cap 30 wallId 175}}
    {
     pos {x -31 y -1}
     data {cap 1 wallId 80}}
    {
     pos {x -30 y -1}
     data {
      hasFloor #true
      unitId 180
      wallId 83}}
    {
     pos {x -29 y -1}
     data {
      hasFloor #true
      unitId 180
      wallId 81}}
    {
     pos {x -28 y -1}
     data {
      hasFloor #true
      unitId 180
      wallId 84}}
    {
     pos {x -27 y -1}
     data {
      hasFloor #true
      unitId 180
      wallId 86}}
    {
     pos {x -26 y -1}
     data {
      hasFloor #true
      unitId 180
      wallId 88}}
    {
     pos {x -25 y -1}
     data {
      hasFloor #true
      unitId 180
      wallId 90}}
    {
     pos {x -24 y -1}
     data {
      hasFloor #true
      unitId 181
      wallId 92}}
    {
     pos {x -23 y -1}
     data {
      hasFloor #true
      unitId 181
      wallId 94}}
    {
     pos {x -22 y -1}
     data {
      hasFloor #true
      unitId 181
      wallId 96}}
    {
     pos {x -21 y -1}
     data {
      hasFloor #true
      unitId 181
      wallId 98}}
    {
     pos {x -20 y -1}
     data {hasFloor #true wallId 100}}
    {
     pos {x -19 y -1}
     data {hasFloor #true wallId 102}}
    {
     pos {x -18 y -1}
     data {hasFloor #true wallId 104}}
    {
     pos {x -17 y -1}
     data {hasFloor #true wallId 106}}
    {
     pos {x -16 y -1}
     data {hasFloor #true wallId 108}}
    {
     pos {x -15 y -1}
     data {hasFloor #true wallId 110}}
    {
     pos {x -14 y -1}
     data {
      hasFloor #true
      unitId 279
      wallId 112}}
    {
     pos {x -13 y -1}
     data {
      hasFloor #true
      unitId 279
      wallId 114}}
    {
     pos {x -12 y -1}
     data {hasFloor #true wallId 116}}
    {
     pos {x -11 y -1}
     data {hasFloor #true wallId 118}}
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
     data {hasFloor #true wallId 63}}
    {
     pos {x 4 y -1}
     data {hasFloor #true wallId 65}}
    {
     pos {x 5 y -1}
     data {hasFloor #true wallId 67}}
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
      unitId 176
      wallId 73}}
    {
     pos {x 9 y -1}
     data {
      hasFloor #true
      unitId 176
      wallId 122}}
    {
     pos {x 10 y -1}
     data {
      hasFloor #true
      unitId 177
      wallId 124}}
    {
     pos {x 11 y -1}
     data {
      hasFloor #true
      unitId 177
      wallId 126}}
    {
     pos {x 12 y -1}
     data {
      hasFloor #true
      unitId 178
      wallId 128}}
    {
     pos {x 13 y -1}
     data {
      hasFloor #true
      unitId 178
      wallId 130}}
    {
     pos {x 14 y -1}
     data {
      hasFloor #true
      unitId 179
      wallId 132}}
    {
     pos {x 15 y -1}
     data {
      hasFloor #true
      unitId 179
      wallId 134}}
    {
     pos {x 16 y -1}
     data {hasFloor #true wallId 136}}
    {
     pos {x 17 y -1}
     data {
      hasFloor #true
      unitId 280
      wallId 138}}
    {
     pos {x 18 y -1}
     data {
      hasFloor #true
      unitId 280
      wallId 140}}
    {
     pos {x 19 y -1}
     data {hasFloor #true wallId 142}}
    {
     pos {x 20 y -1}
     data {hasFloor #true wallId 144}}
    {
     pos {x 21 y -1}
     data {hasFloor #true wallId 146}}
    {
     pos {x 22 y -1}
     data {hasFloor #true wallId 148}}
    {
     pos {x 23 y -1}
     data {hasFloor #true wallId 150}}
    {
     pos {x 24 y -1}
     data {hasFloor #true wallId 152}}
    {
     pos {x 25 y -1}
     data {hasFloor #true wallId 154}}
    {
     pos {x 26 y -1}
     data {hasFloor #true wallId 156}}
    {
     pos {x 27 y -1}
     data {hasFloor #true wallId 158}}
    {
     pos {x 28 y -1}
     data {hasFloor #true wallId 160}}
    {
     pos {x 29 y -1}
     data {hasFloor #true wallId 162}}
    {
     pos {x 30 y -1}
     data {hasFloor #true wallId 164}}
    {
     pos {x 31 y -1}
     data {hasFloor #true wallId 166}}
    {
     pos {x 32 y -1}
     data {hasFloor #true wallId 168}}
    {
     pos {x 33 y -1}
     data {hasFloor #true wallId 170}}
    {
     pos {x 34 y -1}
     data {hasFloor #true wallId 172}}
    {
     pos {x 35 y -1}
     data {cap 2 wallId 174}}
    {
     pos {x -41}
     data {unitId 79}}
    {
     pos {x -40}
     data {unitId 79}}
    {
     pos {x -31}
     data {cap 1 wallId 182}}
    {
     pos {x -30}
     data {
      hasFloor #true
      unitId 287
      wallId 187}}
    {
     pos {x -29}
     data {
      hasFloor #true
      unitId 287
      wallId 183}}
    {
     pos {x -28}
     data {
      hasFloor #true
      unitId 287
      wallId 188}}
    {
     pos {x -27}
     data {hasFloor #true wallId 190}}
    {
     pos {x -26}
     data {hasFloor #true wallId 192}}
    {
     pos {x -25}
     data {hasFloor #true wallId 194}}
    {
     pos {x -24}
     data {
      hasFloor #true
      unitId 288
      wallId 196}}
    {
     pos {x -23}
     data {
      hasFloor #true
      unitId 288
      wallId 198}}
    {
     pos {x -22}
     data {
      hasFloor #true
      unitId 288
      wallId 200}}
    {
     pos {x -21}
     data {hasFloor #true wallId 202}}
    {
     pos {x -20}
     data {hasFloor #true wallId 204}}
    {
     pos {x -19}
     data {hasFloor #true wallId 206}}
    {
     pos {x -18}
     data {hasFloor #true wallId 208}}
    {
     pos {x -17}
     data {hasFloor #true wallId 210}}
    {
     pos {x -16}
     data {hasFloor #true wallId 212}}
    {
     pos {x -15}
     data {hasFloor #true wallId 214}}
    {
     pos {x -14}
     data {
      hasFloor #true
      unitId 281
      wallId 216}}
    {
     pos {x -13}
     data {
      hasFloor #true
      unitId 281
      wallId 218}}
    {
     pos {x -12}
     data {hasFloor #true wallId 220}}
    {
     pos {x -11}
     data {hasFloor #true wallId 222}}
    {
     pos {x -10}
     data {hasFloor #true wallId 1}}
    {
     pos {x -9}
     data {hasFloor #true wallId 6}}
    {
     pos {x -8}
     data {hasFloor #true wallId 2}}
    {
     pos {x -7}
     data {hasFloor #true wallId 7}}
    {
     pos {x -6}
     data {hasFloor #true wallId 9}}
    {
     pos {x -5}
     data {hasFloor #true wallId 11}}
    {
     pos {x -4}
     data {hasFloor #true wallId 13}}
    {
     pos {x -3}
     data {hasFloor #true wallId 15}}
    {
     pos {x -2}
     data {hasFloor #true wallId 17}}
    {
     pos {x -1}
     data {hasFloor #true wallId 19}}
    {
     pos {}
     data {hasFloor #true wallId 21}}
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
     data {hasFloor #true wallId 33}}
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
     data {hasFloor #true wallId 225}}
    {
     pos {x 10}
     data {hasFloor #true wallId 227}}
    {
     pos {x 11}
     data {
      hasFloor #true
      unitId 283
      wallId 229}}
    {
     pos {x 12}
     data {
      hasFloor #true
      unitId 284
      wallId 231}}
    {
     pos {x 13}
     data {
      hasFloor #true
      unitId 285
      wallId 233}}
    {
     pos {x 14}
     data {
      hasFloor #true
      unitId 286
      wallId 235}}
    {
     pos {x 15}
     data {
      hasFloor #true
      unitId 289
      wallId 237}}
    {
     pos {x 16}
     data {
      hasFloor #true
      unitId 290
      wallId 239}}
    {
     pos {x 17}
     data {
      hasFloor #true
      unitId 282
      wallId 241}}
    {
     pos {x 18}
     data {
      hasFloor #true
      unitId 282
      wallId 243}}
    {
     pos {x 19}
     data {hasFloor #true wallId 245}}
    {
     pos {x 20}
     data {hasFloor #true wallId 247}}
    {
     pos {x 21}
     data {hasFloor #true wallId 249}}
    {
     pos {x 22}
     data {hasFloor #true wallId 251}}
    {
     pos {x 23}
     data {hasFloor #true wallId 253}}
    {
     pos {x 24}
     data {hasFloor #true wallId 255}}
    {
     pos {x 25}
     data {hasFloor #true wallId 257}}
    {
     pos {x 26}
     data {hasFloor #true wallId 259}}
    {
     pos {x 27}
     data {hasFloor #true wallId 261}}
    {
     pos {x 28}
     data {hasFloor #true wallId 263}}
    {
     pos {x 29}
     data {hasFloor #true wallId 265}}
    {
     pos {x 30}
     data {hasFloor #true wallId 267}}
    {
     pos {x 31}
     data {hasFloor #true wallId 269}}
    {
     pos {x 32}
     data {hasFloor #true wallId 271}}
    {
     pos {x 33}
     data {hasFloor #true wallId 273}}
    {
     pos {x 34}
     data {hasFloor #true wallId 275}}
    {
     pos {x 35}
     data {cap 2 wallId 277}}
    {
     pos {x -31 y 1}
     data {cap 1 wallId 184}}
    {
     pos {x -30 y 1}
     data {
      hasFloor #true
      unitId 368
      wallId 185}}
    {
     pos {x -29 y 1}
     data {
      hasFloor #true
      unitId 368
      wallId 186}}
    {
     pos {x -28 y 1}
     data {
      hasFloor #true
      unitId 368
      wallId 189}}
    {
     pos {x -27 y 1}
     data {
      hasFloor #true
      unitId 368
      wallId 191}}
    {
     pos {x -26 y 1}
     data {
      hasFloor #true
      unitId 368
      wallId 193}}
    {
     pos {x -25 y 1}
     data {
      hasFloor #true
      unitId 368
      wallId 195}}
    {
     pos {x -24 y 1}
     data {hasFloor #true wallId 197}}
    {
     pos {x -23 y 1}
     data {hasFloor #true wallId 199}}
    {
     pos {x -22 y 1}
     data {hasFloor #true wallId 201}}
    {
     pos {x -21 y 1}
     data {hasFloor #true wallId 203}}
    {
     pos {x -20 y 1}
     data {hasFloor #true wallId 205}}
    {
     pos {x -19 y 1}
     data {hasFloor #true wallId 207}}
    {
     pos {x -18 y 1}
     data {hasFloor #true wallId 209}}
    {
     pos {x -17 y 1}
     data {hasFloor #true wallId 211}}
    {
     pos {x -16 y 1}
     data {hasFloor #true wallId 213}}
    {
     pos {x -15 y 1}
     data {hasFloor #true wallId 215}}
    {
     pos {x -14 y 1}
     data {
      hasFloor #true
      unitId 358
      wallId 217}}
    {
     pos {x -13 y 1}
     data {
      hasFloor #true
      unitId 358
      wallId 219}}
    {
     pos {x -12 y 1}
     data {
      hasFloor #true
      unitId 360
      wallId 221}}
    {
     pos {x -11 y 1}
     data {
      hasFloor #true
      unitId 361
      wallId 223}}
    {
     pos {x -10 y 1}
     data {
      hasFloor #true
      unitId 362
      wallId 224}}
    {
     pos {x -9 y 1}
     data {
      hasFloor #true
      unitId 363
      wallId 4}}
    {
     pos {x -8 y 1}
     data {hasFloor #true wallId 5}}
    {
     pos {x -7 y 1}
     data {hasFloor #true wallId 8}}
    {
     pos {x -6 y 1}
     data {hasFloor #true wallId 10}}
    {
     pos {x -5 y 1}
     data {
      hasFloor #true
      unitId 369
      wallId 12}}
    {
     pos {x -4 y 1}
     data {
      hasFloor #true
      unitId 369
      wallId 14}}
    {
     pos {x -3 y 1}
     data {
      hasFloor #true
      unitId 369
      wallId 16}}
    {
     pos {x -2 y 1}
     data {
      hasFloor #true
      unitId 369
      wallId 18}}
    {
     pos {x -1 y 1}
     data {
      hasFloor #true
      unitId 369
      wallId 20}}
    {
     pos {y 1}
     data {
      hasFloor #true
      unitId 369
      wallId 22}}
    {
     pos {x 1 y 1}
     data {
      hasFloor #true
      unitId 370
      wallId 24}}
    {
     pos {x 2 y 1}
     data {
      hasFloor #true
      unitId 370
      wallId 26}}
    {
     pos {x 3 y 1}
     data {
      hasFloor #true
      unitId 370
      wallId 28}}
    {
     pos {x 4 y 1}
     data {
      hasFloor #true
      unitId 370
      wallId 30}}
    {
     pos {x 5 y 1}
     data {
      hasFloor #true
      unitId 370
      wallId 32}}
    {
     pos {x 6 y 1}
     data {
      hasFloor #true
      unitId 370
      wallId 34}}
    {
     pos {x 7 y 1}
     data {hasFloor #true wallId 36}}
    {
     pos {x 8 y 1}
     data {hasFloor #true wallId 38}}
    {
     pos {x 9 y 1}
     data {hasFloor #true wallId 226}}
    {
     pos {x 10 y 1}
     data {hasFloor #true wallId 228}}
    {
     pos {x 11 y 1}
     data {
      hasFloor #true
      unitId 364
      wallId 230}}
    {
     pos {x 12 y 1}
     data {
      hasFloor #true
      unitId 365
      wallId 232}}
    {
     pos {x 13 y 1}
     data {
      hasFloor #true
      unitId 366
      wallId 234}}
    {
     pos {x 14 y 1}
     data {
      hasFloor #true
      unitId 367
      wallId 236}}
    {
     pos {x 15 y 1}
     data {
      hasFloor #true
      unitId 372
      wallId 238}}
    {
     pos {x 16 y 1}
     data {
      hasFloor #true
      unitId 373
      wallId 240}}
    {
     pos {x 17 y 1}
     data {
      hasFloor #true
      unitId 359
      wallId 242}}
    {
     pos {x 18 y 1}
     data {
      hasFloor #true
      unitId 359
      wallId 244}}
    {
     pos {x 19 y 1}
     data {
      hasFloor #true
      unitId 371
      wallId 246}}
    {
     pos {x 20 y 1}
     data {
      hasFloor #true
      unitId 371
      wallId 248}}
    {
     pos {x 21 y 1}
     data {
      hasFloor #true
      unitId 371
      wallId 250}}
    {
     pos {x 22 y 1}
     data {
      hasFloor #true
      unitId 371
      wallId 252}}
    {
     pos {x 23 y 1}
     data {
      hasFloor #true
      unitId 371
      wallId 254}}
    {
     pos {x 24 y 1}
     data {
      hasFloor #true
      unitId 371
      wallId 256}}
    {
     pos {x 25 y 1}
     data {hasFloor #true wallId 258}}
    {
     pos {x 26 y 1}
     data {hasFloor #true wallId 260}}
    {
     pos {x 27 y 1}
     data {hasFloor #true wallId 262}}
    {
     pos {x 28 y 1}
     data {hasFloor #true wallId 264}}
    {
     pos {x 29 y 1}
     data {hasFloor #true wallId 266}}
    {
     pos {x 30 y 1}
     data {hasFloor #true wallId 268}}
    {
     pos {x 31 y 1}
     data {hasFloor #true wallId 270}}
    {
     pos {x 32 y 1}
     data {hasFloor #true wallId 272}}
    {
     pos {x 33 y 1}
     data {hasFloor #true wallId 274}}
    {
     pos {x 34 y 1}
     data {hasFloor #true wallId 276}}
    {
     pos {x 35 y 1}
     data {cap 2 wallId 278}}
    {
     pos {x -31 y 2}
     data {cap 10 wallId 291}}
    {
     pos {x -30 y 2}
     data {cap 12 wallId 292}}
    {
     pos {x -29 y 2}
     data {cap 12 wallId 293}}
    {
     pos {x -28 y 2}
     data {cap 12 wallId 294}}
    {
     pos {x -27 y 2}
     data {cap 12 wallId 295}}
    {
     pos {x -26 y 2}
     data {cap 12 wallId 296}}
    {
     pos {x -25 y 2}
     data {cap 12 wallId 297}}
    {
     pos {x -24 y 2}
     data {cap 12 wallId 298}}
    {
     pos {x -23 y 2}
     data {cap 12 wallId 299}}
    {
     pos {x -22 y 2}
     data {cap 12 wallId 300}}
    {
     pos {x -21 y 2}
     data {cap 12 wallId 301}}
    {
     pos {x -20 y 2}
     data {cap 12 wallId 302}}
    {
     pos {x -19 y 2}
     data {cap 12 wallId 303}}
    {
     pos {x -18 y 2}
     data {cap 12 wallId 304}}
    {
     pos {x -17 y 2}
     data {cap 12 wallId 305}}
    {
     pos {x -16 y 2}
     data {cap 12 wallId 306}}
    {
     pos {x -15 y 2}
     data {cap 12 wallId 307}}
    {
     pos {x -14 y 2}
     data {cap 12 wallId 308}}
    {
     pos {x -13 y 2}
     data {cap 12 wallId 309}}
    {
     pos {x -12 y 2}
     data {cap 12 wallId 310}}
    {
     pos {x -11 y 2}
     data {cap 12 wallId 311}}
    {
     pos {x -10 y 2}
     data {cap 12 wallId 312}}
    {
     pos {x -9 y 2}
     data {cap 12 wallId 313}}
    {
     pos {x -8 y 2}
     data {cap 12 wallId 314}}
    {
     pos {x -7 y 2}
     data {cap 12 wallId 315}}
    {
     pos {x -6 y 2}
     data {cap 12 wallId 316}}
    {
     pos {x -5 y 2}
     data {cap 12 wallId 317}}
    {
     pos {x -4 y 2}
     data {cap 12 wallId 318}}
    {
     pos {x -3 y 2}
     data {cap 12 wallId 319}}
    {
     pos {x -2 y 2}
     data {cap 12 wallId 320}}
    {
     pos {x -1 y 2}
     data {cap 12 wallId 321}}
    {
     pos {y 2}
     data {cap 12 wallId 322}}
    {
     pos {x 1 y 2}
     data {cap 12 wallId 323}}
    {
     pos {x 2 y 2}
     data {cap 12 wallId 324}}
    {
     pos {x 3 y 2}
     data {cap 12 wallId 325}}
    {
     pos {x 4 y 2}
     data {cap 12 wallId 326}}
    {
     pos {x 5 y 2}
     data {cap 12 wallId 327}}
    {
     pos {x 6 y 2}
     data {cap 12 wallId 328}}
    {
     pos {x 7 y 2}
     data {cap 12 wallId 329}}
    {
     pos {x 8 y 2}
     data {cap 12 wallId 330}}
    {
     pos {x 9 y 2}
     data {cap 12 wallId 331}}
    {
     pos {x 10 y 2}
     data {cap 12 wallId 332}}
    {
     pos {x 11 y 2}
     data {cap 12 wallId 333}}
    {
     pos {x 12 y 2}
     data {cap 12 wallId 334}}
    {
     pos {x 13 y 2}
     data {cap 12 wallId 335}}
    {
     pos {x 14 y 2}
     data {cap 12 wallId 336}}
    {
     pos {x 15 y 2}
     data {cap 12 wallId 337}}
    {
     pos {x 16 y 2}
     data {cap 12 wallId 338}}
    {
     pos {x 17 y 2}
     data {cap 12 wallId 339}}
    {
     pos {x 18 y 2}
     data {cap 12 wallId 340}}
    {
     pos {x 19 y 2}
     data {cap 12 wallId 341}}
    {
     pos {x 20 y 2}
     data {cap 12 wallId 342}}
    {
     pos {x 21 y 2}
     data {cap 12 wallId 343}}
    {
     pos {x 22 y 2}
     data {cap 12 wallId 344}}
    {
     pos {x 23 y 2}
     data {cap 12 wallId 345}}
    {
     pos {x 24 y 2}
     data {cap 12 wallId 346}}
    {
     pos {x 25 y 2}
     data {cap 12 wallId 347}}
    {
     pos {x 26 y 2}
     data {cap 12 wallId 348}}
    {
     pos {x 27 y 2}
     data {cap 12 wallId 349}}
    {
     pos {x 28 y 2}
     data {cap 12 wallId 350}}
    {
     pos {x 29 y 2}
     data {cap 12 wallId 351}}
    {
     pos {x 30 y 2}
     data {cap 12 wallId 352}}
    {
     pos {x 31 y 2}
     data {cap 12 wallId 353}}
    {
     pos {x 32 y 2}
     data {cap 12 wallId 354}}
    {
     pos {x 33 y 2}
     data {cap 12 wallId 355}}
    {
     pos {x 34 y 2}
     data {cap 12 wallId 356}}
    {
     pos {x 35 y 2}
     data {cap 11 wallId 357}}]}
  ranges {
   floors [{
     y -1
     ranges [{
       t 0
       l -30
       r 34}
      {
       t 1
       l -43
       r 43}
      {
       t 2
       l -43
       r 43}
      {
       t 3
       l -43
       r 43}
      {
       t 4
       l -43
       r 43}
      {
       t 5
       l -43
       r 43}]}
    {
     y 0
     ranges [{
       t 0
       l -43
       r 43
       conns [{
         myx -14
         ox -14
         oy -1
         eid 281}
        {
         myx -9
         ox -6
         oy -1
         eid 75}
        {
         myx 17
         ox 17
         oy -1
         eid 282}]}
      {
       t 1
       l -30
       r 34
       conns [{
         myx 11
         ox 11
         oy -1
         eid 283}]}
      {
       t 2
       l -30
       r 34
       conns [{
         myx 12
         ox 12
         oy -1
         eid 284}]}
      {
       t 3
       l -30
       r 34
       conns [{
         myx 7
         ox 7
         oy -1
         eid 78}]}
      {
       t 4
       l -30
       r 34
       conns [{
         myx 14
         ox 14
         oy -1
         eid 286}]}
      {
       t 5
       l -30
       r 34
       conns [{
         myx 13
         ox 13
         oy -1
         eid 285}]}]}
    {
     y 1
     ranges [{
       t 0
       l -30
       r 34
       conns [{
         myx -14
         ox -14
         oy 0
         eid 358}
        {
         myx 17
         ox 17
         oy 0
         eid 359}]}
      {
       t 1
       l -30
       r 34
       conns [{
         myx -11
         ox -11
         oy 0
         eid 361}
        {
         myx 11
         ox 11
         oy 0
         eid 364}]}
      {
       t 2
       l -30
       r 34
       conns [{
         myx -10
         ox -10
         oy 0
         eid 362}
        {
         myx 12
         ox 12
         oy 0
         eid 365}]}
      {
       t 3
       l -30
       r 34
       conns [{
         myx -12
         ox -12
         oy 0
         eid 360}
        {
         myx 13
         ox 13
         oy 0
         eid 366}]}
      {
       t 5
       l -30
       r 34
       conns [{
         myx -9
         ox -9
         oy 0
         eid 363}
        {
         myx 14
         ox 14
         oy 0
         eid 367}]}]}]}
  heatmaps {
   data [{
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 1
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0013 0.0025 0.0046 0.0083 0.0152 0.0276 0.0503 0.0915 0.1663 0.3024 0.5499 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0013 0.0025 0.0046 0.0083 0.0152 0.0276 0.0503 0.0915 0.1663 0.3024 0.5499 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0013 0.0025 0.0046 0.0083 0.0152 0.0276 0.0503 0.0915 0.1663 0.3024 0.5499 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0013 0.0025 0.0046 0.0083 0.0152 0.0276 0.0503 0.0915 0.1663 0.3024 0.5499 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0013 0.0025 0.0046 0.0083 0.0152 0.0276 0.0503 0.0915 0.1663 0.3024 0.5499 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0013 0.0025 0.0046 0.0083 0.0152 0.0276 0.0503 0.0915 0.1663 0.3024 0.5499 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 2
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0299 0.0299 0.0899 0.1099 0.0599 0.0599 0.0499 0.0499 0.0599 0.0399 0.0399 0.0599 0.0599 0.0599 0.0399 0.0999 0.0399 0.0299 0.0299 0.0399 0.0799 0.0799 0.0699 0.0699 0.0699 0.0699 0.0599 0.0299 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.17 0.3399 0.3599 0.3699 0.3399 0.3599 0.2899 0.26 0.3099 0.3499 0.3799 0.3499 0.3399 0.27 0.23 0.26 0.2999 0.3399 0.3299 0.3099 0.22 0.23 0.22 0.25 0.28 0.2999 0.2899 0.2999 0.0399 0.0399 0.0599 0.0499 0.0599 0.0199 0.0199 0.0099 0.0099 0.0199 0.0199 0.0199 0.0199 0.0199 0.0199 0 0.0199 0.0199 0.0199 0.0199 0.0199 0.0199 0 0.0199 0.0199 0.0199 0.0199 0.0199 0.0199 0 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0499 0.0799 0.0899 0.0599 0.0699 0.0599 0.0499 0.0599 0.0599 0.0599 0.0199 0.0499 0.0599 0.0499 0.0599 0.1399 0.0699 0.0699 0.0499 0.0799 0.0799 0.0699 0.0599 0.0699 0.0799 0.1099 0.1299 0.0899 0.0699 0.0599 0.0299 0.0499 0.0699 0.0599 0.0399 0.0399 0.0199 0.0099 0.0199 0.0099 0.0199 0.0199 0.0199 0.0199 0.0099 0.0199 0.0299 0.0399 0.0499 0.0899 0.0899 0.0499 0.0399 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 3
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0 0 0 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0 0 0 0 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0999 0.0999 0.0999 0.0699 0.0999 0.0999 0.0499 0.0799 0.0999 0.0899 0.0699 0.0799 0.0999 0.0499 0.0699 0.0599 0.0699 0.0699 0.0699 0.0599 0.0399 0.0299 0.0399 0.0299 0.0499 0.0399 0.0399 0.0099 0.0099 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0 0.0199 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0199 0.0199 0.0199 0 0 0.0099 0.0099 0.0199 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 4
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0021 0.0021 0.0021 0.0021 0.0021 0.0021 0.0006 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0008 0.0008 0.0008 0.0011 0.0037 0.0124 0.0124 0.0124 0.0124 0.0124 0.0124 0.0037 0.0011 0.0003 0.0001 0 0 0 0 0 0.0001 0.0006 0.002 0.0069 0.0069 0.0069 0.0069 0.0069 0.0069 0.002 0.0006 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0106 0.0106 0.0106 0.0106 0.0106 0.0106 0.0032 0.0009 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0012 0.0041 0.0041 0.0041 0.0041 0.0056 0.0186 0.0615 0.0615 0.0615 0.0615 0.0615 0.0615 0.0186 0.0056 0.0017 0.0005 0.0001 0 0 0 0.0002 0.0009 0.0031 0.0103 0.0345 0.0345 0.0345 0.0345 0.0345 0.0345 0.0103 0.0031 0.0009 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0517 0.0517 0.0517 0.0517 0.0517 0.0517 0.016 0.0048 0.0014 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0018 0.0062 0.0206 0.0206 0.0206 0.0206 0.0206 0.0206 0.3062 0.3062 0.3062 0.3062 0.3062 0.3062 0.0923 0.028 0.0084 0.0025 0.0007 0.0002 0.0001 0.0004 0.0014 0.0046 0.0155 0.0518 0.1727 0.1727 0.1727 0.1727 0.1727 0.1727 0.0518 0.0155 0.0046 0.0014 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 5
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 6
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 7
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 8
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 9
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 10
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 11
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 12
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 13
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 14
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}]}}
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
  garden-moving-day-homes {
   "#type" Game.Session.Quests.GoalCountUnits
   id garden-moving-day-homes
   locdesc quest.garden-moving-day.goal.homes
   goal 12
   state {current 4}
   tags [apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse apartment-suite apartment-penthouse]}
  garden-moving-day-residents {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id garden-moving-day-residents
   locdesc quest.garden-moving-day.goal.residents
   goal 30
   state {current 8}
   count 3
   type 1}
  garden-quarter-bronze-families {
   "#type" Game.Session.Quests.GoalCountUnits
   id garden-quarter-bronze-families
   locdesc medal.garden-quarter-bronze.goal.families
   goal 10
   state {current 4}
   tags [apartment-family]}
  garden-quarter-bronze-residents {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id garden-quarter-bronze-residents
   locdesc medal.garden-quarter-bronze.goal.residents
   goal 40
   state {current 8}
   count 3
   type 1}
  garden-quarter-silver-residents {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id garden-quarter-silver-residents
   locdesc medal.garden-quarter-silver.goal.residents
   goal 80
   state {current 8}
   count 3
   type 1}
  garden-quarter-silver-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id garden-quarter-silver-prestige
   locdesc medal.garden-quarter-silver.goal.prestige
   goal 40
   state {current 2}}
  garden-quarter-gold-residents {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id garden-quarter-gold-residents
   locdesc medal.garden-quarter-gold.goal.residents
   goal 100
   state {current 8}
   count 3
   type 1}
  garden-quarter-gold-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id garden-quarter-gold-prestige
   locdesc medal.garden-quarter-gold.goal.prestige
   goal 60
   state {current 2}}
  garden-quarter-gold-decor {
   "#type" Game.Session.Quests.GoalCountUnits
   id garden-quarter-gold-decor
   locdesc medal.garden-quarter-gold.goal.decor
   goal 10
   tags [deco]}}
 sim {
  biz {
   score {
    scores {
     business 0
     dining 0
     shopping 0
     living 1.909
     culture 0}}}
  moveins {
   state {
    entries {
     office-startups {
      status 2
      candidates [{
        name "Studio Ferrygate"
        template office-level-one-b}
       {
        name "Garrow Architects"
        template office-level-one-b}
       {
        name "Brightwater Payroll"
        template office-level-one-a}
       {
        name "Studio Gullrock"
        template office-level-one-b}]}
     office-agencies {
      status 2
      candidates [{
        name "Mistcove Getaways"
        template office-level-one-d}
       {
        name "Moreau’s Journeys"
        template office-level-one-d}]}
     office-clinics {
      status 2
      candidates [{
        name "Quayline Medical Rooms"
        template office-level-two-b-doctor}
       {
        name "Heronmoor Family Practice"
        template office-level-two-b-doctor}
       {
        name "Fresh Smiles"
        template office-level-two-b-dentist}
       {
        name "Fairweather Medical Rooms"
        template office-level-two-b-doctor}]}
     office-studios {
      status 2
      candidates [{
        name "Radio Mistcove"
        template office-level-two-d}
       {
        name "Tide FM"
        template office-level-two-d}
       {
        name "Heronmoor FM"
        template office-level-two-d}]}
     office-private {
      status 2
      candidates [{
        name "Quill Private Capital"
        template office-level-three-c}
       {
        name "Underhill Estates"
        template office-level-three-c}
       {
        name "Northlight Private Wealth"
        template office-level-three-c}
       {
        name "The Kestrel Private Capital"
        template office-level-three-c}]}
     office-large-agencies {
      status 2
      candidates [{
        name "Sprout Systems"
        template office-level-one-e}
       {
        name Byteworks
        template office-level-one-e}]}
     office-firms {
      status 2
      candidates [{
        name "Oakes Underhill Agency"
        template office-level-one-c}
       {
        name "Yardley Norcross Advertising"
        template office-level-one-c}
       {
        name "Bold Gull Media"
        template office-level-one-c}
       {
        name Lumenforge
        template office-level-one-e}]}
     office-law {
      status 2
      candidates [{
        name "Lantern Anchor Trust"
        template office-level-two-c}
       {
        name "Pennick Bank"
        template office-level-two-c}
       {
        name "Rivermouth Legal"
        template office-level-two-a}
       {
        name "Marlow & Varga Law"
        template office-level-two-a}]}
     office-corporations {
      status 2
      candidates [{
        name "Tall Harbour Group"
        template office-level-three-a}
       {
        name "Dunmore Trading"
        template office-level-three-b}
       {
        name "Tidewater Marine Research"
        template office-level-three-d}]}
     retail-boutiques {
      status 2
      candidates [{
        name "Velvet Seam & Sleeve"
        template retail-level-one-a}
       {
        name "Ferry Row Wardrobe"
        template retail-level-one-a}
       {
        name "The Crisp Rail"
        template retail-level-one-a}]}
     retail-bookshops {
      status 2
      candidates [{
        name "The Wandering Books"
        template retail-level-one-c}
       {
        name "Dog-Eared Pages"
        template retail-level-one-c}
       {
        name "Restless Pages"
        template retail-level-one-c}
       {
        name "Restless Pages"
        template retail-level-one-c}]}
     retail-florists {
      status 2
      candidates [{
        name "Blossom Bouquet"
        template retail-level-one-e-flowers}
       {
        name "The Lily Stem"
        template retail-level-one-e-flowers}
       {
        name "Blossom Bouquet"
        template retail-level-one-e-flowers}]}
     retail-bottleshops {
      status 2
      candidates [{
        name "The Vintage Wine Cellar"
        template retail-level-one-e-bottle}
       {
        name "Petra’s Tasting Room"
        template retail-level-one-e-bottle}
       {
        name "Greta’s Wine Cellar"
        template retail-level-one-e-bottle}
       {
        name "Decanter & Cork"
        template retail-level-one-e-bottle}]}
     retail-shoeshops {
      status 2
      candidates [{
        name "Tobias’s Boots"
        template retail-level-two-c-shoes}
       {
        name "Mill Bridge Sneakers"
        template retail-level-two-c-shoes}
       {
        name "Mill Bridge Footwear"
        template retail-level-two-c-shoes}]}
     retail-leathergoods {
      status 2
      candidates [{
        name "Bellwharf Clutch"
        template retail-level-two-c-purses}
       {
        name "The Pearl Clasp"
        template retail-level-two-c-purses}
       {
        name "Tidewater Carryall"
        template retail-level-two-c-purses}
       {
        name "Juno’s Purses"
        template retail-level-two-c-purses}]}
     retail-stores {
      status 2
      candidates [{
        name "Family Pantry"
        template retail-level-one-b}
       {
        name "Harvest Grocery"
        template retail-level-one-b}
       {
        name "Honest Pantry"
        template retail-level-one-b}
       {
        name "Soraya’s Food Hall"
        template retail-level-one-b}]}
     retail-hardware {
      status 2
      candidates [{
        name "Rope Walk Workshop Supply"
        template retail-level-one-d}
       {
        name "Nilsen & Sons Fixings"
        template retail-level-one-d}]}
     retail-electronics {
      status 2
      candidates [{
        name "Volt Electronics"
        template retail-level-two-a}
       {
        name "Bright & Ines"
        template retail-level-two-a}
       {
        name "Albin’s Circuits"
        template retail-level-two-a}
       {
        name "Signal Electronics"
        template retail-level-two-a}]}
     retail-toyshops {
      status 2
      candidates [{
        name "Spinning & Friends"
        template retail-level-two-b}
       {
        name "Pier Street Games & Toys"
        template retail-level-two-b}
       {
        name "Petra’s Kite Shop"
        template retail-level-two-b}
       {
        name "Copper Street Toy Chest"
        template retail-level-two-b}]}
     retail-sportshops {
      status 2
      candidates [{
        name "Rosa’s Athletics"
        template retail-level-two-d}
       {
        name "Fast Lane & Soraya"
        template retail-level-two-d}
       {
        name "Seawall Bikes & Boards"
        template retail-level-two-d}]}
     retail-jewellers {
      status 2
      candidates [{
        name "Juno & Vera, Diamonds"
        template retail-level-three-a}
       {
        name "Solitaire Atelier"
        template retail-level-three-a}]}
     retail-perfumeries {
      status 2
      candidates [{
        name "Vetiver Scents"
        template retail-level-three-b}
       {
        name "Maison Jasmine"
        template retail-level-three-b}
       {
        name "Maison Tuberose"
        template retail-level-three-b}]}
     retail-antiques {
      status 2
      candidates [{
        name "Odile Gallery"
        template retail-level-three-c}
       {
        name "Mill Bridge Clocks & Curios"
        template retail-level-three-c}
       {
        name "Hallberg & Teodor Collectables"
        template retail-level-three-c}]}
     retail-musicshops {
      status 2
      candidates [{
        name "The Minor Key Note"
        template retail-level-three-d}
       {
        name "Mill Bridge Music"
        template retail-level-three-d}]}
     restaurant-cafes {
      status 2
      candidates [{
        name "Cup and Spoon"
        template restaurant-level-one-a}
       {
        name "The Steady Croissant"
        template restaurant-level-one-a}
       {
        name "Canal Roasters"
        template restaurant-level-one-a}]}
     restaurant-counters {
      status 2
      candidates [{
        name "Steam Street Broth Bar"
        template restaurant-level-one-c}
       {
        name "Second Street Pizza"
        template restaurant-level-one-d}
       {
        name "Square Pizza"
        template restaurant-level-one-d}]}
     restaurant-fine-small {
      status 2
      candidates [{
        name "Ivy Lane Salon"
        template restaurant-level-two-a}
       {
        name "The Velvet Barrel"
        template restaurant-level-two-e}
       {
        name "Bao’s Wine Bar"
        template restaurant-level-two-e}]}
     restaurant-brunch {
      status 2
      candidates [{
        name "Fig Tree Morning Room"
        template restaurant-level-three-c-brunch}
       {
        name "Avocado and Waffle"
        template restaurant-level-three-c-brunch}
       {
        name "Clover Breakfast Club"
        template restaurant-level-three-c-brunch}]}
     restaurant-diners {
      status 2
      candidates [{
        name "Red Table"
        template restaurant-level-one-b}
       {
        name "Corner Kitchen"
        template restaurant-level-one-b}
       {
        name "Friendly Table"
        template restaurant-level-one-b}]}
     restaurant-fine-large {
      status 2
      candidates [{
        name "Salt and Flame"
        template restaurant-level-two-d}
       {
        name "Lucky Burger Joint"
        template restaurant-level-two-b}]}
     restaurant-grand {
      status 2
      candidates [{
        name "The Silver Anchor"
        template restaurant-level-three-a}
       {
        name "The Golden Piñata"
        template restaurant-level-three-b-mexican}
       {
        name "Blue Dining Room"
        template restaurant-level-three-a}]}}
    stats {
     records []}}}
  player {
   data {
    money {value 84798}
    tokens [0 0 0]
    rngs {
     moveins {y 1902931866}
     economy {y 3569584603}
     peepmgr {y 236241399}
     waitlist {y 541428689}
     apts {y 3151015398}
     hotels {y 1226269332}
     eventspaces {y 3566251119}}
    camera {y 20 zoom 500}}
   budget {
    dailies [{
      start {value 80800}
      current {value 84798}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -250
        id 180}
       {
        r 3
        amt -40
        id 181}
       {
        r 3
        amt -10
        id 279}
       {
        r 3
        amt -10
        id 280}
       {
        r 3
        amt -10
        id 281}
       {
        r 3
        amt -10
        id 282}
       {
        r 3
        amt -60
        id 287}
       {
        r 3
        amt -50
        id 288}
       {
        r 3
        amt -10
        id 358}
       {
        r 3
        amt -10
        id 359}
       {amt 1292 id 368}
       {amt 1292 id 369}
       {amt 1292 id 370}
       {amt 1292 id 371}
       {r 5 amt -410}]}
     {
      start {value 79386}
      current {value 80800}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -250
        id 180}
       {
        r 3
        amt -40
        id 181}
       {
        r 3
        amt -10
        id 279}
       {
        r 3
        amt -10
        id 280}
       {
        r 3
        amt -10
        id 281}
       {
        r 3
        amt -10
        id 282}
       {
        r 3
        amt -60
        id 287}
       {
        r 3
        amt -50
        id 288}
       {
        r 3
        amt -10
        id 358}
       {
        r 3
        amt -10
        id 359}
       {amt 1292 id 369}
       {amt 1292 id 371}
       {r 5 amt -410}]}
     {
      start {value 200000}
      current {value 79386}
      entries [{r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -2500} {r 4 amt -2500} {r 4 amt -2000} {r 4 amt -2000} {r 4 amt -9000} {r 4 amt -3000} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -2584} {r 4 amt -2584} {r 4 amt -2500} {r 4 amt -2500} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -3500} {r 4 amt -3500} {r 4 amt -200} {r 4 amt -250} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -2538} {r 4 amt -2538} {r 4 amt -1500} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1000} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -2000} {r 4 amt -2000} {r 4 amt -2000} {r 4 amt -2000} {r 4 amt -200} {r 4 amt -250}]}
     {
      start {value 200000}
      current {value 200000}
      entries []}
     {
      start {value 200000}
      current {value 200000}
      entries []}
     {
      start {value 200000}
      current {value 200000}
      entries []}
     {
      start {value 200000}
      current {value 200000}
      entries []}
     {
      start {value 200000}
      current {value 200000}
      entries []}
     {
      start {value 200000}
      current {value 200000}
      entries []}
     {
      start {value 200000}
      current {value 200000}
      entries []}]}}
  support {
   serviceplumber [{
     "#type" Game.Session.Sim.SupportTask
     type 41
     targetid 369
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 41
     targetid 371
     durationsec 60}]
   servicelaundry [{
     "#type" Game.Session.Sim.SupportTask
     type 44
     targetid 370
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 44
     targetid 369
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 44
     targetid 368
     durationsec 30}]
   servicedaycare [{
     "#type" Game.Session.Sim.SupportTask
     type 46
     targetid 370
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 46
     targetid 368
     durationsec 60}]
   servicetrash [{
     "#type" Game.Session.Sim.SupportTask
     type 51
     targetid 371
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 51
     targetid 369
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 51
     targetid 368
     durationsec 18}]
   _assigned []
   _data {
    today {
     added [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2]
     completed []
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1]
     expired []}
    yesterday {
     added [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 2]
     completed [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 1 0 0 0 0 0 0 1]
     expired []}}}
  apts {
   waitlistdata {
    waiting {
     studio {waitingcount 2}
     home {}
     bedsit {waitingcount 4}
     loft {}
     retired {waitingcount 2}
     townhouse {waitingcount 2}
     suite {waitingcount 1}
     penthouse {}}}}
  spawners {
   data {
    defaultid 79
    spawners [79]
    history {
     yesterday []
     today []}}}
  prestige {
   data {fromunits 2.1309 highwatermark 2.1309}}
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
      goal 0.6622
      current 0.3041
      previous 0.2999
      maxvelocity 0.0041
      min -1}
     nextcheckts 7200}
    multipliers {
     multipliers [1 1 1 1 1]}}}
  hotel {
   data {
    waitlist {
     backpackers [{count 2} {count 1}]
     couples [{count 2}]
     families [{count 3}]
     commuters [{count 1} {count 1} {count 1}]
     delegations [{count 2}]
     highrollers [{count 1}]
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
    eventcounter 10
    preppending []
    prepcurrent []
    performers [{
      eventid 9
      performerdef keynote
      performerpool performer-keynote
      name "Theo Nightingale on the Harbour Economy"
      category Conference
      cashcost -4000
      gender 0
      waitexpiration 7754.0141}
     {
      eventid 10
      performerdef launch
      performerpool performer-launch
      name "Erik Fairweather"
      category "Prototype premiere"
      cashcost -3700
      gender 0
      waitexpiration 8543.6445}
     {
      eventid 2
      performerdef magician
      performerpool performer-magician
      name "Sir Hamid"
      category "Mind-reading act"
      cashcost -3500
      gender 0
      waitexpiration 6964.8579}
     {
      eventid 5
      performerdef keynote
      performerpool performer-keynote
      name "Rafael Sørlie"
      category Conference
      cashcost -3400
      gender 0
      waitexpiration 5482.4775}
     {
      eventid 7
      performerdef coach
      performerpool performer-coach
      name "David Quill"
      category "Coaching afternoon"
      cashcost -1400
      gender 0
      waitexpiration 7644.8647}
     {
      eventid 3
      performerdef coach
      performerpool performer-coach
      name "Ingrid Ashgrove"
      category "Coaching afternoon"
      cashcost -1400
      waitexpiration 4654.937}
     {
      eventid 4
      performerdef author
      performerpool performer-author
      name "Levi Yarrow"
      category "Book talk"
      cashcost -1300
      gender 0
      waitexpiration 4349.7949}
     {
      eventid 8
      performerdef author
      performerpool performer-author
      name "Ezra Lindqvist"
      category "Book talk"
      cashcost -1000
      gender 0
      waitexpiration 7688.6635}
     {
      eventid 6
      performerdef comedian
      performerpool performer-comedian
      name "Tariq Jessop Live"
      category "Comedy night"
      cashcost -1000
      gender 0
      waitexpiration 6751.0869}
     {
      eventid 1
      performerdef comedian
      performerpool performer-comedian
      name "Valentin Jessop: Ferry Tales"
      category "Comedy night"
      cashcost -1000
      gender 0
      waitexpiration 4677.4594}]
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
    garden-moving-day {
     id garden-moving-day
     started 480
     goalids [garden-moving-day-homes garden-moving-day-residents]}}
   completed {}}}
 medals {
  data {
   active {
    garden-quarter-bronze {
     vcid garden-quarter-bronze
     goalids [garden-quarter-bronze-families garden-quarter-bronze-residents]}
    garden-quarter-silver {
     vcid garden-quarter-silver
     goalids [garden-quarter-silver-residents garden-quarter-silver-prestige]}
    garden-quarter-gold {
     vcid garden-quarter-gold
     goalids [garden-quarter-gold-residents garden-quarter-gold-prestige garden-quarter-gold-decor]}}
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
   hintHistory {hints.peep.upset #true}}}
 scenario {
  backdrop 1
  scenarioid garden-quarter
  bldgname "Lindenhof Terrace"
  rngseed 707
  board {
   board {
    left -42
    right 42
    bottom -5
    top 14}
   lot {
    left -34
    right 35
    bottom -3
    top 8
    floorspacecap 700}
   caps {floorspacemax 1000 plazaupgradetiles 30}}
  startup {startingMoney 200000 startingEconomy 0.1}
  savefileversion 1000017}}