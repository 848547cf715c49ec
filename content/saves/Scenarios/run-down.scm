{
 clock {seconds 29298.0504}
 entityman {
  entities [{
    tmpl floor-base
    data {
     ident {
      id 1
      rng {y 742413483}}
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
      rng {y 1947926975}}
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
      rng {y 1727913554}}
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
      rng {y 1287556456}}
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
      rng {y 780051263}}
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
      rng {y 1109184525}}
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
      rng {y 247656435}}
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
      rng {y 1405092432}}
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
      rng {y 4288496915}}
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
      rng {y 3682593582}}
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
      rng {y 1006641166}}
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
      rng {y 2716125979}}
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
      rng {y 1279076880}}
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
      rng {y 314740781}}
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
      rng {y 1698242192}}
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
      rng {y 2121225856}}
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
      rng {y 3700799240}}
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
      rng {y 446343692}}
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
      rng {y 645393046}}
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
      rng {y 1655260959}}
     placement {
      worldpos {}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 22
      rng {y 3283076506}}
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
      rng {y 2053532172}}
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
      rng {y 1876341158}}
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
      rng {y 1992058281}}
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
      rng {y 2823380619}}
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
      rng {y 1524782053}}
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
      rng {y 30796746}}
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
      rng {y 2510932061}}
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
      rng {y 292361682}}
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
      rng {y 4232779175}}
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
      rng {y 4256667641}}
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
      rng {y 1344696931}}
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
      rng {y 310508613}}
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
      rng {y 2314744406}}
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
      rng {y 2748503584}}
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
      rng {y 1825139893}}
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
      rng {y 553854421}}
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
      rng {y 3356894330}}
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
      rng {y 1437857377}}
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
      rng {y 3867712385}}
     placement {
      worldpos {x -450 y -300}
      gridpos {x -9 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 42
      rng {y 2504880899}}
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
      rng {y 1375347448}}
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
      rng {y 4222456802}}
     placement {
      worldpos {x -400 y -300}
      gridpos {x -8 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 45
      rng {y 2107324464}}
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
      rng {y 3868648297}}
     placement {
      worldpos {x -350 y -300}
      gridpos {x -7 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 47
      rng {y 3633462661}}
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
      rng {y 3816081669}}
     placement {
      worldpos {x -300 y -300}
      gridpos {x -6 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 49
      rng {y 1342045081}}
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
      rng {y 2336996312}}
     placement {
      worldpos {x -250 y -300}
      gridpos {x -5 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 51
      rng {y 3049275974}}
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
      rng {y 4253030318}}
     placement {
      worldpos {x -200 y -300}
      gridpos {x -4 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 53
      rng {y 1124225535}}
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
      rng {y 2042198873}}
     placement {
      worldpos {x -150 y -300}
      gridpos {x -3 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 55
      rng {y 125182461}}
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
      rng {y 3067740288}}
     placement {
      worldpos {x -100 y -300}
      gridpos {x -2 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 57
      rng {y 1088613348}}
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
      rng {y 2012201174}}
     placement {
      worldpos {x -50 y -300}
      gridpos {x -1 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 59
      rng {y 2704861587}}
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
      rng {y 446425608}}
     placement {
      worldpos {y -300}
      gridpos {y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 61
      rng {y 3488980666}}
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
      rng {y 3547927485}}
     placement {
      worldpos {x 50 y -300}
      gridpos {x 1 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 63
      rng {y 381888513}}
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
      rng {y 2207898758}}
     placement {
      worldpos {x 100 y -300}
      gridpos {x 2 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 65
      rng {y 2740669825}}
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
      rng {y 2010937789}}
     placement {
      worldpos {x 150 y -300}
      gridpos {x 3 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 67
      rng {y 4164247700}}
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
      rng {y 2614280946}}
     placement {
      worldpos {x 200 y -300}
      gridpos {x 4 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 69
      rng {y 3250208459}}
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
      rng {y 3821172264}}
     placement {
      worldpos {x 250 y -300}
      gridpos {x 5 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 71
      rng {y 3500731022}}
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
      rng {y 2994298722}}
     placement {
      worldpos {x 300 y -300}
      gridpos {x 6 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 73
      rng {y 1998584658}}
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
      rng {y 1366832976}}
     placement {
      worldpos {x 350 y -300}
      gridpos {x 7 y -2}}
     floor {}}}
   {
    tmpl path-stairs
    data {
     ident {
      id 75
      rng {y 1911425383}}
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
      rng {y 3391307899}}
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
      workers [{id 139 workid 76} {id 184 workid 76} {id 231 workid 76} {id 279 workid 76}]}
     service {}}}
   {
    tmpl closet-powermeter-l1
    data {
     ident {
      id 77
      rng {y 475655060}}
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
      rng {y 1645281777}}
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
      rng {y 2342219533}}
     placement {
      worldpos {x -1450}
      gridpos {x -29}
      inserted #true
      isbuilt #true}
     spawner {
      spawndelay 1.3618
      pendingrequests []
      currentVisitors []}}}
   {
    tmpl floor-base
    data {
     ident {
      id 80
      rng {y 2327996313}}
     placement {
      worldpos {x -750 y -150}
      gridpos {x -15 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 81
      rng {y 954277860}}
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
      rng {y 3480642719}}
     placement {
      worldpos {x -700 y -300}
      gridpos {x -14 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 83
      rng {y 246748067}}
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
      rng {y 1611468354}}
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
      rng {y 2336091445}}
     placement {
      worldpos {x -650 y -300}
      gridpos {x -13 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 86
      rng {y 2603837292}}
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
      rng {y 939288519}}
     placement {
      worldpos {x -600 y -300}
      gridpos {x -12 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 88
      rng {y 217827138}}
     placement {
      worldpos {x -550 y -300}
      gridpos {x -11 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 89
      rng {y 3869861967}}
     placement {
      worldpos {x -500 y -300}
      gridpos {x -10 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 90
      rng {y 3421716961}}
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
      rng {y 2950920871}}
     placement {
      worldpos {x 400 y -300}
      gridpos {x 8 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 92
      rng {y 2764748756}}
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
      rng {y 3800528031}}
     placement {
      worldpos {x 450 y -300}
      gridpos {x 9 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 94
      rng {y 4274279278}}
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
      rng {y 3600431004}}
     placement {
      worldpos {x 500 y -300}
      gridpos {x 10 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 96
      rng {y 2859215292}}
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
      rng {y 2356788032}}
     placement {
      worldpos {x 550 y -300}
      gridpos {x 11 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 98
      rng {y 1455471487}}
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
      rng {y 252118239}}
     placement {
      worldpos {x 600 y -300}
      gridpos {x 12 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 100
      rng {y 3103017823}}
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
      rng {y 4252913926}}
     placement {
      worldpos {x 650 y -300}
      gridpos {x 13 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 102
      rng {y 951746717}}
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
      rng {y 2206952320}}
     placement {
      worldpos {x 700 y -300}
      gridpos {x 14 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 104
      rng {y 3751307632}}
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
      rng {y 923334363}}
     placement {
      worldpos {x 750 y -300}
      gridpos {x 15 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 106
      rng {y 220805982}}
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
      rng {y 3920872791}}
     placement {
      worldpos {x 800 y -300}
      gridpos {x 16 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 108
      rng {y 3476608840}}
     placement {
      worldpos {x 900 y -150}
      gridpos {x 18 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 109
      rng {y 1926886517}}
     placement {
      worldpos {x 850 y -300}
      gridpos {x 17 y -2}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 110
      rng {y 1949044315}}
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
    tmpl closet-watermeter-l1
    data {
     ident {
      id 111
      rng {y 1044427146}}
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
      id 112
      rng {y 3787299802}}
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
      id 113
      rng {y 1746306749}}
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
      id 114
      rng {y 4195948007}}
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
      id 115
      rng {y 487817175}}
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
      id 116
      rng {y 3745634644}}
     placement {
      worldpos {x -750}
      gridpos {x -15}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 117
      rng {y 820965143}}
     placement {
      worldpos {x -650}
      gridpos {x -13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 118
      rng {y 1635079821}}
     placement {
      worldpos {x -750 y 150}
      gridpos {x -15 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 119
      rng {y 3757912734}}
     placement {
      worldpos {x -700 y 150}
      gridpos {x -14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 120
      rng {y 1476580415}}
     placement {
      worldpos {x -650 y 150}
      gridpos {x -13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 121
      rng {y 2961285460}}
     placement {
      worldpos {x -700}
      gridpos {x -14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 122
      rng {y 3800910262}}
     placement {
      worldpos {x -600}
      gridpos {x -12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 123
      rng {y 3414271095}}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 124
      rng {y 121105951}}
     placement {
      worldpos {x -550}
      gridpos {x -11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 125
      rng {y 2146851708}}
     placement {
      worldpos {x -550 y 150}
      gridpos {x -11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 126
      rng {y 213566454}}
     placement {
      worldpos {x -500 y 150}
      gridpos {x -10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 127
      rng {y 3075069213}}
     placement {
      worldpos {x 450}
      gridpos {x 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 128
      rng {y 2181329545}}
     placement {
      worldpos {x 450 y 150}
      gridpos {x 9 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 129
      rng {y 3859512147}}
     placement {
      worldpos {x 500}
      gridpos {x 10}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 130
      rng {y 3783325265}}
     placement {
      worldpos {x 500 y 150}
      gridpos {x 10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 131
      rng {y 3872713309}}
     placement {
      worldpos {x 550}
      gridpos {x 11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 132
      rng {y 3839617541}}
     placement {
      worldpos {x 550 y 150}
      gridpos {x 11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 133
      rng {y 3122843895}}
     placement {
      worldpos {x 600}
      gridpos {x 12}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 134
      rng {y 1771570757}}
     placement {
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 135
      rng {y 1084979854}}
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
     path {open #true}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 139
      rng {y 2638746487}}
     placement {
      worldpos {x -194 y -150}
      gridpos {x -4 y -1}}
     peep {
      name Freya
      gender 1
      workid 76
      workstation 0
      lastdec 29242.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [67 129 173 242]
      happiness {
       goal -0.2462
       current -0.2466
       previous -0.247
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24907.0507}
       {thought 1 timestamp 26351.0507}
       {thought 1 timestamp 27791.0507}
       {
        thought -12
        timestamp 28130.0507
        valence -0.2}
       {thought 1 timestamp 29245.0507}]}}}
   {
    tmpl vending-drinks
    data {
     ident {
      id 141
      rng {y 3693416421}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 100}
      gridpos {x 2}
      inserted #true
      isbuilt #true}
     vending {}
     layoutswitcher {}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 142
      rng {y 2086733634}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200}
      gridpos {x 4}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 143
      rng {y 578016213}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250}
      gridpos {x 5}
      inserted #true
      isbuilt #true}
     collector {stored 12}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 144
      rng {y 2883776103}}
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
    tmpl closet-phone
    data {
     ident {
      id 145
      rng {y 1719137507}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400}
      gridpos {x 8}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 146
      rng {y 1107180366}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450}
      gridpos {x 9}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 147
      rng {y 2181532977}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500}
      gridpos {x 10}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 148
      rng {y 47665663}}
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
    tmpl floor-base
    data {
     ident {
      id 149
      rng {y 4000389275}}
     placement {
      worldpos {x -750 y 300}
      gridpos {x -15 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 150
      rng {y 1668388697}}
     placement {
      worldpos {x -700 y 300}
      gridpos {x -14 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 151
      rng {y 1666205972}}
     placement {
      worldpos {x -650 y 300}
      gridpos {x -13 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 152
      rng {y 3693626963}}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 153
      rng {y 3032468271}}
     placement {
      worldpos {x -550 y 300}
      gridpos {x -11 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 154
      rng {y 1546035985}}
     placement {
      worldpos {x -500 y 300}
      gridpos {x -10 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 155
      rng {y 1257509517}}
     placement {
      worldpos {x -450 y 300}
      gridpos {x -9 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 156
      rng {y 2730929524}}
     placement {
      worldpos {x -400 y 300}
      gridpos {x -8 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 157
      rng {y 1586958332}}
     placement {
      worldpos {x -350 y 300}
      gridpos {x -7 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 158
      rng {y 3492420225}}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 159
      rng {y 2579047358}}
     placement {
      worldpos {x -250 y 300}
      gridpos {x -5 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 160
      rng {y 221292849}}
     placement {
      worldpos {x -200 y 300}
      gridpos {x -4 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 161
      rng {y 3550503216}}
     placement {
      worldpos {x -150 y 300}
      gridpos {x -3 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 162
      rng {y 565864059}}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 163
      rng {y 405329592}}
     placement {
      worldpos {x -50 y 300}
      gridpos {x -1 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 164
      rng {y 4267996887}}
     placement {
      worldpos {y 300}
      gridpos {y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 165
      rng {y 3514095465}}
     placement {
      worldpos {x 50 y 300}
      gridpos {x 1 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 166
      rng {y 1501203221}}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 167
      rng {y 647650490}}
     placement {
      worldpos {x 150 y 300}
      gridpos {x 3 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 168
      rng {y 2487313329}}
     placement {
      worldpos {x 200 y 300}
      gridpos {x 4 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 169
      rng {y 3906243331}}
     placement {
      worldpos {x 250 y 300}
      gridpos {x 5 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 170
      rng {y 2802266872}}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 171
      rng {y 549580070}}
     placement {
      worldpos {x 350 y 300}
      gridpos {x 7 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 172
      rng {y 1056070457}}
     placement {
      worldpos {x 400 y 300}
      gridpos {x 8 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 173
      rng {y 482378575}}
     placement {
      worldpos {x 450 y 300}
      gridpos {x 9 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 174
      rng {y 2289798327}}
     placement {
      worldpos {x 500 y 300}
      gridpos {x 10 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 175
      rng {y 2716158809}}
     placement {
      worldpos {x 550 y 300}
      gridpos {x 11 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 176
      rng {y 2020790585}}
     placement {
      worldpos {x 600 y 300}
      gridpos {x 12 y 2}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 177
      rng {y 11639127}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 150}
      gridpos {x -14 y 1}
      inserted #true
      isbuilt #true
      broken #true}
     path {open #true}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 183
      rng {y 3952142055}}
     unit {
      instance {
       name "Rowntree’s Travel"
       template office-level-one-d}
      moveintimestamp 481.95
      rent {value 445}
      grime 0.3001
      satvalue {
       goal -0.3086
       current -0.3469
       previous -0.3851
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1885 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.12 -0.2 -0.0999 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 21
        lastcheck 29260.0507
        start 28420.0507
        timeout 28780.0507
        killtime 31660.0507
        failurepenalty -0.1}]
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [1 1]}
     placement {
      worldpos {y 150}
      gridpos {y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 229 workid 183} {id 277 workid 183}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 184
      rng {y 2839308795}}
     placement {
      worldpos {x -78 y -150}
      gridpos {x -2 y -1}}
     peep {
      name Camille
      gender 1
      workid 76
      workstation 1
      lastdec 29260.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [54 101 162 242]
      happiness {
       goal -0.086
       current -0.0861
       previous -0.0862
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 23775.0507
        valence -0.2}
       {thought 1 timestamp 24945.0507}
       {thought 1 timestamp 26383.0507}
       {thought 1 timestamp 27798.0507}
       {thought 1 timestamp 29263.0507}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 186
      rng {y 364381058}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 150}
      gridpos {x 4 y 1}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 187
      rng {y 1466777276}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 150}
      gridpos {x 5 y 1}
      inserted #true
      isbuilt #true}
     collector {stored 12}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 188
      rng {y 2986472801}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 150}
      gridpos {x 7 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 189
      rng {y 3942420338}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 150}
      gridpos {x 6 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 190
      rng {y 1179764344}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 150}
      gridpos {x 8 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 191
      rng {y 25388400}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 150}
      gridpos {x 9 y 1}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 192
      rng {y 613461208}}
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
      id 193
      rng {y 1626489220}}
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
    tmpl floor-base
    data {
     ident {
      id 194
      rng {y 2343976451}}
     placement {
      worldpos {x -750 y 450}
      gridpos {x -15 y 3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 195
      rng {y 300888658}}
     placement {
      worldpos {x -700 y 450}
      gridpos {x -14 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 196
      rng {y 3960531179}}
     placement {
      worldpos {x -650 y 450}
      gridpos {x -13 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 197
      rng {y 13575215}}
     placement {
      worldpos {x -600 y 450}
      gridpos {x -12 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 198
      rng {y 664550478}}
     placement {
      worldpos {x -550 y 450}
      gridpos {x -11 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 199
      rng {y 308039945}}
     placement {
      worldpos {x -500 y 450}
      gridpos {x -10 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 200
      rng {y 1900131251}}
     placement {
      worldpos {x -450 y 450}
      gridpos {x -9 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 201
      rng {y 4262851990}}
     placement {
      worldpos {x -400 y 450}
      gridpos {x -8 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 202
      rng {y 3423343724}}
     placement {
      worldpos {x -350 y 450}
      gridpos {x -7 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 203
      rng {y 2107310036}}
     placement {
      worldpos {x -300 y 450}
      gridpos {x -6 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 204
      rng {y 856245014}}
     placement {
      worldpos {x -250 y 450}
      gridpos {x -5 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 205
      rng {y 2740949939}}
     placement {
      worldpos {x -200 y 450}
      gridpos {x -4 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 206
      rng {y 86527387}}
     placement {
      worldpos {x -150 y 450}
      gridpos {x -3 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 207
      rng {y 2867012770}}
     placement {
      worldpos {x -100 y 450}
      gridpos {x -2 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 208
      rng {y 2127089321}}
     placement {
      worldpos {x -50 y 450}
      gridpos {x -1 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 209
      rng {y 2873998535}}
     placement {
      worldpos {y 450}
      gridpos {y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 210
      rng {y 641239983}}
     placement {
      worldpos {x 50 y 450}
      gridpos {x 1 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 211
      rng {y 609642270}}
     placement {
      worldpos {x 100 y 450}
      gridpos {x 2 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 212
      rng {y 244199309}}
     placement {
      worldpos {x 150 y 450}
      gridpos {x 3 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 213
      rng {y 3785948513}}
     placement {
      worldpos {x 200 y 450}
      gridpos {x 4 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 214
      rng {y 4033689154}}
     placement {
      worldpos {x 250 y 450}
      gridpos {x 5 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 215
      rng {y 3475878239}}
     placement {
      worldpos {x 300 y 450}
      gridpos {x 6 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 216
      rng {y 4091768186}}
     placement {
      worldpos {x 350 y 450}
      gridpos {x 7 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 217
      rng {y 1976354590}}
     placement {
      worldpos {x 400 y 450}
      gridpos {x 8 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 218
      rng {y 1932227515}}
     placement {
      worldpos {x 450 y 450}
      gridpos {x 9 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 219
      rng {y 2764498765}}
     placement {
      worldpos {x 500 y 450}
      gridpos {x 10 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 220
      rng {y 3374150217}}
     placement {
      worldpos {x 550 y 450}
      gridpos {x 11 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 221
      rng {y 2853909580}}
     placement {
      worldpos {x 600 y 450}
      gridpos {x 12 y 3}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 222
      rng {y 3005614951}}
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
     path {open #true}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 223
      rng {y 3272063035}}
     unit {
      instance {
       name "Ferrygate Design Studio"
       template office-level-one-b}
      moveintimestamp 482.7999
      rent {value 463}
      grime 0.2968
      satvalue {
       goal -0.0058
       current -0.0752
       previous -0.076
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1608 0 0.0549 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 -0.1 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [1 1]}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 270 workid 223} {id 319 workid 223}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 225
      rng {y 1345236335}}
     unit {
      instance {
       name "Larkspur Bookkeeping"
       template office-level-one-a}
      moveintimestamp 482.85
      rent {value 522}
      grime 0.25
      satvalue {
       goal -0.1229
       current -0.1754
       previous -0.1758
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1229 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 -0.1 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 22
        lastcheck 29257.0507
        start 26497.0507
        timeout 26857.0507
        killtime 29737.0507
        failurepenalty -0.1}]
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [1 1]}
     placement {
      worldpos {x -400 y 300}
      gridpos {x -8 y 2}
      inserted #true
      isbuilt #true
      broken #true}
     workplace {
      workers [{id 273 workid 225} {id 322 workid 225}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 227
      rng {y 186095615}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 300}
      gridpos {x 4 y 2}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 229
      rng {y 27171030}}
     placement {
      worldpos {x -81.6821 y 150}
      gridpos {x -2 y 1}}
     peep {
      name Solveig
      gender 1
      workid 183
      workstation 0
      lastdec 29251.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [12 90 210 246]
      happiness {
       goal -0.6999
       current -0.7011
       previous -0.7023
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -11
        timestamp 26823.0507
        valence -0.2}
       {thought 1 timestamp 27830.0507}
       {
        thought -12
        timestamp 28088.0507
        valence -0.2}
       {
        thought -23
        timestamp 28417.0507
        valence -0.1}
       {thought 1 timestamp 29254.0507}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 230
      rng {y 873767141}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 300}
      gridpos {x 5 y 2}
      inserted #true
      isbuilt #true}
     collector {stored 12}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 231
      rng {y 2780500936}}
     placement {
      worldpos {x -4 y -150}
      gridpos {x -1 y -1}}
     peep {
      name Ivana
      gender 1
      workid 76
      workstation 2
      lastdec 29254.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [5 83 231 242]
      happiness {
       goal -0.4056
       current -0.4062
       previous -0.4069
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26349.0507}
       {
        thought -12
        timestamp 26657.0507
        valence -0.2}
       {thought 1 timestamp 27816.0507}
       {
        thought -12
        timestamp 28118.0507
        valence -0.2}
       {thought 1 timestamp 29257.0507}]}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 233
      rng {y 2429163877}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 300}
      gridpos {x 7 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 234
      rng {y 2269377431}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 235
      rng {y 1239300881}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 300}
      gridpos {x 8 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 236
      rng {y 931859587}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 300}
      gridpos {x 9 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 237
      rng {y 2848964570}}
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
    tmpl closet-gas
    data {
     ident {
      id 238
      rng {y 4081833742}}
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
    tmpl floor-base
    data {
     ident {
      id 239
      rng {y 859827066}}
     placement {
      worldpos {x -750 y 600}
      gridpos {x -15 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 240
      rng {y 2179944344}}
     placement {
      worldpos {x -700 y 600}
      gridpos {x -14 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 241
      rng {y 3641669518}}
     placement {
      worldpos {x -650 y 600}
      gridpos {x -13 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 242
      rng {y 181114938}}
     placement {
      worldpos {x -600 y 600}
      gridpos {x -12 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 243
      rng {y 3075749476}}
     placement {
      worldpos {x -550 y 600}
      gridpos {x -11 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 244
      rng {y 4098101399}}
     placement {
      worldpos {x -500 y 600}
      gridpos {x -10 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 245
      rng {y 2377205773}}
     placement {
      worldpos {x -450 y 600}
      gridpos {x -9 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 246
      rng {y 4091154704}}
     placement {
      worldpos {x -400 y 600}
      gridpos {x -8 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 247
      rng {y 3788436137}}
     placement {
      worldpos {x -350 y 600}
      gridpos {x -7 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 248
      rng {y 3016427654}}
     placement {
      worldpos {x -300 y 600}
      gridpos {x -6 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 249
      rng {y 3394051300}}
     placement {
      worldpos {x -250 y 600}
      gridpos {x -5 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 250
      rng {y 3691582862}}
     placement {
      worldpos {x -200 y 600}
      gridpos {x -4 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 251
      rng {y 42770684}}
     placement {
      worldpos {x -150 y 600}
      gridpos {x -3 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 252
      rng {y 4142506586}}
     placement {
      worldpos {x -100 y 600}
      gridpos {x -2 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 253
      rng {y 2484846033}}
     placement {
      worldpos {x -50 y 600}
      gridpos {x -1 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 254
      rng {y 2496512465}}
     placement {
      worldpos {y 600}
      gridpos {y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 255
      rng {y 886901976}}
     placement {
      worldpos {x 50 y 600}
      gridpos {x 1 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 256
      rng {y 3644599939}}
     placement {
      worldpos {x 100 y 600}
      gridpos {x 2 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 257
      rng {y 3678795115}}
     placement {
      worldpos {x 150 y 600}
      gridpos {x 3 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 258
      rng {y 2862954663}}
     placement {
      worldpos {x 200 y 600}
      gridpos {x 4 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 259
      rng {y 1646112434}}
     placement {
      worldpos {x 250 y 600}
      gridpos {x 5 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 260
      rng {y 3906449367}}
     placement {
      worldpos {x 300 y 600}
      gridpos {x 6 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 261
      rng {y 430875815}}
     placement {
      worldpos {x 350 y 600}
      gridpos {x 7 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 262
      rng {y 2427961674}}
     placement {
      worldpos {x 400 y 600}
      gridpos {x 8 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 263
      rng {y 2548474950}}
     placement {
      worldpos {x 450 y 600}
      gridpos {x 9 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 264
      rng {y 654133642}}
     placement {
      worldpos {x 500 y 600}
      gridpos {x 10 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 265
      rng {y 3221374571}}
     placement {
      worldpos {x 550 y 600}
      gridpos {x 11 y 4}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 266
      rng {y 2902649214}}
     placement {
      worldpos {x 600 y 600}
      gridpos {x 12 y 4}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 267
      rng {y 4140457898}}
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
    tmpl peep-worker-office
    data {
     ident {
      id 270
      rng {y 332680078}}
     placement {
      worldpos {x -998}
      gridpos {x -20}}
     peep {
      name Zofia
      gender 1
      workid 223
      workstation 0
      lastdec 29285.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [54 110 184 246]
      happiness {
       goal -0.5905
       current -0.5915
       previous -0.5925
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 26650.0507
        valence -0.2}
       {thought 1 timestamp 27814.0507}
       {
        thought -12
        timestamp 28085.0507
        valence -0.2}
       {
        thought -11
        timestamp 28264.0507
        valence -0.2}
       {thought 1 timestamp 29288.0507}]}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 271
      rng {y 2540385975}}
     unit {
      instance {
       name "Studio Tidewater"
       template office-level-one-b}
      moveintimestamp 483.7999
      rent {value 495}
      grime 0.2485
      satvalue {
       goal -0.1677
       current -0.2036
       previous -0.2395
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1677 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 -0.1 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 22
        lastcheck 29294.0507
        start 26774.0507
        timeout 27134.0507
        killtime 30014.0507
        failurepenalty -0.1}]
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [1 1]}
     placement {
      worldpos {y 450}
      gridpos {y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 320 workid 271} {id 367 workid 271}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 273
      rng {y 2703338137}}
     placement {
      worldpos {x -667.515 y 300}
      gridpos {x -14 y 2}}
     peep {
      name Esther
      gender 1
      workid 225
      workstation 0
      lastdec 29257.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [33 98 207 246]
      happiness {
       goal -0.2013
       current -0.2017
       previous -0.202
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24964.0507}
       {thought 1 timestamp 26405.0507}
       {thought 1 timestamp 27828.0507}
       {
        thought -12
        timestamp 28083.0507
        valence -0.2}
       {thought 1 timestamp 29260.0507}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 274
      rng {y 2179771063}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 450}
      gridpos {x 4 y 3}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 276
      rng {y 4270947871}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 450}
      gridpos {x 5 y 3}
      inserted #true
      isbuilt #true}
     collector {stored 12}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 277
      rng {y 3936212859}}
     placement {
      worldpos {x -654.6685 y 150}
      gridpos {x -14 y 1}}
     peep {
      name Fabian
      workid 183
      workstation 1
      lastdec 29259.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [18 127 204 247]
      happiness {
       goal -0.553
       current -0.5539
       previous -0.5548
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26392.0507}
       {thought 1 timestamp 27822.0507}
       {
        thought -12
        timestamp 28100.0507
        valence -0.2}
       {
        thought -23
        timestamp 28408.0507
        valence -0.1}
       {thought 1 timestamp 29262.0507}]}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 278
      rng {y 2627811228}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 450}
      gridpos {x 7 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 279
      rng {y 2054094066}}
     placement {
      worldpos {x 42.144 y -150}
      gridpos {y -1}}
     peep {
      name Renata
      gender 1
      workid 76
      workstation 3
      lastdec 29244.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [36 116 217 242]
      happiness {
       goal -0.2683
       current -0.2687
       previous -0.2692
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 25205.0507
        valence -0.2}
       {thought 1 timestamp 26384.0507}
       {
        thought -12
        timestamp 26660.0507
        valence -0.2}
       {thought 1 timestamp 27807.0507}
       {thought 1 timestamp 29247.0507}]}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 280
      rng {y 777664130}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 450}
      gridpos {x 6 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 281
      rng {y 4237631451}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 450}
      gridpos {x 8 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 282
      rng {y 3870686865}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 450}
      gridpos {x 9 y 3}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 283
      rng {y 4006019131}}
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
      id 284
      rng {y 851586052}}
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
    tmpl floor-base
    data {
     ident {
      id 285
      rng {y 24559432}}
     placement {
      worldpos {x -750 y 750}
      gridpos {x -15 y 5}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 286
      rng {y 1340377052}}
     placement {
      worldpos {x -700 y 750}
      gridpos {x -14 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 287
      rng {y 3046271050}}
     placement {
      worldpos {x -650 y 750}
      gridpos {x -13 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 288
      rng {y 2778575703}}
     placement {
      worldpos {x -600 y 750}
      gridpos {x -12 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 289
      rng {y 890010430}}
     placement {
      worldpos {x -550 y 750}
      gridpos {x -11 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 290
      rng {y 1642567851}}
     placement {
      worldpos {x -500 y 750}
      gridpos {x -10 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 291
      rng {y 836409634}}
     placement {
      worldpos {x -450 y 750}
      gridpos {x -9 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 292
      rng {y 3908186161}}
     placement {
      worldpos {x -400 y 750}
      gridpos {x -8 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 293
      rng {y 2169722840}}
     placement {
      worldpos {x -350 y 750}
      gridpos {x -7 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 294
      rng {y 1526629647}}
     placement {
      worldpos {x -300 y 750}
      gridpos {x -6 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 295
      rng {y 2491551033}}
     placement {
      worldpos {x -250 y 750}
      gridpos {x -5 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 296
      rng {y 1591673073}}
     placement {
      worldpos {x -200 y 750}
      gridpos {x -4 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 297
      rng {y 3849766423}}
     placement {
      worldpos {x -150 y 750}
      gridpos {x -3 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 298
      rng {y 3732193922}}
     placement {
      worldpos {x -100 y 750}
      gridpos {x -2 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 299
      rng {y 3513954316}}
     placement {
      worldpos {x -50 y 750}
      gridpos {x -1 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 300
      rng {y 2514553922}}
     placement {
      worldpos {y 750}
      gridpos {y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 301
      rng {y 3508849256}}
     placement {
      worldpos {x 50 y 750}
      gridpos {x 1 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 302
      rng {y 2753962434}}
     placement {
      worldpos {x 100 y 750}
      gridpos {x 2 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 303
      rng {y 139071324}}
     placement {
      worldpos {x 150 y 750}
      gridpos {x 3 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 304
      rng {y 405826140}}
     placement {
      worldpos {x 200 y 750}
      gridpos {x 4 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 305
      rng {y 4068723178}}
     placement {
      worldpos {x 250 y 750}
      gridpos {x 5 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 306
      rng {y 2522118831}}
     placement {
      worldpos {x 300 y 750}
      gridpos {x 6 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 307
      rng {y 1478094871}}
     placement {
      worldpos {x 350 y 750}
      gridpos {x 7 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 308
      rng {y 4088496620}}
     placement {
      worldpos {x 400 y 750}
      gridpos {x 8 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 309
      rng {y 1887224370}}
     placement {
      worldpos {x 450 y 750}
      gridpos {x 9 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 310
      rng {y 3643093184}}
     placement {
      worldpos {x 500 y 750}
      gridpos {x 10 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 311
      rng {y 3999342129}}
     placement {
      worldpos {x 550 y 750}
      gridpos {x 11 y 5}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 312
      rng {y 2830220342}}
     placement {
      worldpos {x 600 y 750}
      gridpos {x 12 y 5}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 313
      rng {y 708457018}}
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
     path {open #true openrequested #true}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 314
      rng {y 2586702701}}
     unit {
      instance {
       name "Stonebridge Ledgers"
       template office-level-one-a}
      moveintimestamp 484.6499
      rent {value 539}
      grime 0.356
      satvalue {
       goal -0.2125
       current -0.2266
       previous -0.2407
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.0801 0 0.1099 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.1423 -0.2 -0.1 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 20
        lastcheck 29276.0507
        start 26696.0507
        timeout 27056.0507
        killtime 29936.0507
        failurepenalty -0.1}
       {
        type 22
        lastcheck 29276.0507
        start 26876.0507
        timeout 27236.0507
        killtime 30116.0507
        failurepenalty -0.1}]
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [1 1]}
     placement {
      worldpos {x -600 y 600}
      gridpos {x -12 y 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 360 workid 314} {id 408 workid 314}]}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 316
      rng {y 4204636015}}
     unit {
      instance {
       name "Ferrygate Voyages"
       template office-level-one-d}
      moveintimestamp 484.7
      rent {value 413}
      grime 0.3062
      satvalue {
       goal -0.2627
       current -0.3309
       previous -0.3301
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1627 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 -0.1 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 21
        lastcheck 29258.0507
        start 26558.0507
        timeout 26918.0507
        killtime 29798.0507
        failurepenalty -0.1}
       {
        type 20
        lastcheck 29258.0507
        start 28418.0507
        timeout 28778.0507
        killtime 31658.0507
        failurepenalty -0.1}]
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [1 1]}
     placement {
      worldpos {y 600}
      gridpos {y 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 363 workid 316} {id 410 workid 316}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 318
      rng {y 2015707948}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 600}
      gridpos {x 4 y 4}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 319
      rng {y 3169254398}}
     placement {
      worldpos {x -675}
      gridpos {x -14}}
     peep {
      name Mateus
      workid 223
      workstation 1
      lastdec 29275.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [45 105 184 247]
      happiness {
       goal -0.4802
       current -0.481
       previous -0.4818
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26374.0507}
       {
        thought -12
        timestamp 26655.0507
        valence -0.2}
       {thought 1 timestamp 27834.0507}
       {
        thought -12
        timestamp 28101.0507
        valence -0.2}
       {thought 1 timestamp 29278.0507}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 320
      rng {y 3183288161}}
     placement {
      worldpos {x -661.7437}
      gridpos {x -14}}
     peep {
      name Ravi
      workid 271
      workstation 0
      lastdec 29266.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [59 128 162 247]
      happiness {
       goal -0.5466
       current -0.5476
       previous -0.5485
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26374.0507}
       {
        thought -12
        timestamp 26661.0507
        valence -0.2}
       {thought 1 timestamp 27845.0507}
       {
        thought -12
        timestamp 28092.0507
        valence -0.2}
       {thought 1 timestamp 29269.0507}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 321
      rng {y 1461491648}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 600}
      gridpos {x 5 y 4}
      inserted #true
      isbuilt #true}
     collector {stored 12}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 322
      rng {y 4068421307}}
     placement {
      worldpos {x -653.3085}
      gridpos {x -14}}
     peep {
      name Ayesha
      gender 1
      workid 225
      workstation 1
      lastdec 29264.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [44 120 196 246]
      happiness {
       goal -0.6154
       current -0.6164
       previous -0.6175
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26390.0507}
       {thought 1 timestamp 27818.0507}
       {
        thought -11
        timestamp 27891.0507
        valence -0.2}
       {
        thought -12
        timestamp 28087.0507
        valence -0.2}
       {thought 1 timestamp 29267.0507}]}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 323
      rng {y 3573315223}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 600}
      gridpos {x 7 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 324
      rng {y 704633949}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 600}
      gridpos {x 6 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 325
      rng {y 779270090}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 600}
      gridpos {x 8 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 326
      rng {y 3622497720}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 600}
      gridpos {x 9 y 4}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 327
      rng {y 2605933301}}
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
      id 328
      rng {y 4138786170}}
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
    tmpl floor-base
    data {
     ident {
      id 329
      rng {y 2763124295}}
     placement {
      worldpos {x -750 y 900}
      gridpos {x -15 y 6}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 330
      rng {y 1606550520}}
     placement {
      worldpos {x -700 y 900}
      gridpos {x -14 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 331
      rng {y 2843490988}}
     placement {
      worldpos {x -650 y 900}
      gridpos {x -13 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 332
      rng {y 1441400605}}
     placement {
      worldpos {x -600 y 900}
      gridpos {x -12 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 333
      rng {y 366230373}}
     placement {
      worldpos {x -550 y 900}
      gridpos {x -11 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 334
      rng {y 3272949559}}
     placement {
      worldpos {x -500 y 900}
      gridpos {x -10 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 335
      rng {y 3328876756}}
     placement {
      worldpos {x -450 y 900}
      gridpos {x -9 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 336
      rng {y 3367295090}}
     placement {
      worldpos {x -400 y 900}
      gridpos {x -8 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 337
      rng {y 3885640918}}
     placement {
      worldpos {x -350 y 900}
      gridpos {x -7 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 338
      rng {y 1328390464}}
     placement {
      worldpos {x -300 y 900}
      gridpos {x -6 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 339
      rng {y 1435017382}}
     placement {
      worldpos {x -250 y 900}
      gridpos {x -5 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 340
      rng {y 1527519027}}
     placement {
      worldpos {x -200 y 900}
      gridpos {x -4 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 341
      rng {y 3474521157}}
     placement {
      worldpos {x -150 y 900}
      gridpos {x -3 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 342
      rng {y 1673310331}}
     placement {
      worldpos {x -100 y 900}
      gridpos {x -2 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 343
      rng {y 2154461900}}
     placement {
      worldpos {x -50 y 900}
      gridpos {x -1 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 344
      rng {y 1692174691}}
     placement {
      worldpos {y 900}
      gridpos {y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 345
      rng {y 823968538}}
     placement {
      worldpos {x 50 y 900}
      gridpos {x 1 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 346
      rng {y 3956295349}}
     placement {
      worldpos {x 100 y 900}
      gridpos {x 2 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 347
      rng {y 245758584}}
     placement {
      worldpos {x 150 y 900}
      gridpos {x 3 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 348
      rng {y 4008160427}}
     placement {
      worldpos {x 200 y 900}
      gridpos {x 4 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 349
      rng {y 2003211172}}
     placement {
      worldpos {x 250 y 900}
      gridpos {x 5 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 350
      rng {y 1840228992}}
     placement {
      worldpos {x 300 y 900}
      gridpos {x 6 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 351
      rng {y 1626091142}}
     placement {
      worldpos {x 350 y 900}
      gridpos {x 7 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 352
      rng {y 4290393935}}
     placement {
      worldpos {x 400 y 900}
      gridpos {x 8 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 353
      rng {y 1124923710}}
     placement {
      worldpos {x 450 y 900}
      gridpos {x 9 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 354
      rng {y 1091646563}}
     placement {
      worldpos {x 500 y 900}
      gridpos {x 10 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 355
      rng {y 2466812035}}
     placement {
      worldpos {x 550 y 900}
      gridpos {x 11 y 6}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 356
      rng {y 3766830256}}
     placement {
      worldpos {x 600 y 900}
      gridpos {x 12 y 6}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 357
      rng {y 3579617096}}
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
    tmpl office-level-one-a
    data {
     ident {
      id 359
      rng {y 3146537710}}
     unit {
      instance {
       name "Brightwater Audit"
       template office-level-one-a}
      moveintimestamp 485.6
      rent {value 547}
      grime 0.2522
      satvalue {
       goal -0.1819
       current -0.2207
       previous -0.2595
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1819 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 -0.1 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 20
        lastcheck 29284.0507
        start 26704.0507
        timeout 27064.0507
        killtime 29944.0507
        failurepenalty -0.1}]
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [1 1]}
     placement {
      worldpos {y 750}
      gridpos {y 5}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 406 workid 359} {id 451 workid 359}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 360
      rng {y 3502840930}}
     placement {
      worldpos {x -667.2954 y 600}
      gridpos {x -14 y 4}}
     peep {
      name Bianca
      gender 1
      workid 314
      workstation 0
      lastdec 29258.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [29 90 165 246]
      happiness {
       goal -0.1429
       current -0.1431
       previous -0.1434
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 24966.0507}
       {
        thought -11
        timestamp 25045.0507
        valence -0.2}
       {thought 1 timestamp 26384.0507}
       {thought 1 timestamp 27814.0507}
       {thought 1 timestamp 29261.0507}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 361
      rng {y 2927870184}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 750}
      gridpos {x 4 y 5}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 363
      rng {y 3599691218}}
     placement {
      worldpos {x -1450}
      gridpos {x -29}}
     peep {
      name Stefan
      workid 316
      workstation 0
      lastdec 29240.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [26 96 245 247]
      happiness {
       goal -0.3815
       current -0.3821
       previous -0.3828
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 25214.0507
        valence -0.2}
       {thought 1 timestamp 26376.0507}
       {
        thought -12
        timestamp 26653.0507
        valence -0.2}
       {thought 1 timestamp 27819.0507}
       {
        thought -11
        timestamp 27911.0507
        valence -0.2}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 364
      rng {y 3653216685}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 750}
      gridpos {x 5 y 5}
      inserted #true
      isbuilt #true}
     collector {stored 12}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 366
      rng {y 3545248443}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 750}
      gridpos {x 7 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 367
      rng {y 3934988044}}
     placement {
      worldpos {x -1450}
      gridpos {x -29}}
     peep {
      name Milan
      workid 271
      workstation 1
      lastdec 29241.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [56 129 208 247]
      happiness {
       goal -0.5677
       current -0.5686
       previous -0.5696
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26405.0507}
       {
        thought -12
        timestamp 26663.0507
        valence -0.2}
       {thought 1 timestamp 27860.0507}
       {
        thought -11
        timestamp 27946.0507
        valence -0.2}
       {
        thought -12
        timestamp 28093.0507
        valence -0.2}]}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 368
      rng {y 778892794}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 750}
      gridpos {x 6 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 369
      rng {y 2550097951}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 750}
      gridpos {x 8 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 370
      rng {y 2741830877}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 750}
      gridpos {x 9 y 5}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 371
      rng {y 64192320}}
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
      id 372
      rng {y 942391277}}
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
    tmpl floor-base
    data {
     ident {
      id 373
      rng {y 1528514508}}
     placement {
      worldpos {x -750 y 1050}
      gridpos {x -15 y 7}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 374
      rng {y 1144341909}}
     placement {
      worldpos {x -700 y 1050}
      gridpos {x -14 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 375
      rng {y 2657241320}}
     placement {
      worldpos {x -650 y 1050}
      gridpos {x -13 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 376
      rng {y 2034308602}}
     placement {
      worldpos {x -600 y 1050}
      gridpos {x -12 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 377
      rng {y 3015997332}}
     placement {
      worldpos {x -550 y 1050}
      gridpos {x -11 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 378
      rng {y 1030751464}}
     placement {
      worldpos {x -500 y 1050}
      gridpos {x -10 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 379
      rng {y 273633432}}
     placement {
      worldpos {x -450 y 1050}
      gridpos {x -9 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 380
      rng {y 3881983249}}
     placement {
      worldpos {x -400 y 1050}
      gridpos {x -8 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 381
      rng {y 3881663464}}
     placement {
      worldpos {x -350 y 1050}
      gridpos {x -7 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 382
      rng {y 3096190595}}
     placement {
      worldpos {x -300 y 1050}
      gridpos {x -6 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 383
      rng {y 1398114326}}
     placement {
      worldpos {x -250 y 1050}
      gridpos {x -5 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 384
      rng {y 3557597052}}
     placement {
      worldpos {x -200 y 1050}
      gridpos {x -4 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 385
      rng {y 1941418329}}
     placement {
      worldpos {x -150 y 1050}
      gridpos {x -3 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 386
      rng {y 232001926}}
     placement {
      worldpos {x -100 y 1050}
      gridpos {x -2 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 387
      rng {y 1698645670}}
     placement {
      worldpos {x -50 y 1050}
      gridpos {x -1 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 388
      rng {y 4006558095}}
     placement {
      worldpos {y 1050}
      gridpos {y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 389
      rng {y 3808562434}}
     placement {
      worldpos {x 50 y 1050}
      gridpos {x 1 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 390
      rng {y 3806529925}}
     placement {
      worldpos {x 100 y 1050}
      gridpos {x 2 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 391
      rng {y 3741660287}}
     placement {
      worldpos {x 150 y 1050}
      gridpos {x 3 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 392
      rng {y 3531202069}}
     placement {
      worldpos {x 200 y 1050}
      gridpos {x 4 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 393
      rng {y 2904743575}}
     placement {
      worldpos {x 250 y 1050}
      gridpos {x 5 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 394
      rng {y 3296016778}}
     placement {
      worldpos {x 300 y 1050}
      gridpos {x 6 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 395
      rng {y 1263500912}}
     placement {
      worldpos {x 350 y 1050}
      gridpos {x 7 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 396
      rng {y 2851748758}}
     placement {
      worldpos {x 400 y 1050}
      gridpos {x 8 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 397
      rng {y 106468226}}
     placement {
      worldpos {x 450 y 1050}
      gridpos {x 9 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 398
      rng {y 1363659146}}
     placement {
      worldpos {x 500 y 1050}
      gridpos {x 10 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 399
      rng {y 2861061964}}
     placement {
      worldpos {x 550 y 1050}
      gridpos {x 11 y 7}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 400
      rng {y 205245339}}
     placement {
      worldpos {x 600 y 1050}
      gridpos {x 12 y 7}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 401
      rng {y 2478569}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 900}
      gridpos {x -14 y 6}
      inserted #true
      isbuilt #true
      broken #true}
     path {}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 402
      rng {y 2723377332}}
     unit {
      moveintimestamp 1860.05
      rent {value 562}
      grime 0.2822
      satvalue {
       goal 0.0974
       current 0.0977
       previous 0.0979
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0.1374 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0 0 0 0 0 0 -0.24 0 0 0]
      servicereqs [{
        type 40
        lastcheck 29260.0507
        start 26860.0507
        timeout 27340.0507
        killtime 30220.0507
        failurepenalty -0.05}
       {
        type 50
        lastcheck 29260.0507
        start 26920.0507
        timeout 27100.0507
        killtime 29980.0507
        failurepenalty -0.05}]
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [1]}
     placement {
      worldpos {x -600 y 900}
      gridpos {x -12 y 6}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 586
         gender 1}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 403
      rng {y 3587944778}}
     unit {
      moveintimestamp 2580.05
      rent {value 869}
      grime 0.2333
      satvalue {
       goal -0.2275
       current -0.227
       previous -0.2265
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 0 0 0 0 0 0 0 0 -0.2675 0 0 0]
      servicereqs [{
        type 40
        lastcheck 29258.0507
        start 26498.0507
        timeout 26858.0507
        killtime 29738.0507
        failurepenalty -0.0799}
       {
        type 43
        lastcheck 29258.0507
        start 27938.0507
        timeout 28238.0507
        killtime 31118.0507
        failurepenalty -0.0799}]
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [1 0]}
     placement {
      worldpos {x -400 y 900}
      gridpos {x -8 y 6}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 628
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 405
      rng {y 2826423637}}
     unit {
      moveintimestamp 3120.05
      rent {value 562}
      grime 0.2601
      satvalue {
       goal -0.05
       current -0.0489
       previous -0.0479
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0 0 0 0 0 0 -0.3 0 0 0]
      servicereqs [{
        type 50
        lastcheck 29244.0507
        start 26664.0507
        timeout 26844.0507
        killtime 29724.0507
        failurepenalty -0.05}]
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [1]}
     placement {
      worldpos {y 900}
      gridpos {y 6}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 632
         gender 0}]}}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 406
      rng {y 3969405095}}
     placement {
      worldpos {x -1450}
      gridpos {x -29}}
     peep {
      name Mattias
      workid 359
      workstation 0
      lastdec 29241.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [59 101 186 247]
      happiness {
       goal -0.6299
       current -0.631
       previous -0.6321
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26417.0507}
       {
        thought -11
        timestamp 26504.0507
        valence -0.2}
       {
        thought -12
        timestamp 26658.0507
        valence -0.2}
       {thought 1 timestamp 27829.0507}
       {
        thought -12
        timestamp 28083.0507
        valence -0.2}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 407
      rng {y 1624755183}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 900}
      gridpos {x 4 y 6}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 408
      rng {y 3664257663}}
     placement {
      worldpos {x -1450}
      gridpos {x -29}}
     peep {
      name Finn
      workid 314
      workstation 1
      lastdec 29244.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [2 96 176 247]
      happiness {
       goal -0.3898
       current -0.3905
       previous -0.3911
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 25204.0507
        valence -0.2}
       {thought 1 timestamp 26380.0507}
       {
        thought -12
        timestamp 26653.0507
        valence -0.2}
       {thought 1 timestamp 27840.0507}
       {
        thought -12
        timestamp 28090.0507
        valence -0.2}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 409
      rng {y 2522773306}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 900}
      gridpos {x 5 y 6}
      inserted #true
      isbuilt #true}
     collector {stored 7}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 410
      rng {y 3366361}}
     placement {
      worldpos {x -660.3215 y 600}
      gridpos {x -14 y 4}}
     peep {
      name Zoltan
      workid 316
      workstation 1
      lastdec 29259.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [50 129 162 247]
      happiness {
       goal -0.6999
       current -0.7011
       previous -0.7023
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -11
        timestamp 26824.0507
        valence -0.2}
       {thought 1 timestamp 27837.0507}
       {
        thought -12
        timestamp 28099.0507
        valence -0.2}
       {
        thought -11
        timestamp 28269.0507
        valence -0.2}
       {thought 1 timestamp 29262.0507}]}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 411
      rng {y 3898052945}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 900}
      gridpos {x 7 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 412
      rng {y 2532572231}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 900}
      gridpos {x 6 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 413
      rng {y 4225581629}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 900}
      gridpos {x 8 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 414
      rng {y 2150704816}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 900}
      gridpos {x 9 y 6}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 415
      rng {y 8723216}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 900}
      gridpos {x 10 y 6}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 416
      rng {y 6384295}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 900}
      gridpos {x 11 y 6}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl floor-base
    data {
     ident {
      id 417
      rng {y 1247775487}}
     placement {
      worldpos {x -750 y 1200}
      gridpos {x -15 y 8}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 418
      rng {y 645628488}}
     placement {
      worldpos {x -700 y 1200}
      gridpos {x -14 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 419
      rng {y 420070593}}
     placement {
      worldpos {x -650 y 1200}
      gridpos {x -13 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 420
      rng {y 3492996170}}
     placement {
      worldpos {x -600 y 1200}
      gridpos {x -12 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 421
      rng {y 2825588212}}
     placement {
      worldpos {x -550 y 1200}
      gridpos {x -11 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 422
      rng {y 264809817}}
     placement {
      worldpos {x -500 y 1200}
      gridpos {x -10 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 423
      rng {y 3113170835}}
     placement {
      worldpos {x -450 y 1200}
      gridpos {x -9 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 424
      rng {y 2802480794}}
     placement {
      worldpos {x -400 y 1200}
      gridpos {x -8 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 425
      rng {y 1212431186}}
     placement {
      worldpos {x -350 y 1200}
      gridpos {x -7 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 426
      rng {y 2134265773}}
     placement {
      worldpos {x -300 y 1200}
      gridpos {x -6 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 427
      rng {y 1996773781}}
     placement {
      worldpos {x -250 y 1200}
      gridpos {x -5 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 428
      rng {y 1558921793}}
     placement {
      worldpos {x -200 y 1200}
      gridpos {x -4 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 429
      rng {y 1928304524}}
     placement {
      worldpos {x -150 y 1200}
      gridpos {x -3 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 430
      rng {y 3749113071}}
     placement {
      worldpos {x -100 y 1200}
      gridpos {x -2 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 431
      rng {y 3915316828}}
     placement {
      worldpos {x -50 y 1200}
      gridpos {x -1 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 432
      rng {y 1453556033}}
     placement {
      worldpos {y 1200}
      gridpos {y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 433
      rng {y 2148042313}}
     placement {
      worldpos {x 50 y 1200}
      gridpos {x 1 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 434
      rng {y 2221950909}}
     placement {
      worldpos {x 100 y 1200}
      gridpos {x 2 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 435
      rng {y 3463096565}}
     placement {
      worldpos {x 150 y 1200}
      gridpos {x 3 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 436
      rng {y 1894180856}}
     placement {
      worldpos {x 200 y 1200}
      gridpos {x 4 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 437
      rng {y 1166368438}}
     placement {
      worldpos {x 250 y 1200}
      gridpos {x 5 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 438
      rng {y 938900228}}
     placement {
      worldpos {x 300 y 1200}
      gridpos {x 6 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 439
      rng {y 1188148016}}
     placement {
      worldpos {x 350 y 1200}
      gridpos {x 7 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 440
      rng {y 3642820494}}
     placement {
      worldpos {x 400 y 1200}
      gridpos {x 8 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 441
      rng {y 2643765745}}
     placement {
      worldpos {x 450 y 1200}
      gridpos {x 9 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 442
      rng {y 3371036820}}
     placement {
      worldpos {x 500 y 1200}
      gridpos {x 10 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 443
      rng {y 910245597}}
     placement {
      worldpos {x 550 y 1200}
      gridpos {x 11 y 8}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 444
      rng {y 2177460003}}
     placement {
      worldpos {x 600 y 1200}
      gridpos {x 12 y 8}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 445
      rng {y 254301630}}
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
    tmpl residence-level-one-low
    data {
     ident {
      id 446
      rng {y 3810299519}}
     unit {
      moveintimestamp 1320.05
      rent {value 572}
      grime 0.2772
      satvalue {
       goal 0.1328
       current 0.1328
       previous 0.1328
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0 0 0 0 0 0 -0.1171 0 0 0]
      servicereqs [{
        type 40
        lastcheck 29249.0507
        start 27869.0507
        timeout 28349.0507
        killtime 31229.0507
        failurepenalty -0.05}]
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [1]}
     placement {
      worldpos {x -400 y 1050}
      gridpos {x -8 y 7}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 582
         gender 1}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 447
      rng {y 3099941755}}
     unit {
      moveintimestamp 1380.05
      rent {value 888}
      grime 0.2204
      satvalue {
       goal -0.0682
       current -0.0682
       previous -0.0683
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 0 0 0 0 0 0 0 0 -0.1882 0 0 0]
      servicereqs [{
        type 43
        lastcheck 29276.0507
        start 26636.0507
        timeout 26936.0507
        killtime 29816.0507
        failurepenalty -0.0799}]
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [1 0]}
     placement {
      worldpos {x -200 y 1050}
      gridpos {x -4 y 7}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 583
         gender 0}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 448
      rng {y 761580539}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 1050}
      gridpos {x 4 y 7}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 450
      rng {y 1868694962}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 1050}
      gridpos {x 5 y 7}
      inserted #true
      isbuilt #true}
     collector {stored 11}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 451
      rng {y 344884707}}
     placement {
      worldpos {x -675}
      gridpos {x -14}}
     peep {
      name Ximena
      gender 1
      workid 359
      workstation 1
      lastdec 29278.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [68 150 249 246]
      happiness {
       goal -0.5809
       current -0.5819
       previous -0.5829
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 26402.0507}
       {
        thought -12
        timestamp 26648.0507
        valence -0.2}
       {thought 1 timestamp 27818.0507}
       {
        thought -12
        timestamp 28089.0507
        valence -0.2}
       {thought 1 timestamp 29281.0507}]}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 452
      rng {y 14270965}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 1050}
      gridpos {x 7 y 7}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 453
      rng {y 4177412}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 1050}
      gridpos {x 6 y 7}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 454
      rng {y 10302672}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 1050}
      gridpos {x 8 y 7}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 455
      rng {y 3826095055}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 1050}
      gridpos {x 9 y 7}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 456
      rng {y 1600949884}}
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
      id 457
      rng {y 1431266358}}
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
    tmpl floor-base
    data {
     ident {
      id 458
      rng {y 4122025650}}
     placement {
      worldpos {x -750 y 1350}
      gridpos {x -15 y 9}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 459
      rng {y 3198184481}}
     placement {
      worldpos {x -700 y 1350}
      gridpos {x -14 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 460
      rng {y 3660423276}}
     placement {
      worldpos {x -650 y 1350}
      gridpos {x -13 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 461
      rng {y 1169374331}}
     placement {
      worldpos {x -600 y 1350}
      gridpos {x -12 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 462
      rng {y 2991094498}}
     placement {
      worldpos {x -550 y 1350}
      gridpos {x -11 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 463
      rng {y 1633210852}}
     placement {
      worldpos {x -500 y 1350}
      gridpos {x -10 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 464
      rng {y 1913434914}}
     placement {
      worldpos {x -450 y 1350}
      gridpos {x -9 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 465
      rng {y 4125126260}}
     placement {
      worldpos {x -400 y 1350}
      gridpos {x -8 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 466
      rng {y 3555391374}}
     placement {
      worldpos {x -350 y 1350}
      gridpos {x -7 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 467
      rng {y 718636886}}
     placement {
      worldpos {x -300 y 1350}
      gridpos {x -6 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 468
      rng {y 1719995995}}
     placement {
      worldpos {x -250 y 1350}
      gridpos {x -5 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 469
      rng {y 1230260425}}
     placement {
      worldpos {x -200 y 1350}
      gridpos {x -4 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 470
      rng {y 4234326725}}
     placement {
      worldpos {x -150 y 1350}
      gridpos {x -3 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 471
      rng {y 2507586933}}
     placement {
      worldpos {x -100 y 1350}
      gridpos {x -2 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 472
      rng {y 2991469442}}
     placement {
      worldpos {x -50 y 1350}
      gridpos {x -1 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 473
      rng {y 3963955961}}
     placement {
      worldpos {y 1350}
      gridpos {y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 474
      rng {y 783415747}}
     placement {
      worldpos {x 50 y 1350}
      gridpos {x 1 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 475
      rng {y 235616143}}
     placement {
      worldpos {x 100 y 1350}
      gridpos {x 2 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 476
      rng {y 4021496864}}
     placement {
      worldpos {x 150 y 1350}
      gridpos {x 3 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 477
      rng {y 3716366809}}
     placement {
      worldpos {x 200 y 1350}
      gridpos {x 4 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 478
      rng {y 3688311074}}
     placement {
      worldpos {x 250 y 1350}
      gridpos {x 5 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 479
      rng {y 1708054211}}
     placement {
      worldpos {x 300 y 1350}
      gridpos {x 6 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 480
      rng {y 407882087}}
     placement {
      worldpos {x 350 y 1350}
      gridpos {x 7 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 481
      rng {y 310732494}}
     placement {
      worldpos {x 400 y 1350}
      gridpos {x 8 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 482
      rng {y 2724520324}}
     placement {
      worldpos {x 450 y 1350}
      gridpos {x 9 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 483
      rng {y 10420488}}
     placement {
      worldpos {x 500 y 1350}
      gridpos {x 10 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 484
      rng {y 1672217716}}
     placement {
      worldpos {x 550 y 1350}
      gridpos {x 11 y 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 485
      rng {y 1752810431}}
     placement {
      worldpos {x 600 y 1350}
      gridpos {x 12 y 9}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 486
      rng {y 420999583}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 1200}
      gridpos {x -14 y 8}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 487
      rng {y 3551559106}}
     unit {
      moveintimestamp 1680.05
      rent {value 906}
      grime 0.2422
      satvalue {
       goal -0.0039
       current -0.0194
       previous -0.0191
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0.0824 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 0 0 0 0 0 0 0 0 -0.2364 0 0 0]
      servicereqs [{
        type 50
        lastcheck 29285.0507
        start 27905.0507
        timeout 28085.0507
        killtime 30965.0507
        failurepenalty -0.05}]
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [1 0]}
     placement {
      worldpos {x -600 y 1200}
      gridpos {x -12 y 8}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 585
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 488
      rng {y 3065991161}}
     unit {
      moveintimestamp 1560.05
      rent {value 581}
      grime 0.273
      satvalue {
       goal 0.1323
       current 0.1328
       previous 0.1333
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0 0 0 0 0 0 -0.1676 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [1]}
     placement {
      worldpos {x -200 y 1200}
      gridpos {x -4 y 8}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 584
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 489
      rng {y 1831325160}}
     unit {
      moveintimestamp 3420.05
      rent {value 581}
      grime 0.2627
      satvalue {
       goal 0.0151
       current 0.0156
       previous 0.0161
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0 0 0 0 0 0 -0.1848 0 0 0]
      servicereqs [{
        type 40
        lastcheck 29248.0507
        start 26848.0507
        timeout 27328.0507
        killtime 30208.0507
        failurepenalty -0.05}
       {
        type 50
        lastcheck 29248.0507
        start 28168.0507
        timeout 28348.0507
        killtime 31228.0507
        failurepenalty -0.05}]
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [1]}
     placement {
      worldpos {y 1200}
      gridpos {y 8}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 634
         gender 0}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 490
      rng {y 762654502}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 1200}
      gridpos {x 4 y 8}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 491
      rng {y 3609937127}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 1200}
      gridpos {x 5 y 8}
      inserted #true
      isbuilt #true}
     collector {stored 9}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 492
      rng {y 646073595}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 1200}
      gridpos {x 7 y 8}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 493
      rng {y 290805668}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 1200}
      gridpos {x 6 y 8}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 494
      rng {y 1866300460}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 1200}
      gridpos {x 8 y 8}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 495
      rng {y 20113222}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 1200}
      gridpos {x 9 y 8}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 496
      rng {y 3473357272}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 1200}
      gridpos {x 10 y 8}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 497
      rng {y 2551757416}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 1200}
      gridpos {x 11 y 8}
      inserted #true
      isbuilt #true}}}
   {
    tmpl floor-base
    data {
     ident {
      id 498
      rng {y 2030638259}}
     placement {
      worldpos {x -750 y 1500}
      gridpos {x -15 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 499
      rng {y 1358515661}}
     placement {
      worldpos {x -700 y 1500}
      gridpos {x -14 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 500
      rng {y 1851107707}}
     placement {
      worldpos {x -650 y 1500}
      gridpos {x -13 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 501
      rng {y 3251839414}}
     placement {
      worldpos {x -600 y 1500}
      gridpos {x -12 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 502
      rng {y 2224397960}}
     placement {
      worldpos {x -550 y 1500}
      gridpos {x -11 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 503
      rng {y 2402683501}}
     placement {
      worldpos {x -500 y 1500}
      gridpos {x -10 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 504
      rng {y 810057637}}
     placement {
      worldpos {x -450 y 1500}
      gridpos {x -9 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 505
      rng {y 2374389414}}
     placement {
      worldpos {x -400 y 1500}
      gridpos {x -8 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 506
      rng {y 1554880404}}
     placement {
      worldpos {x -350 y 1500}
      gridpos {x -7 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 507
      rng {y 2512843545}}
     placement {
      worldpos {x -300 y 1500}
      gridpos {x -6 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 508
      rng {y 680625075}}
     placement {
      worldpos {x -250 y 1500}
      gridpos {x -5 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 509
      rng {y 3970315798}}
     placement {
      worldpos {x -200 y 1500}
      gridpos {x -4 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 510
      rng {y 1548947880}}
     placement {
      worldpos {x -150 y 1500}
      gridpos {x -3 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 511
      rng {y 592503857}}
     placement {
      worldpos {x -100 y 1500}
      gridpos {x -2 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 512
      rng {y 1720249802}}
     placement {
      worldpos {x -50 y 1500}
      gridpos {x -1 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 513
      rng {y 2855471806}}
     placement {
      worldpos {y 1500}
      gridpos {y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 514
      rng {y 3805883180}}
     placement {
      worldpos {x 50 y 1500}
      gridpos {x 1 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 515
      rng {y 142410415}}
     placement {
      worldpos {x 100 y 1500}
      gridpos {x 2 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 516
      rng {y 1455404634}}
     placement {
      worldpos {x 150 y 1500}
      gridpos {x 3 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 517
      rng {y 1153763066}}
     placement {
      worldpos {x 200 y 1500}
      gridpos {x 4 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 518
      rng {y 436240026}}
     placement {
      worldpos {x 250 y 1500}
      gridpos {x 5 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 519
      rng {y 1297452117}}
     placement {
      worldpos {x 300 y 1500}
      gridpos {x 6 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 520
      rng {y 2215759094}}
     placement {
      worldpos {x 350 y 1500}
      gridpos {x 7 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 521
      rng {y 3056987850}}
     placement {
      worldpos {x 400 y 1500}
      gridpos {x 8 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 522
      rng {y 2619544472}}
     placement {
      worldpos {x 450 y 1500}
      gridpos {x 9 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 523
      rng {y 3614738785}}
     placement {
      worldpos {x 500 y 1500}
      gridpos {x 10 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 524
      rng {y 5158585}}
     placement {
      worldpos {x 550 y 1500}
      gridpos {x 11 y 10}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 525
      rng {y 2240700199}}
     placement {
      worldpos {x 600 y 1500}
      gridpos {x 12 y 10}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 526
      rng {y 1908180272}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -700 y 1350}
      gridpos {x -14 y 9}
      inserted #true
      isbuilt #true}
     path {}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 527
      rng {y 2217414181}}
     unit {
      moveintimestamp 1920.05
      rent {value 591}
      grime 0.2753
      satvalue {
       goal 0.0338
       current 0.0485
       previous 0.0487
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.15 0 0 0 0 0 0 0 0 -0.1661 0 0 0]
      servicereqs [{
        type 40
        lastcheck 29298.0507
        start 26415.0507
        timeout 26895.0507
        killtime 29775.0507
        failurepenalty -0.05}
       {
        type 50
        lastcheck 29298.0507
        start 26535.0507
        timeout 26715.0507
        killtime 29595.0507
        failurepenalty -0.05}]
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [1]}
     placement {
      worldpos {x -400 y 1350}
      gridpos {x -8 y 9}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 587
         gender 0}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 528
      rng {y 1073379928}}
     unit {
      moveintimestamp 1140.05
      rent {value 925}
      grime 0.2188
      satvalue {
       goal 0.1276
       current 0.1276
       previous 0.1276
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.2 0 0 0 0 0 0 0 0 -0.0723 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [1 0]}
     placement {
      worldpos {y 1350}
      gridpos {y 9}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 580
         gender 0}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 529
      rng {y 1166482645}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 200 y 1350}
      gridpos {x 4 y 9}
      inserted #true
      isbuilt #true}
     collector {stored 16}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 530
      rng {y 844603928}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 250 y 1350}
      gridpos {x 5 y 9}
      inserted #true
      isbuilt #true}
     collector {stored 6}}}
   {
    tmpl closet-electrical
    data {
     ident {
      id 531
      rng {y 351255463}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 350 y 1350}
      gridpos {x 7 y 9}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 532
      rng {y 1170517274}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 300 y 1350}
      gridpos {x 6 y 9}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 533
      rng {y 3337389502}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 400 y 1350}
      gridpos {x 8 y 9}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
    data {
     ident {
      id 534
      rng {y 3940734916}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 450 y 1350}
      gridpos {x 9 y 9}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 535
      rng {y 8992740}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 500 y 1350}
      gridpos {x 10 y 9}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-gas
    data {
     ident {
      id 536
      rng {y 2853354547}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 550 y 1350}
      gridpos {x 11 y 9}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 580
      rng {y 755924430}}
     placement {
      worldpos {x 84 y 1350}
      gridpos {x 1 y 9}}
     peep {
      name Ravi
      homeid 528
      workstation 0
      lastdec 29283.0507
      faves {
       ids {}}
      memory {
       data [{
         exp 29463.0507
         prop go-get-breakfast
         value #true}]}
      palette [39 101 163 241]
      happiness {
       goal -0.3687
       current -0.3687
       previous -0.3687
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -13
        timestamp 18440.0507
        valence -0.2}
       {
        thought 10
        timestamp 22160.0507
        valence 0.1}
       {
        thought -10
        timestamp 24933.0507
        valence -0.2}
       {
        thought -13
        timestamp 25640.0507
        valence -0.2}
       {
        thought -10
        timestamp 29286.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 582
      rng {y 3812419357}}
     placement {
      worldpos {x -270 y 1050}
      gridpos {x -6 y 7}}
     peep {
      name Katya
      gender 1
      homeid 446
      workstation 0
      lastdec 29274.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [63 117 234 240]
      happiness {
       goal -0.2733
       current -0.2738
       previous -0.2742
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -14
        timestamp 20002.0507
        valence -0.2}
       {
        thought 10
        timestamp 20699.0507
        valence 0.1}
       {
        thought -13
        timestamp 21324.0507
        valence -0.2}
       {
        thought -13
        timestamp 24178.0507
        valence -0.2}
       {
        thought -14
        timestamp 28612.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 583
      rng {y 3299993787}}
     placement {
      worldpos {x -75 y 1050}
      gridpos {x -2 y 7}}
     peep {
      name Kasper
      homeid 447
      workstation 0
      lastdec 29285.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [18 91 172 241]
      happiness {
       goal -0.4391
       current -0.4399
       previous -0.4406
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -13
        timestamp 21321.0507
        valence -0.2}
       {
        thought -13
        timestamp 22752.0507
        valence -0.2}
       {
        thought -10
        timestamp 24968.0507
        valence -0.2}
       {
        thought -10
        timestamp 27843.0507
        valence -0.2}
       {
        thought -13
        timestamp 28479.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 584
      rng {y 2075745424}}
     placement {
      worldpos {x -162 y 1200}
      gridpos {x -4 y 8}}
     peep {
      name Emine
      gender 1
      homeid 488
      workstation 0
      lastdec 29245.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [5 111 209 240]
      happiness {
       goal -0.391
       current -0.3917
       previous -0.3924
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 23569.0507
        valence 0.1}
       {
        thought -13
        timestamp 25644.0507
        valence -0.2}
       {
        thought -10
        timestamp 26389.0507
        valence -0.2}
       {
        thought -13
        timestamp 27045.0507
        valence -0.2}
       {
        thought -13
        timestamp 28568.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 585
      rng {y 1555378738}}
     placement {
      worldpos {x -433 y 1222}
      gridpos {x -9 y 8}}
     peep {
      name Dorota
      gender 1
      homeid 487
      workstation 0
      lastdec 29298.0507
      faves {
       ids {}}
      memory {
       data [{
         exp 29457.0507
         prop go-get-breakfast
         value #true}]}
      palette [39 109 207 240]
      happiness {
       goal -0.7883
       current -0.7883
       previous -0.7883
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -14
        timestamp 25727.0507
        valence -0.2}
       {
        thought -13
        timestamp 27043.0507
        valence -0.2}
       {
        thought -10
        timestamp 27831.0507
        valence -0.2}
       {
        thought -13
        timestamp 28538.0507
        valence -0.2}
       {
        thought -10
        timestamp 29280.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 586
      rng {y 3743532938}}
     placement {
      worldpos {x -469.9999 y 900}
      gridpos {x -10 y 6}}
     peep {
      name Sunita
      gender 1
      homeid 402
      workstation 0
      lastdec 29284.0507
      faves {
       ids {}}
      memory {
       data [{
         exp 29464.0507
         prop go-get-breakfast
         value #true}]}
      palette [7 117 179 240]
      happiness {
       goal -0.7599
       current -0.7599
       previous -0.7599
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -23
        timestamp 26506.0507
        valence -0.1}
       {
        thought -13
        timestamp 27036.0507
        valence -0.2}
       {
        thought -14
        timestamp 27155.0507
        valence -0.2}
       {
        thought -23
        timestamp 27940.0507
        valence -0.1}
       {
        thought -10
        timestamp 29287.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 587
      rng {y 3934067999}}
     placement {
      worldpos {x -362 y 1350}
      gridpos {x -8 y 9}}
     peep {
      name Ilyas
      homeid 527
      workstation 0
      lastdec 29285.0507
      faves {
       ids {}}
      memory {
       data [{
         exp 29465.0507
         prop go-get-breakfast
         value #true}]}
      palette [69 110 245 241]
      happiness {
       goal -0.5539
       current -0.5539
       previous -0.5539
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -14
        timestamp 22853.0507
        valence -0.2}
       {
        thought 10
        timestamp 23608.0507
        valence 0.1}
       {
        thought -10
        timestamp 26373.0507
        valence -0.2}
       {
        thought -13
        timestamp 28506.0507
        valence -0.2}
       {
        thought -10
        timestamp 29288.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 628
      rng {y 3563446310}}
     placement {
      worldpos {x -284 y 900}
      gridpos {x -6 y 6}}
     peep {
      name Nina
      gender 1
      homeid 403
      workstation 0
      lastdec 29294.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [70 126 241 240]
      happiness {
       goal -0.6242
       current -0.6252
       previous -0.6263
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -10
        timestamp 26396.0507
        valence -0.2}
       {
        thought -23
        timestamp 26512.0507
        valence -0.1}
       {
        thought -13
        timestamp 27047.0507
        valence -0.2}
       {
        thought -23
        timestamp 27928.0507
        valence -0.1}
       {
        thought -13
        timestamp 28499.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 632
      rng {y 3451744657}}
     placement {
      worldpos {x 130 y 900}
      gridpos {x 2 y 6}}
     peep {
      name Adam
      homeid 405
      workstation 0
      lastdec 29277.0507
      faves {
       ids {}}
      memory {
       data [{
         exp 29440.0507
         prop go-get-breakfast
         value #true}]}
      palette [43 108 243 241]
      happiness {
       goal -0.8999
       current -0.8999
       previous -0.8999
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -13
        timestamp 27079.0507
        valence -0.2}
       {
        thought -23
        timestamp 27981.0507
        valence -0.1}
       {
        thought -13
        timestamp 28498.0507
        valence -0.2}
       {
        thought -14
        timestamp 28622.0507
        valence -0.2}
       {
        thought -10
        timestamp 29263.0507
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 634
      rng {y 2164102262}}
     placement {
      worldpos {x 130 y 1200}
      gridpos {x 2 y 8}}
     peep {
      name Xavier
      homeid 489
      workstation 0
      lastdec 29253.0507
      faves {
       ids {}}
      memory {
       data []}
      palette [16 118 246 241]
      happiness {
       goal -0.4312
       current -0.4319
       previous -0.4327
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -32
        timestamp 21394.0507
        valence -0.5747}
       {
        thought 16
        timestamp 21395.0507
        valence 0.1}
       {
        thought -13
        timestamp 22771.0507
        valence -0.2}
       {
        thought -10
        timestamp 27831.0507
        valence -0.2}
       {
        thought -13
        timestamp 28527.0507
        valence -0.2}]}}}]}
 board {
  grid {
   cells [{
     pos {x -14 y -2}
     data {cap 30 wallId 82}}
    {
     pos {x -13 y -2}
     data {cap 30 wallId 85}}
    {
     pos {x -12 y -2}
     data {cap 30 wallId 87}}
    {
     pos {x -11 y -2}
     data {cap 30 wallId 88}}
    {
     pos {x -10 y -2}
     data {cap 30 wallId 89}}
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
     data {cap 30 wallId 91}}
    {
     pos {x 9 y -2}
     data {cap 30 wallId 93}}
    {
     pos {x 10 y -2}
     data {cap 30 wallId 95}}
    {
     pos {x 11 y -2}
     data {cap 30 wallId 97}}
    {
     pos {x 12 y -2}
     data {cap 30 wallId 99}}
    {
     pos {x 13 y -2}
     data {cap 30 wallId 101}}
    {
     pos {x 14 y -2}
     data {cap 30 wallId 103}}
    {
     pos {x 15 y -2}
     data {cap 30 wallId 105}}
    {
     pos {x 16 y -2}
     data {cap 30 wallId 107}}
    {
     pos {x 17 y -2}
     data {cap 30 wallId 109}}
    {
     pos {x -15 y -1}
     data {cap 1 wallId 80}}
    {
     pos {x -14 y -1}
     data {
      hasFloor #true
      unitId 110
      wallId 83}}
    {
     pos {x -13 y -1}
     data {
      hasFloor #true
      unitId 110
      wallId 81}}
    {
     pos {x -12 y -1}
     data {hasFloor #true wallId 84}}
    {
     pos {x -11 y -1}
     data {hasFloor #true wallId 86}}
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
      unitId 111
      wallId 73}}
    {
     pos {x 9 y -1}
     data {
      hasFloor #true
      unitId 111
      wallId 90}}
    {
     pos {x 10 y -1}
     data {
      hasFloor #true
      unitId 112
      wallId 92}}
    {
     pos {x 11 y -1}
     data {
      hasFloor #true
      unitId 112
      wallId 94}}
    {
     pos {x 12 y -1}
     data {
      hasFloor #true
      unitId 113
      wallId 96}}
    {
     pos {x 13 y -1}
     data {
      hasFloor #true
      unitId 113
      wallId 98}}
    {
     pos {x 14 y -1}
     data {
      hasFloor #true
      unitId 114
      wallId 100}}
    {
     pos {x 15 y -1}
     data {
      hasFloor #true
      unitId 114
      wallId 102}}
    {
     pos {x 16 y -1}
     data {
      hasFloor #true
      unitId 115
      wallId 104}}
    {
     pos {x 17 y -1}
     data {
      hasFloor #true
      unitId 115
      wallId 106}}
    {
     pos {x 18 y -1}
     data {cap 2 wallId 108}}
    {
     pos {x -29}
     data {unitId 79}}
    {
     pos {x -28}
     data {unitId 79}}
    {
     pos {x -15}
     data {cap 1 wallId 116}}
    {
     pos {x -14}
     data {
      hasFloor #true
      unitId 135
      wallId 121}}
    {
     pos {x -13}
     data {
      hasFloor #true
      unitId 135
      wallId 117}}
    {
     pos {x -12}
     data {hasFloor #true wallId 122}}
    {
     pos {x -11}
     data {hasFloor #true wallId 124}}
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
     data {
      hasFloor #true
      unitId 141
      wallId 25}}
    {
     pos {x 3}
     data {hasFloor #true wallId 27}}
    {
     pos {x 4}
     data {
      hasFloor #true
      unitId 142
      wallId 29}}
    {
     pos {x 5}
     data {
      hasFloor #true
      unitId 143
      wallId 31}}
    {
     pos {x 6}
     data {
      hasFloor #true
      unitId 144
      wallId 33}}
    {
     pos {x 7}
     data {
      hasFloor #true
      unitId 78
      wallId 35}}
    {
     pos {x 8}
     data {
      hasFloor #true
      unitId 145
      wallId 37}}
    {
     pos {x 9}
     data {
      hasFloor #true
      unitId 146
      wallId 127}}
    {
     pos {x 10}
     data {
      hasFloor #true
      unitId 147
      wallId 129}}
    {
     pos {x 11}
     data {
      hasFloor #true
      unitId 148
      wallId 131}}
    {
     pos {x 12}
     data {cap 2 wallId 133}}
    {
     pos {x -15 y 1}
     data {cap 1 wallId 118}}
    {
     pos {x -14 y 1}
     data {
      hasFloor #true
      unitId 177
      wallId 119}}
    {
     pos {x -13 y 1}
     data {
      hasFloor #true
      unitId 177
      wallId 120}}
    {
     pos {x -12 y 1}
     data {hasFloor #true wallId 123}}
    {
     pos {x -11 y 1}
     data {hasFloor #true wallId 125}}
    {
     pos {x -10 y 1}
     data {hasFloor #true wallId 126}}
    {
     pos {x -9 y 1}
     data {hasFloor #true wallId 4}}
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
     data {hasFloor #true wallId 12}}
    {
     pos {x -4 y 1}
     data {hasFloor #true wallId 14}}
    {
     pos {x -3 y 1}
     data {hasFloor #true wallId 16}}
    {
     pos {x -2 y 1}
     data {hasFloor #true wallId 18}}
    {
     pos {x -1 y 1}
     data {hasFloor #true wallId 20}}
    {
     pos {y 1}
     data {
      hasFloor #true
      unitId 183
      wallId 22}}
    {
     pos {x 1 y 1}
     data {
      hasFloor #true
      unitId 183
      wallId 24}}
    {
     pos {x 2 y 1}
     data {
      hasFloor #true
      unitId 183
      wallId 26}}
    {
     pos {x 3 y 1}
     data {
      hasFloor #true
      unitId 183
      wallId 28}}
    {
     pos {x 4 y 1}
     data {
      hasFloor #true
      unitId 186
      wallId 30}}
    {
     pos {x 5 y 1}
     data {
      hasFloor #true
      unitId 187
      wallId 32}}
    {
     pos {x 6 y 1}
     data {
      hasFloor #true
      unitId 189
      wallId 34}}
    {
     pos {x 7 y 1}
     data {
      hasFloor #true
      unitId 188
      wallId 36}}
    {
     pos {x 8 y 1}
     data {
      hasFloor #true
      unitId 190
      wallId 38}}
    {
     pos {x 9 y 1}
     data {
      hasFloor #true
      unitId 191
      wallId 128}}
    {
     pos {x 10 y 1}
     data {
      hasFloor #true
      unitId 192
      wallId 130}}
    {
     pos {x 11 y 1}
     data {
      hasFloor #true
      unitId 193
      wallId 132}}
    {
     pos {x 12 y 1}
     data {cap 2 wallId 134}}
    {
     pos {x -15 y 2}
     data {cap 1 wallId 149}}
    {
     pos {x -14 y 2}
     data {
      hasFloor #true
      unitId 222
      wallId 150}}
    {
     pos {x -13 y 2}
     data {
      hasFloor #true
      unitId 222
      wallId 151}}
    {
     pos {x -12 y 2}
     data {
      hasFloor #true
      unitId 223
      wallId 152}}
    {
     pos {x -11 y 2}
     data {
      hasFloor #true
      unitId 223
      wallId 153}}
    {
     pos {x -10 y 2}
     data {
      hasFloor #true
      unitId 223
      wallId 154}}
    {
     pos {x -9 y 2}
     data {
      hasFloor #true
      unitId 223
      wallId 155}}
    {
     pos {x -8 y 2}
     data {
      hasFloor #true
      unitId 225
      wallId 156}}
    {
     pos {x -7 y 2}
     data {
      hasFloor #true
      unitId 225
      wallId 157}}
    {
     pos {x -6 y 2}
     data {
      hasFloor #true
      unitId 225
      wallId 158}}
    {
     pos {x -5 y 2}
     data {
      hasFloor #true
      unitId 225
      wallId 159}}
    {
     pos {x -4 y 2}
     data {hasFloor #true wallId 160}}
    {
     pos {x -3 y 2}
     data {hasFloor #true wallId 161}}
    {
     pos {x -2 y 2}
     data {hasFloor #true wallId 162}}
    {
     pos {x -1 y 2}
     data {hasFloor #true wallId 163}}
    {
     pos {y 2}
     data {hasFloor #true wallId 164}}
    {
     pos {x 1 y 2}
     data {hasFloor #true wallId 165}}
    {
     pos {x 2 y 2}
     data {hasFloor #true wallId 166}}
    {
     pos {x 3 y 2}
     data {hasFloor #true wallId 167}}
    {
     pos {x 4 y 2}
     data {
      hasFloor #true
      unitId 227
      wallId 168}}
    {
     pos {x 5 y 2}
     data {
      hasFloor #true
      unitId 230
      wallId 169}}
    {
     pos {x 6 y 2}
     data {
      hasFloor #true
      unitId 234
      wallId 170}}
    {
     pos {x 7 y 2}
     data {
      hasFloor #true
      unitId 233
      wallId 171}}
    {
     pos {x 8 y 2}
     data {
      hasFloor #true
      unitId 235
      wallId 172}}
    {
     pos {x 9 y 2}
     data {
      hasFloor #true
      unitId 236
      wallId 173}}
    {
     pos {x 10 y 2}
     data {
      hasFloor #true
      unitId 237
      wallId 174}}
    {
     pos {x 11 y 2}
     data {
      hasFloor #true
      unitId 238
      wallId 175}}
    {
     pos {x 12 y 2}
     data {cap 2 wallId 176}}
    {
     pos {x -15 y 3}
     data {cap 1 wallId 194}}
    {
     pos {x -14 y 3}
     data {
      hasFloor #true
      unitId 267
      wallId 195}}
    {
     pos {x -13 y 3}
     data {
      hasFloor #true
      unitId 267
      wallId 196}}
    {
     pos {x -12 y 3}
     data {hasFloor #true wallId 197}}
    {
     pos {x -11 y 3}
     data {hasFloor #true wallId 198}}
    {
     pos {x -10 y 3}
     data {hasFloor #true wallId 199}}
    {
     pos {x -9 y 3}
     data {hasFloor #true wallId 200}}
    {
     pos {x -8 y 3}
     data {hasFloor #true wallId 201}}
    {
     pos {x -7 y 3}
     data {hasFloor #true wallId 202}}
    {
     pos {x -6 y 3}
     data {hasFloor #true wallId 203}}
    {
     pos {x -5 y 3}
     data {hasFloor #true wallId 204}}
    {
     pos {x -4 y 3}
     data {hasFloor #true wallId 205}}
    {
     pos {x -3 y 3}
     data {hasFloor #true wallId 206}}
    {
     pos {x -2 y 3}
     data {hasFloor #true wallId 207}}
    {
     pos {x -1 y 3}
     data {hasFloor #true wallId 208}}
    {
     pos {y 3}
     data {
      hasFloor #true
      unitId 271
      wallId 209}}
    {
     pos {x 1 y 3}
     data {
      hasFloor #true
      unitId 271
      wallId 210}}
    {
     pos {x 2 y 3}
     data {
      hasFloor #true
      unitId 271
      wallId 211}}
    {
     pos {x 3 y 3}
     data {
      hasFloor #true
      unitId 271
      wallId 212}}
    {
     pos {x 4 y 3}
     data {
      hasFloor #true
      unitId 274
      wallId 213}}
    {
     pos {x 5 y 3}
     data {
      hasFloor #true
      unitId 276
      wallId 214}}
    {
     pos {x 6 y 3}
     data {
      hasFloor #true
      unitId 280
      wallId 215}}
    {
     pos {x 7 y 3}
     data {
      hasFloor #true
      unitId 278
      wallId 216}}
    {
     pos {x 8 y 3}
     data {
      hasFloor #true
      unitId 281
      wallId 217}}
    {
     pos {x 9 y 3}
     data {
      hasFloor #true
      unitId 282
      wallId 218}}
    {
     pos {x 10 y 3}
     data {
      hasFloor #true
      unitId 283
      wallId 219}}
    {
     pos {x 11 y 3}
     data {
      hasFloor #true
      unitId 284
      wallId 220}}
    {
     pos {x 12 y 3}
     data {cap 2 wallId 221}}
    {
     pos {x -15 y 4}
     data {cap 1 wallId 239}}
    {
     pos {x -14 y 4}
     data {
      hasFloor #true
      unitId 313
      wallId 240}}
    {
     pos {x -13 y 4}
     data {
      hasFloor #true
      unitId 313
      wallId 241}}
    {
     pos {x -12 y 4}
     data {
      hasFloor #true
      unitId 314
      wallId 242}}
    {
     pos {x -11 y 4}
     data {
      hasFloor #true
      unitId 314
      wallId 243}}
    {
     pos {x -10 y 4}
     data {
      hasFloor #true
      unitId 314
      wallId 244}}
    {
     pos {x -9 y 4}
     data {
      hasFloor #true
      unitId 314
      wallId 245}}
    {
     pos {x -8 y 4}
     data {hasFloor #true wallId 246}}
    {
     pos {x -7 y 4}
     data {hasFloor #true wallId 247}}
    {
     pos {x -6 y 4}
     data {hasFloor #true wallId 248}}
    {
     pos {x -5 y 4}
     data {hasFloor #true wallId 249}}
    {
     pos {x -4 y 4}
     data {hasFloor #true wallId 250}}
    {
     pos {x -3 y 4}
     data {hasFloor #true wallId 251}}
    {
     pos {x -2 y 4}
     data {hasFloor #true wallId 252}}
    {
     pos {x -1 y 4}
     data {hasFloor #true wallId 253}}
    {
     pos {y 4}
     data {
      hasFloor #true
      unitId 316
      wallId 254}}
    {
     pos {x 1 y 4}
     data {
      hasFloor #true
      unitId 316
      wallId 255}}
    {
     pos {x 2 y 4}
     data {
      hasFloor #true
      unitId 316
      wallId 256}}
    {
     pos {x 3 y 4}
     data {
      hasFloor #true
      unitId 316
      wallId 257}}
    {
     pos {x 4 y 4}
     data {
      hasFloor #true
      unitId 318
      wallId 258}}
    {
     pos {x 5 y 4}
     data {
      hasFloor #true
      unitId 321
      wallId 259}}
    {
     pos {x 6 y 4}
     data {
      hasFloor #true
      unitId 324
      wallId 260}}
    {
     pos {x 7 y 4}
     data {
      hasFloor #true
      unitId 323
      wallId 261}}
    {
     pos {x 8 y 4}
     data {
      hasFloor #true
      unitId 325
      wallId 262}}
    {
     pos {x 9 y 4}
     data {
      hasFloor #true
      unitId 326
      wallId 263}}
    {
     pos {x 10 y 4}
     data {
      hasFloor #true
      unitId 327
      wallId 264}}
    {
     pos {x 11 y 4}
     data {
      hasFloor #true
      unitId 328
      wallId 265}}
    {
     pos {x 12 y 4}
     data {cap 2 wallId 266}}
    {
     pos {x -15 y 5}
     data {cap 1 wallId 285}}
    {
     pos {x -14 y 5}
     data {
      hasFloor #true
      unitId 357
      wallId 286}}
    {
     pos {x -13 y 5}
     data {
      hasFloor #true
      unitId 357
      wallId 287}}
    {
     pos {x -12 y 5}
     data {hasFloor #true wallId 288}}
    {
     pos {x -11 y 5}
     data {hasFloor #true wallId 289}}
    {
     pos {x -10 y 5}
     data {hasFloor #true wallId 290}}
    {
     pos {x -9 y 5}
     data {hasFloor #true wallId 291}}
    {
     pos {x -8 y 5}
     data {hasFloor #true wallId 292}}
    {
     pos {x -7 y 5}
     data {hasFloor #true wallId 293}}
    {
     pos {x -6 y 5}
     data {hasFloor #true wallId 294}}
    {
     pos {x -5 y 5}
     data {hasFloor #true wallId 295}}
    {
     pos {x -4 y 5}
     data {hasFloor #true wallId 296}}
    {
     pos {x -3 y 5}
     data {hasFloor #true wallId 297}}
    {
     pos {x -2 y 5}
     data {hasFloor #true wallId 298}}
    {
     pos {x -1 y 5}
     data {hasFloor #true wallId 299}}
    {
     pos {y 5}
     data {
      hasFloor #true
      unitId 359
      wallId 300}}
    {
     pos {x 1 y 5}
     data {
      hasFloor #true
      unitId 359
      wallId 301}}
    {
     pos {x 2 y 5}
     data {
      hasFloor #true
      unitId 359
      wallId 302}}
    {
     pos {x 3 y 5}
     data {
      hasFloor #true
      unitId 359
      wallId 303}}
    {
     pos {x 4 y 5}
     data {
      hasFloor #true
      unitId 361
      wallId 304}}
    {
     pos {x 5 y 5}
     data {
      hasFloor #true
      unitId 364
      wallId 305}}
    {
     pos {x 6 y 5}
     data {
      hasFloor #true
      unitId 368
      wallId 306}}
    {
     pos {x 7 y 5}
     data {
      hasFloor #true
      unitId 366
      wallId 307}}
    {
     pos {x 8 y 5}
     data {
      hasFloor #true
      unitId 369
      wallId 308}}
    {
     pos {x 9 y 5}
     data {
      hasFloor #true
      unitId 370
      wallId 309}}
    {
     pos {x 10 y 5}
     data {
      hasFloor #true
      unitId 371
      wallId 310}}
    {
     pos {x 11 y 5}
     data {
      hasFloor #true
      unitId 372
      wallId 311}}
    {
     pos {x 12 y 5}
     data {cap 2 wallId 312}}
    {
     pos {x -15 y 6}
     data {cap 1 wallId 329}}
    {
     pos {x -14 y 6}
     data {
      hasFloor #true
      unitId 401
      wallId 330}}
    {
     pos {x -13 y 6}
     data {
      hasFloor #true
      unitId 401
      wallId 331}}
    {
     pos {x -12 y 6}
     data {
      hasFloor #true
      unitId 402
      wallId 332}}
    {
     pos {x -11 y 6}
     data {
      hasFloor #true
      unitId 402
      wallId 333}}
    {
     pos {x -10 y 6}
     data {
      hasFloor #true
      unitId 402
      wallId 334}}
    {
     pos {x -9 y 6}
     data {
      hasFloor #true
      unitId 402
      wallId 335}}
    {
     pos {x -8 y 6}
     data {
      hasFloor #true
      unitId 403
      wallId 336}}
    {
     pos {x -7 y 6}
     data {
      hasFloor #true
      unitId 403
      wallId 337}}
    {
     pos {x -6 y 6}
     data {
      hasFloor #true
      unitId 403
      wallId 338}}
    {
     pos {x -5 y 6}
     data {
      hasFloor #true
      unitId 403
      wallId 339}}
    {
     pos {x -4 y 6}
     data {hasFloor #true wallId 340}}
    {
     pos {x -3 y 6}
     data {hasFloor #true wallId 341}}
    {
     pos {x -2 y 6}
     data {hasFloor #true wallId 342}}
    {
     pos {x -1 y 6}
     data {hasFloor #true wallId 343}}
    {
     pos {y 6}
     data {
      hasFloor #true
      unitId 405
      wallId 344}}
    {
     pos {x 1 y 6}
     data {
      hasFloor #true
      unitId 405
      wallId 345}}
    {
     pos {x 2 y 6}
     data {
      hasFloor #true
      unitId 405
      wallId 346}}
    {
     pos {x 3 y 6}
     data {
      hasFloor #true
      unitId 405
      wallId 347}}
    {
     pos {x 4 y 6}
     data {
      hasFloor #true
      unitId 407
      wallId 348}}
    {
     pos {x 5 y 6}
     data {
      hasFloor #true
      unitId 409
      wallId 349}}
    {
     pos {x 6 y 6}
     data {
      hasFloor #true
      unitId 412
      wallId 350}}
    {
     pos {x 7 y 6}
     data {
      hasFloor #true
      unitId 411
      wallId 351}}
    {
     pos {x 8 y 6}
     data {
      hasFloor #true
      unitId 413
      wallId 352}}
    {
     pos {x 9 y 6}
     data {
      hasFloor #true
      unitId 414
      wallId 353}}
    {
     pos {x 10 y 6}
     data {
      hasFloor #true
      unitId 415
      wallId 354}}
    {
     pos {x 11 y 6}
     data {
      hasFloor #true
      unitId 416
      wallId 355}}
    {
     pos {x 12 y 6}
     data {cap 2 wallId 356}}
    {
     pos {x -15 y 7}
     data {cap 1 wallId 373}}
    {
     pos {x -14 y 7}
     data {
      hasFloor #true
      unitId 445
      wallId 374}}
    {
     pos {x -13 y 7}
     data {
      hasFloor #true
      unitId 445
      wallId 375}}
    {
     pos {x -12 y 7}
     data {hasFloor #true wallId 376}}
    {
     pos {x -11 y 7}
     data {hasFloor #true wallId 377}}
    {
     pos {x -10 y 7}
     data {hasFloor #true wallId 378}}
    {
     pos {x -9 y 7}
     data {hasFloor #true wallId 379}}
    {
     pos {x -8 y 7}
     data {
      hasFloor #true
      unitId 446
      wallId 380}}
    {
     pos {x -7 y 7}
     data {
      hasFloor #true
      unitId 446
      wallId 381}}
    {
     pos {x -6 y 7}
     data {
      hasFloor #true
      unitId 446
      wallId 382}}
    {
     pos {x -5 y 7}
     data {
      hasFloor #true
      unitId 446
      wallId 383}}
    {
     pos {x -4 y 7}
     data {
      hasFloor #true
      unitId 447
      wallId 384}}
    {
     pos {x -3 y 7}
     data {
      hasFloor #true
      unitId 447
      wallId 385}}
    {
     pos {x -2 y 7}
     data {
      hasFloor #true
      unitId 447
      wallId 386}}
    {
     pos {x -1 y 7}
     data {
      hasFloor #true
      unitId 447
      wallId 387}}
    {
     pos {y 7}
     data {hasFloor #true wallId 388}}
    {
     pos {x 1 y 7}
     data {hasFloor #true wallId 389}}
    {
     pos {x 2 y 7}
     data {hasFloor #true wallId 390}}
    {
     pos {x 3 y 7}
     data {hasFloor #true wallId 391}}
    {
     pos {x 4 y 7}
     data {
      hasFloor #true
      unitId 448
      wallId 392}}
    {
     pos {x 5 y 7}
     data {
      hasFloor #true
      unitId 450
      wallId 393}}
    {
     pos {x 6 y 7}
     data {
      hasFloor #true
      unitId 453
      wallId 394}}
    {
     pos {x 7 y 7}
     data {
      hasFloor #true
      unitId 452
      wallId 395}}
    {
     pos {x 8 y 7}
     data {
      hasFloor #true
      unitId 454
      wallId 396}}
    {
     pos {x 9 y 7}
     data {
      hasFloor #true
      unitId 455
      wallId 397}}
    {
     pos {x 10 y 7}
     data {
      hasFloor #true
      unitId 456
      wallId 398}}
    {
     pos {x 11 y 7}
     data {
      hasFloor #true
      unitId 457
      wallId 399}}
    {
     pos {x 12 y 7}
     data {cap 2 wallId 400}}
    {
     pos {x -15 y 8}
     data {cap 1 wallId 417}}
    {
     pos {x -14 y 8}
     data {
      hasFloor #true
      unitId 486
      wallId 418}}
    {
     pos {x -13 y 8}
     data {
      hasFloor #true
      unitId 486
      wallId 419}}
    {
     pos {x -12 y 8}
     data {
      hasFloor #true
      unitId 487
      wallId 420}}
    {
     pos {x -11 y 8}
     data {
      hasFloor #true
      unitId 487
      wallId 421}}
    {
     pos {x -10 y 8}
     data {
      hasFloor #true
      unitId 487
      wallId 422}}
    {
     pos {x -9 y 8}
     data {
      hasFloor #true
      unitId 487
      wallId 423}}
    {
     pos {x -8 y 8}
     data {hasFloor #true wallId 424}}
    {
     pos {x -7 y 8}
     data {hasFloor #true wallId 425}}
    {
     pos {x -6 y 8}
     data {hasFloor #true wallId 426}}
    {
     pos {x -5 y 8}
     data {hasFloor #true wallId 427}}
    {
     pos {x -4 y 8}
     data {
      hasFloor #true
      unitId 488
      wallId 428}}
    {
     pos {x -3 y 8}
     data {
      hasFloor #true
      unitId 488
      wallId 429}}
    {
     pos {x -2 y 8}
     data {
      hasFloor #true
      unitId 488
      wallId 430}}
    {
     pos {x -1 y 8}
     data {
      hasFloor #true
      unitId 488
      wallId 431}}
    {
     pos {y 8}
     data {
      hasFloor #true
      unitId 489
      wallId 432}}
    {
     pos {x 1 y 8}
     data {
      hasFloor #true
      unitId 489
      wallId 433}}
    {
     pos {x 2 y 8}
     data {
      hasFloor #true
      unitId 489
      wallId 434}}
    {
     pos {x 3 y 8}
     data {
      hasFloor #true
      unitId 489
      wallId 435}}
    {
     pos {x 4 y 8}
     data {
      hasFloor #true
      unitId 490
      wallId 436}}
    {
     pos {x 5 y 8}
     data {
      hasFloor #true
      unitId 491
      wallId 437}}
    {
     pos {x 6 y 8}
     data {
      hasFloor #true
      unitId 493
      wallId 438}}
    {
     pos {x 7 y 8}
     data {
      hasFloor #true
      unitId 492
      wallId 439}}
    {
     pos {x 8 y 8}
     data {
      hasFloor #true
      unitId 494
      wallId 440}}
    {
     pos {x 9 y 8}
     data {
      hasFloor #true
      unitId 495
      wallId 441}}
    {
     pos {x 10 y 8}
     data {
      hasFloor #true
      unitId 496
      wallId 442}}
    {
     pos {x 11 y 8}
     data {
      hasFloor #true
      unitId 497
      wallId 443}}
    {
     pos {x 12 y 8}
     data {cap 2 wallId 444}}
    {
     pos {x -15 y 9}
     data {cap 1 wallId 458}}
    {
     pos {x -14 y 9}
     data {
      hasFloor #true
      unitId 526
      wallId 459}}
    {
     pos {x -13 y 9}
     data {
      hasFloor #true
      unitId 526
      wallId 460}}
    {
     pos {x -12 y 9}
     data {hasFloor #true wallId 461}}
    {
     pos {x -11 y 9}
     data {hasFloor #true wallId 462}}
    {
     pos {x -10 y 9}
     data {hasFloor #true wallId 463}}
    {
     pos {x -9 y 9}
     data {hasFloor #true wallId 464}}
    {
     pos {x -8 y 9}
     data {
      hasFloor #true
      unitId 527
      wallId 465}}
    {
     pos {x -7 y 9}
     data {
      hasFloor #true
      unitId 527
      wallId 466}}
    {
     pos {x -6 y 9}
     data {
      hasFloor #true
      unitId 527
      wallId 467}}
    {
     pos {x -5 y 9}
     data {
      hasFloor #true
      unitId 527
      wallId 468}}
    {
     pos {x -4 y 9}
     data {hasFloor #true wallId 469}}
    {
     pos {x -3 y 9}
     data {hasFloor #true wallId 470}}
    {
     pos {x -2 y 9}
     data {hasFloor #true wallId 471}}
    {
     pos {x -1 y 9}
     data {hasFloor #true wallId 472}}
    {
     pos {y 9}
     data {
      hasFloor #true
      unitId 528
      wallId 473}}
    {
     pos {x 1 y 9}
     data {
      hasFloor #true
      unitId 528
      wallId 474}}
    {
     pos {x 2 y 9}
     data {
      hasFloor #true
      unitId 528
      wallId 475}}
    {
     pos {x 3 y 9}
     data {
      hasFloor #true
      unitId 528
      wallId 476}}
    {
     pos {x 4 y 9}
     data {
      hasFloor #true
      unitId 529
      wallId 477}}
    {
     pos {x 5 y 9}
     data {
      hasFloor #true
      unitId 530
      wallId 478}}
    {
     pos {x 6 y 9}
     data {
      hasFloor #true
      unitId 532
      wallId 479}}
    {
     pos {x 7 y 9}
     data {
      hasFloor #true
      unitId 531
      wallId 480}}
    {
     pos {x 8 y 9}
     data {
      hasFloor #true
      unitId 533
      wallId 481}}
    {
     pos {x 9 y 9}
     data {
      hasFloor #true
      unitId 534
      wallId 482}}
    {
     pos {x 10 y 9}
     data {
      hasFloor #true
      unitId 535
      wallId 483}}
    {
     pos {x 11 y 9}
     data {
      hasFloor #true
      unitId 536
      wallId 484}}
    {
     pos {x 12 y 9}
     data {cap 2 wallId 485}}
    {
     pos {x -15 y 10}
     data {cap 10 wallId 498}}
    {
     pos {x -14 y 10}
     data {cap 12 wallId 499}}
    {
     pos {x -13 y 10}
     data {cap 12 wallId 500}}
    {
     pos {x -12 y 10}
     data {cap 12 wallId 501}}
    {
     pos {x -11 y 10}
     data {cap 12 wallId 502}}
    {
     pos {x -10 y 10}
     data {cap 12 wallId 503}}
    {
     pos {x -9 y 10}
     data {cap 12 wallId 504}}
    {
     pos {x -8 y 10}
     data {cap 12 wallId 505}}
    {
     pos {x -7 y 10}
     data {cap 12 wallId 506}}
    {
     pos {x -6 y 10}
     data {cap 12 wallId 507}}
    {
     pos {x -5 y 10}
     data {cap 12 wallId 508}}
    {
     pos {x -4 y 10}
     data {cap 12 wallId 509}}
    {
     pos {x -3 y 10}
     data {cap 12 wallId 510}}
    {
     pos {x -2 y 10}
     data {cap 12 wallId 511}}
    {
     pos {x -1 y 10}
     data {cap 12 wallId 512}}
    {
     pos {y 10}
     data {cap 12 wallId 513}}
    {
     pos {x 1 y 10}
     data {cap 12 wallId 514}}
    {
     pos {x 2 y 10}
     data {cap 12 wallId 515}}
    {
     pos {x 3 y 10}
     data {cap 12 wallId 516}}
    {
     pos {x 4 y 10}
     data {cap 12 wallId 517}}
    {
     pos {x 5 y 10}
     data {cap 12 wallId 518}}
    {
     pos {x 6 y 10}
     data {cap 12 wallId 519}}
    {
     pos {x 7 y 10}
     data {cap 12 wallId 520}}
    {
     pos {x 8 y 10}
     data {cap 12 wallId 521}}
    {
     pos {x 9 y 10}
     data {cap 12 wallId 522}}
    {
     pos {x 10 y 10}
     data {cap 12 wallId 523}}
    {
     pos {x 11 y 10}
     data {cap 12 wallId 524}}
    {
     pos {x 12 y 10}
     data {cap 11 wallId 525}}]}
  ranges {
   floors [{
     y -1
     ranges [{
       t 0
       l -14
       r 17}
      {
       t 1
       l -31
       r 31}
      {
       t 2
       l -31
       r 31}
      {
       t 3
       l -31
       r 31}
      {
       t 4
       l -31
       r 31}
      {
       t 5
       l -31
       r 31}
      {
       t 6
       l -14
       r 17}]}
    {
     y 0
     ranges [{
       t 0
       l -31
       r 31
       conns [{
         myx -14
         ox -14
         oy -1
         eid 135}
        {
         myx -9
         ox -6
         oy -1
         eid 75}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy -1
         eid 144}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy -1
         eid 148}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy -1
         eid 78}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy -1
         eid 145}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy -1
         eid 146}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy -1
         eid 147}]}]}
    {
     y 1
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 0
         eid 177}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 0
         eid 189}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 0
         eid 193}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 0
         eid 188}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 0
         eid 190}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 0
         eid 191}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 0
         eid 192}]}]}
    {
     y 2
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 1
         eid 222}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 1
         eid 234}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 1
         eid 238}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 1
         eid 233}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 1
         eid 235}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 1
         eid 236}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 1
         eid 237}]}]}
    {
     y 3
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 2
         eid 267}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 2
         eid 280}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 2
         eid 284}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 2
         eid 278}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 2
         eid 281}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 2
         eid 282}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 2
         eid 283}]}]}
    {
     y 4
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 3
         eid 313}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 3
         eid 324}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 3
         eid 328}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 3
         eid 323}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 3
         eid 325}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 3
         eid 326}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 3
         eid 327}]}]}
    {
     y 5
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 4
         eid 357}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 4
         eid 368}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 4
         eid 372}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 4
         eid 366}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 4
         eid 369}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 4
         eid 370}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 4
         eid 371}]}]}
    {
     y 6
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 5
         eid 401}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 5
         eid 412}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 5
         eid 416}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 5
         eid 411}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 5
         eid 413}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 5
         eid 414}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 5
         eid 415}]}]}
    {
     y 7
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 6
         eid 445}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 6
         eid 453}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 6
         eid 457}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 6
         eid 452}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 6
         eid 454}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 6
         eid 455}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 6
         eid 456}]}]}
    {
     y 8
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 7
         eid 486}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 7
         eid 493}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 7
         eid 497}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 7
         eid 492}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 7
         eid 494}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 7
         eid 495}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 7
         eid 496}]}]}
    {
     y 9
     ranges [{
       t 0
       l -14
       r 11
       conns [{
         myx -14
         ox -14
         oy 8
         eid 526}]}
      {
       t 1
       l -14
       r 11
       conns [{
         myx 6
         ox 6
         oy 8
         eid 532}]}
      {
       t 2
       l -14
       r 11
       conns [{
         myx 11
         ox 11
         oy 8
         eid 536}]}
      {
       t 3
       l -14
       r 11
       conns [{
         myx 7
         ox 7
         oy 8
         eid 531}]}
      {
       t 4
       l -14
       r 11
       conns [{
         myx 8
         ox 8
         oy 8
         eid 533}]}
      {
       t 5
       l -14
       r 11
       conns [{
         myx 9
         ox 9
         oy 8
         eid 534}]}
      {
       t 6
       l -14
       r 11
       conns [{
         myx 10
         ox 10
         oy 8
         eid 535}]}]}]}
  heatmaps {
   data [{
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0048 0.0024 0.0012 0.0006 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0.0999 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0.1199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0.1399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0.1599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0.1799 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0.1999 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 1
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 2
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0299 0.0399 0.0399 0.0399 0.1599 0.1599 0.1599 0.1399 0.1599 0.1399 0.1199 0.0799 0.0599 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.28 0.7499 0.9499 0.9799 0.9799 0.9799 0.9999 0.8699 0.9399 0.9199 0.9499 0.9699 0.9999 0.9999 0.9199 1.0599 0.0999 0.1199 0.1199 0.0999 0.1199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.9399 0.26 0.25 0.25 0.27 0.28 0.28 0.27 0.27 0.25 0.26 0.24 0.23 0.21 0.19 0.1399 0.0599 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.7399 0.1599 0.1399 0.1199 0.0999 0.0799 0.0699 0.0499 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.5599 0.1099 0.1099 0.1199 0.1399 0.1199 0.1399 0.1299 0.1199 0.1199 0.1199 0.0899 0.0699 0.0499 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.4499 0.18 0.1499 0.1399 0.1399 0.1399 0.1299 0.1399 0.1399 0.1399 0.1299 0.1399 0.1299 0.1399 0.1299 0.1099 0.0599 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.2899 0.1199 0.1099 0.1199 0.0999 0.1199 0.1199 0.1199 0.1099 0.1099 0.1099 0.1099 0.1199 0.1199 0.1099 0.0899 0.0499 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.18 0.0499 0.0699 0.0799 0.0699 0.0499 0.0499 0.0499 0.0299 0.0299 0.0199 0.0199 0.0199 0.0199 0.0299 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0699 0.0299 0.0299 0.0399 0.0299 0.0399 0.0399 0.0599 0.0499 0.0299 0.0199 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0499 0.0499 0.0699 0.0699 0.0499 0.0399 0.0399 0.0199 0.0299 0.0499 0.0599 0.0499 0.0299 0.0299 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0299 0.0299 0.0299 0.0399 0.0499 0.0599 0.0399 0.0299 0.0099 0.0199 0.0199 0.0199 0.0399 0.0499 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 3
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0299 0.0299 0.0199 0.0099 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.1299 0.1299 0.1299 0.1399 0.1299 0.1299 0.0999 0.1099 0.1299 0.1099 0.1099 0.1199 0.1099 0.1099 0.1099 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0499 0.0099 0.0099 0.0099 0 0 0 0 0.0099 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0 0 0 0.0099 0 0 0 0 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0199 0.0199 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0099 0.0099 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0099 0.0099 0 0 0 0 0 0 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 4
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.3469 -0.3469 -0.3469 -0.3469 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0752 -0.0752 -0.0752 -0.0752 -0.1754 -0.1754 -0.1754 -0.1754 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0 0 0 0 0.0002 0 0 0 0 0 0 0 -0.2395 -0.2395 -0.2395 -0.2395 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.0011 -0.2266 -0.2266 -0.2266 -0.2266 0.0011 0.0003 0.0001 0 0 0 0 0 -0.3309 -0.3309 -0.3309 -0.3309 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0017 0.0058 0.0195 0.0195 0.0195 0.0195 0.0058 0.0017 0.0005 0.0001 0 0 0 0 -0.2207 -0.2207 -0.2207 -0.2207 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0088 0.0293 0.0977 0.0977 0.0977 0.0977 -0.227 -0.227 -0.227 -0.227 0 0 0 0 -0.0489 -0.0489 -0.0489 -0.0489 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0017 0.0058 0.0195 0.0195 0.0195 0.0398 0.1328 0.1328 0.1328 0.1328 -0.0682 -0.0682 -0.0682 -0.0682 0.0031 0.0031 0.0031 0.0031 0.0015 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.0011 -0.0191 -0.0191 -0.0191 -0.0191 0.0265 0.0265 0.0265 0.0399 0.1328 0.1328 0.1328 0.1328 0.0156 0.0156 0.0156 0.0156 0.0076 0.0022 0.0006 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0004 0.0013 0.0044 0.0146 0.0487 0.0487 0.0487 0.0487 0.0266 0.0266 0.0266 0.0383 0.1276 0.1276 0.1276 0.1276 0.0383 0.0114 0.0034 0.001 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 5
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 6
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 7
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 8
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 9
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 10
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0007 0.0017 0.0038 0.0074 0.0074 0.0074 0.0074 0.0038 0.0017 0.0007 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0007 0.0019 0.0042 0.0081 0.0145 0.0145 0.0145 0.0145 0.0081 0.0042 0.0019 0.0007 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0021 0.0045 0.0088 0.0158 0.0271 0.0271 0.0271 0.0271 0.0158 0.0088 0.0045 0.0021 0.0008 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.0009 0.0023 0.0049 0.0096 0.0172 0.0296 0.0498 0.0498 0.0498 0.0498 0.0296 0.0172 0.0096 0.0049 0.0023 0.0009 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.001 0.0025 0.0054 0.0105 0.0188 0.0323 0.0543 0.0907 0.0907 0.0907 0.0907 0.0543 0.0323 0.0188 0.0105 0.0054 0.0025 0.001 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0011 0.0027 0.0059 0.0114 0.0205 0.0352 0.0592 0.0989 0.1649 0.1649 0.1649 0.1649 0.0989 0.0592 0.0352 0.0205 0.0114 0.0059 0.0027 0.0011 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0004 0.0012 0.003 0.0064 0.0125 0.0224 0.0384 0.0646 0.1079 0.1799 0.3 0.3 0.3 0.3 0.1799 0.1079 0.0646 0.0384 0.0224 0.0125 0.0064 0.003 0.0012 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0011 0.0027 0.0059 0.0114 0.0205 0.0352 0.0592 0.0989 0.1649 0.1649 0.1649 0.1649 0.0989 0.0592 0.0352 0.0205 0.0114 0.0059 0.0027 0.0011 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.001 0.0025 0.0054 0.0105 0.0188 0.0323 0.0543 0.0907 0.0907 0.0907 0.0907 0.0543 0.0323 0.0188 0.0105 0.0054 0.0025 0.001 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.0009 0.0023 0.0049 0.0096 0.0172 0.0296 0.0498 0.0498 0.0498 0.0498 0.0296 0.0172 0.0096 0.0049 0.0023 0.0009 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0021 0.0045 0.0088 0.0158 0.0271 0.0271 0.0271 0.0271 0.0158 0.0088 0.0045 0.0021 0.0008 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0007 0.0019 0.0042 0.0081 0.0145 0.0145 0.0145 0.0145 0.0081 0.0042 0.0019 0.0007 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0007 0.0017 0.0038 0.0074 0.0074 0.0074 0.0074 0.0038 0.0017 0.0007 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0006 0.0016 0.0035 0.0035 0.0035 0.0035 0.0016 0.0006 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0006 0.0015 0.0015 0.0015 0.0015 0.0006 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0005 0.0005 0.0005 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 11
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 12
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 13
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 14
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}]}}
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
  run-down-sweep-staffroom {
   "#type" Game.Session.Quests.GoalCountUnits
   id run-down-sweep-staffroom
   locdesc quest.run-down-sweep.goal.staffroom
   goal 1
   tags [staffroom]}
  run-down-sweep-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id run-down-sweep-prestige
   locdesc quest.run-down-sweep.goal.prestige
   goal 5
   state {current 8 completed #true}}
  run-down-bronze-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id run-down-bronze-prestige
   locdesc medal.run-down-bronze.goal.prestige
   goal 12
   state {current 8}}
  run-down-bronze-let {
   "#type" Game.Session.Quests.GoalCountUnits
   id run-down-bronze-let
   locdesc medal.run-down-bronze.goal.let
   goal 32
   state {current 17}
   tags [office-startup office-agency office-firm office-clinic office-studio office-law office-bank apartment apartment-bedsit apartment-family apartment-loft apartment-retired apartment-townhouse retail restaurant]}
  run-down-silver-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id run-down-silver-prestige
   locdesc medal.run-down-silver.goal.prestige
   goal 25
   state {current 8}}
  run-down-silver-locals {
   "#type" Game.Session.Quests.GoalHavePeepCount
   id run-down-silver-locals
   locdesc medal.run-down-silver.goal.locals
   goal 150
   state {current 28}
   count 1}
  run-down-gold-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id run-down-gold-prestige
   locdesc medal.run-down-gold.goal.prestige
   goal 40
   state {current 8}}
  run-down-gold-rent {
   "#type" Game.Session.Quests.GoalHaveRecurringRevenues
   id run-down-gold-rent
   locdesc medal.run-down-gold.goal.rent
   goal 30000
   state {current 10461}}
  run-down-gold-floors {
   "#type" Game.Session.Quests.GoalCountFloors
   id run-down-gold-floors
   locdesc medal.run-down-gold.goal.floors
   goal 14
   state {current 9}}}
 sim {
  biz {
   score {
    scores {
     business 3.4746
     dining 0
     shopping 0
     living 3.1068
     culture 0}}}
  moveins {
   state {
    entries {
     office-startups {
      status 2
      candidates [{
        name "Ferrygate Audit"
        template office-level-one-a}
       {
        name "Ellery & Kestrel Associates"
        template office-level-one-b}
       {
        name "Studio Fernhill"
        template office-level-one-b}
       {
        name "Varga Building Design"
        template office-level-one-b}]}
     office-agencies {
      status 2
      candidates [{
        name "Studio Gullrock"
        template office-level-one-b}
       {
        name "Mistcove Getaways"
        template office-level-one-d}
       {
        name "Studio Larkspur"
        template office-level-one-b}
       {
        name "Studio Ferrygate"
        template office-level-one-b}]}
     office-clinics {
      status 2
      candidates [{
        name "Nakamura Health Centre"
        template office-level-two-b-doctor}
       {
        name "Copperdock Health Centre"
        template office-level-two-b-doctor}
       {
        name "Northlight Health Centre"
        template office-level-two-b-doctor}
       {
        name "Bright Dental Studio"
        template office-level-two-b-dentist}]}
     office-studios {
      status 2
      candidates [{
        name "Mistcove Wireless"
        template office-level-two-d}
       {
        name "Tide FM"
        template office-level-two-d}
       {
        name "Mistcove Sound"
        template office-level-two-d}
       {
        name "Seaholm Broadcasting"
        template office-level-two-d}]}
     office-private {
      status 2
      candidates [{
        name "Heronmoor Private Wealth"
        template office-level-three-c}
       {
        name "Consulate General of Aurelia"
        template office-level-three-e}
       {
        name "Harbourside Trustees"
        template office-level-three-c}
       {
        name "Moreau Trustees"
        template office-level-three-c}]}
     office-large-agencies {
      status 2
      candidates [{
        name "Beacon Labs"
        template office-level-one-e}
       {
        name Beaconforge
        template office-level-one-e}
       {
        name "Kelpbay Brand Works"
        template office-level-one-c}
       {
        name Pixelforge
        template office-level-one-e}]}
     office-firms {
      status 2
      candidates [{
        name "Lanternway Media"
        template office-level-one-c}
       {
        name "Byte Labs"
        template office-level-one-e}
       {
        name Vectorworks
        template office-level-one-e}
       {
        name Tillerhub
        template office-level-one-e}]}
     office-law {
      status 2
      candidates [{
        name "Underhill & Ashdown Solicitors"
        template office-level-two-a}
       {
        name "Norcross Advocates"
        template office-level-two-a}
       {
        name "Delacroix, Dunmore & Jessop"
        template office-level-two-a}]}
     office-corporations {
      status 2
      candidates [{
        name "Fairweather & Dunmore Group"
        template office-level-three-a}
       {
        name "Selwyn Corporation"
        template office-level-three-a}
       {
        name "Larkin & Pennick Holdings"
        template office-level-three-a}
       {
        name "Byte Investments"
        template office-level-three-b}]}
     retail-boutiques {
      status 2
      candidates [{
        name "Bastian’s Threads"
        template retail-level-one-a}
       {
        name "Seawall Linen Room"
        template retail-level-one-a}
       {
        name "Rosa’s Rail"
        template retail-level-one-a}
       {
        name "The Linen Linen Room"
        template retail-level-one-a}]}
     retail-bookshops {
      status 2
      candidates [{
        name "Harbour Second Chapter"
        template retail-level-one-c}
       {
        name "Wandering Pages"
        template retail-level-one-c}
       {
        name "Saltmarket Bookshop"
        template retail-level-one-c}
       {
        name "The Crooked Booksellers"
        template retail-level-one-c}]}
     retail-florists {
      status 2
      candidates [{
        name "Oskar’s Florist"
        template retail-level-one-e-flowers}
       {
        name "Anchor Yard Flower Stall"
        template retail-level-one-e-flowers}
       {
        name "Nilsen’s Blooms"
        template retail-level-one-e-flowers}
       {
        name "Northgate Bouquet"
        template retail-level-one-e-flowers}]}
     retail-bottleshops {
      status 2
      candidates [{
        name "Old Dock Vintners"
        template retail-level-one-e-bottle}
       {
        name "Harbour Cask & Bottle"
        template retail-level-one-e-bottle}
       {
        name "The Old Vine Cask & Bottle"
        template retail-level-one-e-bottle}
       {
        name "Cellar & Cork"
        template retail-level-one-e-bottle}]}
     retail-shoeshops {
      status 2
      candidates [{
        name "Hallberg’s Slippers"
        template retail-level-two-c-shoes}
       {
        name "Pier Street Sneakers"
        template retail-level-two-c-shoes}
       {
        name "Pier Street Cobblers"
        template retail-level-two-c-shoes}
       {
        name "Quick Cobblers"
        template retail-level-two-c-shoes}]}
     retail-leathergoods {
      status 2
      candidates [{
        name "Buckle Leather"
        template retail-level-two-c-purses}
       {
        name "Stitched Tannery"
        template retail-level-two-c-purses}
       {
        name "The Velvet Clasp"
        template retail-level-two-c-purses}
       {
        name "The Cognac Clasp"
        template retail-level-two-c-purses}]}
     retail-stores {
      status 2
      candidates [{
        name "Good Earth Food Hall"
        template retail-level-one-b}
       {
        name "Pier Street Provisions"
        template retail-level-one-b}
       {
        name "Anselm’s Corner Store"
        template retail-level-one-b}
       {
        name "Daily Larder"
        template retail-level-one-b}]}
     retail-hardware {
      status 2
      candidates [{
        name "Mara & Sons Fixings"
        template retail-level-one-d}
       {
        name "Bastian’s Workshop Supply"
        template retail-level-one-d}
       {
        name "True North Toolshed"
        template retail-level-one-d}
       {
        name "Pier Street DIY"
        template retail-level-one-d}]}
     retail-electronics {
      status 2
      candidates [{
        name "Teodor’s Devices"
        template retail-level-two-a}
       {
        name "Harbour Electronics"
        template retail-level-two-a}
       {
        name "Soraya’s Sound & Vision"
        template retail-level-two-a}
       {
        name "Bluewave Screens"
        template retail-level-two-a}]}
     retail-toyshops {
      status 2
      candidates [{
        name "Spinning & Friends"
        template retail-level-two-b}
       {
        name "Saltmarket Kite Shop"
        template retail-level-two-b}
       {
        name "Merry & Friends"
        template retail-level-two-b}
       {
        name "Busy Bee & Friends"
        template retail-level-two-b}]}
     retail-sportshops {
      status 2
      candidates [{
        name "Home Run Outfitters"
        template retail-level-two-d}
       {
        name "Pier Street Trackside"
        template retail-level-two-d}
       {
        name "Greta’s Gear"
        template retail-level-two-d}
       {
        name "Uphill Sport Shop"
        template retail-level-two-d}]}
     retail-jewellers {
      status 2
      candidates [{
        name "Maison Soraya"
        template retail-level-three-a}
       {
        name "Oskar Silversmiths"
        template retail-level-three-a}
       {
        name "Larkspur Diamonds"
        template retail-level-three-a}]}
     retail-perfumeries {
      status 2
      candidates [{
        name "Vetiver Eau de Cologne"
        template retail-level-three-b}
       {
        name "Old Dock Essences"
        template retail-level-three-b}
       {
        name "Northgate Fragrances"
        template retail-level-three-b}]}
     retail-antiques {
      status 2
      candidates [{
        name "Farrow & Rosa Antiques"
        template retail-level-three-c}
       {
        name "Albin Collectables"
        template retail-level-three-c}
       {
        name "Ines & Rosa Fine Furniture"
        template retail-level-three-c}]}
     retail-musicshops {
      status 2
      candidates [{
        name "The Crescendo Note"
        template retail-level-three-d}
       {
        name "Treble Strings & Keys"
        template retail-level-three-d}
       {
        name "The Encore Note"
        template retail-level-three-d}]}
     restaurant-cafes {
      status 2
      candidates [{
        name "Oskar’s Espresso Bar"
        template restaurant-level-one-a}
       {
        name "The Warm Kettle"
        template restaurant-level-one-a}
       {
        name "Bao’s Roasters"
        template restaurant-level-one-a}]}
     restaurant-counters {
      status 2
      candidates [{
        name "Joe’s Slice Bar"
        template restaurant-level-one-d}
       {
        name "Paper Moon Noodles"
        template restaurant-level-one-c}
       {
        name "The Hot Slice"
        template restaurant-level-one-d}]}
     restaurant-fine-small {
      status 2
      candidates [{
        name "Harbour Sushi Counter"
        template restaurant-level-two-c}
       {
        name "Jade Belt House"
        template restaurant-level-two-c}
       {
        name "Meringue and Kettle"
        template restaurant-level-two-a}]}
     restaurant-brunch {
      status 2
      candidates [{
        name "Nell’s Kitchen"
        template restaurant-level-three-c-brunch}
       {
        name "The Golden Toast"
        template restaurant-level-three-c-brunch}
       {
        name "The Buttery Egg"
        template restaurant-level-three-c-brunch}]}
     restaurant-diners {
      status 2
      candidates [{
        name "The Silver Gurnard"
        template restaurant-level-one-e}
       {
        name "Golden Table"
        template restaurant-level-one-b}
       {
        name "Haddock and Tartare"
        template restaurant-level-one-e}]}
     restaurant-fine-large {
      status 2
      candidates [{
        name "Flying Diner"
        template restaurant-level-two-b}
       {
        name "Stockyard Roastery"
        template restaurant-level-two-d}
       {
        name "The Golden Jukebox"
        template restaurant-level-two-b}]}
     restaurant-grand {
      status 2
      candidates [{
        name "Brass Seafood Room"
        template restaurant-level-three-a}
       {
        name "The Old Fig"
        template restaurant-level-three-b-italian}
       {
        name "Happy Pastificio"
        template restaurant-level-three-b-italian}]}}
    stats {
     lastMoveOutTime 27907.0507
     records []}}}
  player {
   data {
    money {value 45000}
    tokens [0 12 0]
    rngs {
     moveins {y 1886283982}
     economy {y 1121552417}
     plan-tenants {y 3880056087}
     peepmgr {y 1312176757}
     spawners {y 3701831108}
     waitlist {y 76974063}
     apts {y 4117110460}
     hotels {y 893801318}
     eventspaces {y 2968013243}
     weather {y 2653172533}}
    camera {y 20 zoom 500}}
   budget {
    dailies [{
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}
     {
      start {value 45000}
      current {value 45000}
      entries []}]}}
  support {
   taskrepair [{
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 416
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 191
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 495
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 401
     durationsec 90}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 415
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 452
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 454
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 535
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 453
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 225
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 177
     durationsec 90}]
   tasktrashcollect [{
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 143
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 274
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 186
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 227
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 361
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 318
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 142
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 276
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 490
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 407
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 448
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 529
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 187
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 230
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 321
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 364
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 450
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 491
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 530
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 409
     durationsec 6}]
   servicecourier [{
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 140
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 137
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 358
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 136
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 179
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 181
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 314
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 359
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 269
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 20
     targetid 316
     durationsec 30}]
   servicejanitor [{
     "#type" Game.Session.Sim.SupportTask
     type 21
     targetid 140
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 21
     targetid 268
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 21
     targetid 316
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 21
     targetid 183
     durationsec 30}]
   servicesupplies [{
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 358
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 138
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 179
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 225
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 269
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 271
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 314
     durationsec 30}]
   servicehandyman [{
     "#type" Game.Session.Sim.SupportTask
     type 40
     targetid 527
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 40
     targetid 403
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 40
     targetid 489
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 40
     targetid 402
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 40
     targetid 446
     durationsec 60}]
   servicecleaning [{
     "#type" Game.Session.Sim.SupportTask
     type 43
     targetid 447
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 43
     targetid 403
     durationsec 60}]
   servicepackages [{
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 527
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 405
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 402
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 487
     durationsec 18}
    {
     "#type" Game.Session.Sim.SupportTask
     type 50
     targetid 489
     durationsec 18}]
   _assigned []
   _data {
    today {
     added []
     completed []
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1]
     expired [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 1]}
    yesterday {
     added [0 1 0 4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 1 0 0 0 0 0 0 2]
     completed [0 0 0 8 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 3 0 0 1 0 0 0 0 0 0 2]
     expired [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 3 0 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2 0 0 0 0 0 0 0 0 0 3]}}}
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
     yesterday [{t 359 s 1} {t 316 s 1} {t 359 s 1} {t 183 s 1} {t 183 s 1} {t 183 s 1} {t 183 s 1} {t 316 s 1} {t 359 s 1} {t 225 s 1} {t 359 s 1} {t 183 s 1} {t 223 s 1} {t 183 s 1} {t 183 s 1} {t 316 s 1} {t 316 s 1} {t 225 s 1} {t 223 s 1} {t 183 s 1} {t 316 s 1}]
     today []}}}
  prestige {
   data {
    fromunits 17
    frompenalties -8.2499
    highwatermark 22.3497}}
  goldenage {
   data {
    totals {}}}
  consultants {
   data {
    activeupgrades {}}}
  economy {
   data {
    loans [{
      id loans.medium
      daysleft 30
      paymentamt -2700}]
    econ {
     econstate {
      goal -0.4777
      current 0.4426
      previous 0.4467
      maxvelocity 0.0041
      min -1}
     nextcheckts 36000}
    multipliers {
     multipliers [1 1 1 1 1]}}}
  hotel {
   data {
    waitlist {
     backpackers [{count 1} {count 1} {count 1}]
     couples [{count 2} {count 2} {count 1}]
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
    eventcounter 90
    preppending []
    prepcurrent []
    performers [{
      eventid 81
      performerdef launch
      performerpool performer-launch
      name "Wren Delacroix-Hume"
      category "Tech unveiling"
      cashcost -4700
      waitexpiration 30055.3847}
     {
      eventid 90
      performerdef keynote
      performerpool performer-keynote
      name "Emeka Whitlock"
      category "Industry summit"
      cashcost -4000
      gender 0
      waitexpiration 34137.125}
     {
      eventid 78
      performerdef dancers
      performerpool performer-dancers
      name "Mbeki-Ross Dance Theatre"
      category "Dance company"
      cashcost -3900
      gender 2
      waitexpiration 31028.2792}
     {
      eventid 86
      performerdef launch
      performerpool performer-launch
      name "The Quiet Drill by Bellamy Works"
      category "Prototype premiere"
      cashcost -3800
      gender 0
      waitexpiration 32778.3906}
     {
      eventid 80
      performerdef keynote
      performerpool performer-keynote
      name "Northern Trade Days: Cian Delacroix-Hume"
      category "Keynote address"
      cashcost -3700
      gender 0
      waitexpiration 30005.625}
     {
      eventid 74
      performerdef keynote
      performerpool performer-keynote
      name "Wanjiru Brannigan"
      category "Keynote address"
      cashcost -3700
      waitexpiration 29430.9804}
     {
      eventid 89
      performerdef dancers
      performerpool performer-dancers
      name "Cobblestone Ballet"
      category "Modern dance"
      cashcost -3100
      gender 2
      waitexpiration 33306.5}
     {
      eventid 84
      performerdef magician
      performerpool performer-magician
      name "Mister Kwabena"
      category "Mind-reading act"
      cashcost -3100
      gender 0
      waitexpiration 30620.8222}
     {
      eventid 77
      performerdef magician
      performerpool performer-magician
      name "The Great Castellano"
      category "Sleight of hand"
      cashcost -2900
      waitexpiration 29725.248}
     {
      eventid 88
      performerdef quartet
      performerpool performer-quartet
      name "Rosewood Chamber Players"
      category "String quartet"
      cashcost -1700
      gender 2
      waitexpiration 32243.2734}
     {
      eventid 83
      performerdef quartet
      performerpool performer-quartet
      name "Marigold Chamber Players"
      category "Evening recital"
      cashcost -1600
      gender 2
      waitexpiration 32032.5703}
     {
      eventid 79
      performerdef coach
      performerpool performer-coach
      name "Stefan Ingram"
      category "Coaching afternoon"
      cashcost -1600
      gender 0
      waitexpiration 30391.5859}
     {
      eventid 75
      performerdef comedian
      performerpool performer-comedian
      name "Leila Marlow: Lost My Keys"
      category "Late-night laughs"
      cashcost -1400
      waitexpiration 30853.5625}
     {
      eventid 87
      performerdef comedian
      performerpool performer-comedian
      name "Baptiste Zeller Live"
      category "Comedy night"
      cashcost -1300
      gender 0
      waitexpiration 33580.1562}
     {
      eventid 82
      performerdef comedian
      performerpool performer-comedian
      name "Eliza Nightingale Live"
      category "Comedy night"
      cashcost -1200
      waitexpiration 31434.4316}
     {
      eventid 85
      performerdef author
      performerpool performer-author
      name "“A Map of Small Harbours” by Wojciech Kowalska"
      category "Book launch and signing"
      cashcost -1200
      gender 0
      waitexpiration 30955.8613}
     {
      eventid 73
      performerdef author
      performerpool performer-author
      name "“A Brief History of Lifts” by Quentin Castellano"
      category "Talk and questions"
      cashcost -1000
      gender 0
      waitexpiration 29716.6445}]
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
    run-down-sweep {
     id run-down-sweep
     started 480
     goalids [run-down-sweep-staffroom run-down-sweep-prestige]}}
   completed {}}}
 medals {
  data {
   active {
    run-down-bronze {
     vcid run-down-bronze
     goalids [run-down-bronze-prestige run-down-bronze-let]}
    run-down-silver {
     vcid run-down-silver
     goalids [run-down-silver-prestige run-down-silver-locals]}
    run-down-gold {
     vcid run-down-gold
     goalids [run-down-gold-prestige run-down-gold-rent run-down-gold-floors]}}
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
   hintHistory {hints.unit.upset #true}}}
 scenario {
  scenarioid run-down
  bldgname "Mercer Block"
  rngseed 1974
  board {
   board {
    left -30
    right 30
    bottom -7
    top 45}
   lot {
    left -20
    right 20
    bottom -4
    top 24
    floorspacecap 720}
   caps {floorspacemax 1300 plazaupgradetiles 30}}
  startup {startingMoney 45000 startingEconomy -0.2}
  savefileversion 1000017}}