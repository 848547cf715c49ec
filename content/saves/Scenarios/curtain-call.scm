{
 clock {seconds 10564.0001}
 entityman {
  entities [{
    tmpl floor-base
    data {
     ident {
      id 1
      rng {y 1081313162}}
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
      rng {y 3792751014}}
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
      rng {y 3649623420}}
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
      rng {y 3505762873}}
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
      rng {y 350842663}}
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
      rng {y 4256329868}}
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
      rng {y 3097860688}}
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
      rng {y 500870370}}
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
      rng {y 3217142164}}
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
      rng {y 2253788899}}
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
      rng {y 1051346106}}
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
      rng {y 1863518470}}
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
      rng {y 52120507}}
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
      rng {y 2755095330}}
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
      rng {y 3454806164}}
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
      rng {y 2719715037}}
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
      rng {y 2609491737}}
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
      rng {y 1436386973}}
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
      rng {y 3256128279}}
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
      rng {y 1640603621}}
     placement {
      worldpos {}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 22
      rng {y 216823908}}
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
      rng {y 1572154068}}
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
      rng {y 4237002061}}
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
      rng {y 1470313114}}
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
      rng {y 2693512716}}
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
      rng {y 1557841319}}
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
      rng {y 3717616160}}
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
      rng {y 1408209226}}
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
      rng {y 4008343258}}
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
      rng {y 3011925000}}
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
      rng {y 3990280260}}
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
      rng {y 1565426085}}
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
      rng {y 4051708673}}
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
      rng {y 1150535587}}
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
      rng {y 2132035326}}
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
      rng {y 863494865}}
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
      rng {y 2107806283}}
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
      rng {y 311628612}}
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
      rng {y 3325502351}}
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
      rng {y 3120018159}}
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
      rng {y 2901391103}}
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
      rng {y 3346478097}}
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
      rng {y 84532518}}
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
      rng {y 2310096807}}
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
      rng {y 1588343620}}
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
      rng {y 2330712569}}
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
      rng {y 2545222667}}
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
      rng {y 2175432288}}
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
      rng {y 2601274272}}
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
      rng {y 1279809653}}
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
      rng {y 299139247}}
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
      rng {y 907697782}}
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
      rng {y 3983757985}}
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
      rng {y 1561299488}}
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
      rng {y 1919755385}}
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
      rng {y 1857388241}}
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
      rng {y 1626281826}}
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
      rng {y 1737020182}}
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
      rng {y 1869024050}}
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
      rng {y 972367946}}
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
      rng {y 668204473}}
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
      rng {y 371127066}}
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
      rng {y 665532995}}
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
      rng {y 2574422042}}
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
      rng {y 895677924}}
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
      rng {y 844316786}}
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
      rng {y 3705366758}}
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
      rng {y 2738203867}}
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
      rng {y 2207180301}}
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
      rng {y 2465607309}}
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
      rng {y 3800328313}}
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
      rng {y 759959838}}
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
      rng {y 3467835314}}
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
      rng {y 3268551031}}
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
      rng {y 1411980702}}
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
      workers [{id 349 workid 76} {id 365 workid 76} {id 380 workid 76} {id 383 workid 76}]}
     service {}}}
   {
    tmpl closet-powermeter-l1
    data {
     ident {
      id 77
      rng {y 2261819489}}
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
      rng {y 185582785}}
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
      rng {y 1382342046}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}
      inserted #true
      isbuilt #true}
     spawner {
      spawndelay 0.7989
      pendingrequests []
      currentVisitors []}}}
   {
    tmpl floor-base
    data {
     ident {
      id 80
      rng {y 1092546927}}
     placement {
      worldpos {x -750 y -300}
      gridpos {x -15 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 81
      rng {y 2317254207}}
     placement {
      worldpos {x -650 y -300}
      gridpos {x -13 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 82
      rng {y 2856383645}}
     placement {
      worldpos {x -700 y -450}
      gridpos {x -14 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 83
      rng {y 848462274}}
     placement {
      worldpos {x -700 y -300}
      gridpos {x -14 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 84
      rng {y 4084075419}}
     placement {
      worldpos {x -600 y -300}
      gridpos {x -12 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 85
      rng {y 103828700}}
     placement {
      worldpos {x -650 y -450}
      gridpos {x -13 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 86
      rng {y 534129504}}
     placement {
      worldpos {x -550 y -300}
      gridpos {x -11 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 87
      rng {y 1410719920}}
     placement {
      worldpos {x -600 y -450}
      gridpos {x -12 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 88
      rng {y 3453533016}}
     placement {
      worldpos {x -500 y -300}
      gridpos {x -10 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 89
      rng {y 2088439239}}
     placement {
      worldpos {x -550 y -450}
      gridpos {x -11 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 90
      rng {y 1703215663}}
     placement {
      worldpos {x -500 y -450}
      gridpos {x -10 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 91
      rng {y 392756496}}
     placement {
      worldpos {x -450 y -450}
      gridpos {x -9 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 92
      rng {y 1266052739}}
     placement {
      worldpos {x -400 y -450}
      gridpos {x -8 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 93
      rng {y 152328447}}
     placement {
      worldpos {x -350 y -450}
      gridpos {x -7 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 94
      rng {y 3477954599}}
     placement {
      worldpos {x -300 y -450}
      gridpos {x -6 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 95
      rng {y 3702839230}}
     placement {
      worldpos {x -250 y -450}
      gridpos {x -5 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 96
      rng {y 488963495}}
     placement {
      worldpos {x -200 y -450}
      gridpos {x -4 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 97
      rng {y 2444383750}}
     placement {
      worldpos {x -150 y -450}
      gridpos {x -3 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 98
      rng {y 1970473767}}
     placement {
      worldpos {x -100 y -450}
      gridpos {x -2 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 99
      rng {y 3508561675}}
     placement {
      worldpos {x -50 y -450}
      gridpos {x -1 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 100
      rng {y 2869663893}}
     placement {
      worldpos {y -450}
      gridpos {y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 101
      rng {y 46968055}}
     placement {
      worldpos {x 50 y -450}
      gridpos {x 1 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 102
      rng {y 1904860536}}
     placement {
      worldpos {x 100 y -450}
      gridpos {x 2 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 103
      rng {y 1283234644}}
     placement {
      worldpos {x 150 y -450}
      gridpos {x 3 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 104
      rng {y 4204588454}}
     placement {
      worldpos {x 200 y -450}
      gridpos {x 4 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 105
      rng {y 2411715551}}
     placement {
      worldpos {x 250 y -450}
      gridpos {x 5 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 106
      rng {y 3706267961}}
     placement {
      worldpos {x 300 y -450}
      gridpos {x 6 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 107
      rng {y 888314052}}
     placement {
      worldpos {x 400 y -300}
      gridpos {x 8 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 108
      rng {y 3971463383}}
     placement {
      worldpos {x 350 y -450}
      gridpos {x 7 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 109
      rng {y 4005631843}}
     placement {
      worldpos {x 450 y -300}
      gridpos {x 9 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 110
      rng {y 2900755793}}
     placement {
      worldpos {x 400 y -450}
      gridpos {x 8 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 111
      rng {y 3978859754}}
     placement {
      worldpos {x 500 y -300}
      gridpos {x 10 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 112
      rng {y 1224698720}}
     placement {
      worldpos {x 450 y -450}
      gridpos {x 9 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 113
      rng {y 3827482242}}
     placement {
      worldpos {x 550 y -300}
      gridpos {x 11 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 114
      rng {y 2967741398}}
     placement {
      worldpos {x 500 y -450}
      gridpos {x 10 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 115
      rng {y 3162598}}
     placement {
      worldpos {x 600 y -300}
      gridpos {x 12 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 116
      rng {y 1266257381}}
     placement {
      worldpos {x 550 y -450}
      gridpos {x 11 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 117
      rng {y 3128164982}}
     placement {
      worldpos {x 650 y -300}
      gridpos {x 13 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 118
      rng {y 3088790851}}
     placement {
      worldpos {x 600 y -450}
      gridpos {x 12 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 119
      rng {y 2372003349}}
     placement {
      worldpos {x 700 y -300}
      gridpos {x 14 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 120
      rng {y 932951785}}
     placement {
      worldpos {x 650 y -450}
      gridpos {x 13 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 121
      rng {y 3367592778}}
     placement {
      worldpos {x 750 y -300}
      gridpos {x 15 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 122
      rng {y 3676286930}}
     placement {
      worldpos {x 700 y -450}
      gridpos {x 14 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 123
      rng {y 823696164}}
     placement {
      worldpos {x 800 y -300}
      gridpos {x 16 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 124
      rng {y 491831673}}
     placement {
      worldpos {x 750 y -450}
      gridpos {x 15 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 125
      rng {y 4060044641}}
     placement {
      worldpos {x 850 y -300}
      gridpos {x 17 y -2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 126
      rng {y 2521238808}}
     placement {
      worldpos {x 800 y -450}
      gridpos {x 16 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 127
      rng {y 3592694042}}
     placement {
      worldpos {x 900 y -300}
      gridpos {x 18 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 128
      rng {y 1209842971}}
     placement {
      worldpos {x 850 y -450}
      gridpos {x 17 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 129
      rng {y 326258286}}
     placement {
      worldpos {x -750 y -150}
      gridpos {x -15 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 130
      rng {y 175524437}}
     placement {
      worldpos {x -650 y -150}
      gridpos {x -13 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 131
      rng {y 1609975053}}
     placement {
      worldpos {x -700 y -150}
      gridpos {x -14 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 132
      rng {y 3431286694}}
     placement {
      worldpos {x -600 y -150}
      gridpos {x -12 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 133
      rng {y 1230550145}}
     placement {
      worldpos {x -550 y -150}
      gridpos {x -11 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 134
      rng {y 4199855403}}
     placement {
      worldpos {x 450 y -150}
      gridpos {x 9 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 135
      rng {y 173719458}}
     placement {
      worldpos {x 500 y -150}
      gridpos {x 10 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 136
      rng {y 1983415384}}
     placement {
      worldpos {x 550 y -150}
      gridpos {x 11 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 137
      rng {y 2252855044}}
     placement {
      worldpos {x 600 y -150}
      gridpos {x 12 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 138
      rng {y 1715974510}}
     placement {
      worldpos {x 650 y -150}
      gridpos {x 13 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 139
      rng {y 2295636665}}
     placement {
      worldpos {x 700 y -150}
      gridpos {x 14 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 140
      rng {y 1871038784}}
     placement {
      worldpos {x 750 y -150}
      gridpos {x 15 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 141
      rng {y 1340807101}}
     placement {
      worldpos {x 800 y -150}
      gridpos {x 16 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 142
      rng {y 1132424421}}
     placement {
      worldpos {x 850 y -150}
      gridpos {x 17 y -1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 143
      rng {y 2403786796}}
     placement {
      worldpos {x 900 y -150}
      gridpos {x 18 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 144
      rng {y 45063132}}
     placement {
      worldpos {x -750}
      gridpos {x -15}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 145
      rng {y 2294164347}}
     placement {
      worldpos {x -650}
      gridpos {x -13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 146
      rng {y 2693526009}}
     placement {
      worldpos {x -750 y 150}
      gridpos {x -15 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 147
      rng {y 3203674294}}
     placement {
      worldpos {x -700 y 150}
      gridpos {x -14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 148
      rng {y 1337856368}}
     placement {
      worldpos {x -650 y 150}
      gridpos {x -13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 149
      rng {y 2451085274}}
     placement {
      worldpos {x -700}
      gridpos {x -14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 150
      rng {y 1632015772}}
     placement {
      worldpos {x -600}
      gridpos {x -12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 151
      rng {y 1937514819}}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 152
      rng {y 143689865}}
     placement {
      worldpos {x -550}
      gridpos {x -11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 153
      rng {y 3117319674}}
     placement {
      worldpos {x -550 y 150}
      gridpos {x -11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 154
      rng {y 314164110}}
     placement {
      worldpos {x -500 y 150}
      gridpos {x -10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 155
      rng {y 2387578278}}
     placement {
      worldpos {x 450}
      gridpos {x 9}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 156
      rng {y 121607622}}
     placement {
      worldpos {x 450 y 150}
      gridpos {x 9 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 157
      rng {y 1415746620}}
     placement {
      worldpos {x 500}
      gridpos {x 10}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 158
      rng {y 1422246651}}
     placement {
      worldpos {x 500 y 150}
      gridpos {x 10 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 159
      rng {y 4215862314}}
     placement {
      worldpos {x 550}
      gridpos {x 11}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 160
      rng {y 3420635665}}
     placement {
      worldpos {x 550 y 150}
      gridpos {x 11 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 161
      rng {y 666610388}}
     placement {
      worldpos {x 600}
      gridpos {x 12}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 162
      rng {y 3281382206}}
     placement {
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 163
      rng {y 721543085}}
     placement {
      worldpos {x 650}
      gridpos {x 13}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 164
      rng {y 472504468}}
     placement {
      worldpos {x 650 y 150}
      gridpos {x 13 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 165
      rng {y 9815648}}
     placement {
      worldpos {x 700}
      gridpos {x 14}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 166
      rng {y 1275223230}}
     placement {
      worldpos {x 700 y 150}
      gridpos {x 14 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 167
      rng {y 551626749}}
     placement {
      worldpos {x 750}
      gridpos {x 15}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 168
      rng {y 3997919213}}
     placement {
      worldpos {x 750 y 150}
      gridpos {x 15 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 169
      rng {y 1390451520}}
     placement {
      worldpos {x 800}
      gridpos {x 16}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 170
      rng {y 1196122216}}
     placement {
      worldpos {x 800 y 150}
      gridpos {x 16 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 171
      rng {y 2178173413}}
     placement {
      worldpos {x 850}
      gridpos {x 17}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 172
      rng {y 1895575575}}
     placement {
      worldpos {x 850 y 150}
      gridpos {x 17 y 1}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 173
      rng {y 871267965}}
     placement {
      worldpos {x 900}
      gridpos {x 18}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 174
      rng {y 2082299561}}
     placement {
      worldpos {x 900 y 150}
      gridpos {x 18 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 175
      rng {y 3651189858}}
     placement {
      worldpos {x -750 y 300}
      gridpos {x -15 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 176
      rng {y 2156544923}}
     placement {
      worldpos {x -700 y 300}
      gridpos {x -14 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 177
      rng {y 4220532294}}
     placement {
      worldpos {x -650 y 300}
      gridpos {x -13 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 178
      rng {y 2772810300}}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 179
      rng {y 4213608225}}
     placement {
      worldpos {x -550 y 300}
      gridpos {x -11 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 180
      rng {y 2249904521}}
     placement {
      worldpos {x -500 y 300}
      gridpos {x -10 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 181
      rng {y 1376249948}}
     placement {
      worldpos {x -450 y 300}
      gridpos {x -9 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 182
      rng {y 1890274558}}
     placement {
      worldpos {x -400 y 300}
      gridpos {x -8 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 183
      rng {y 1181278356}}
     placement {
      worldpos {x -350 y 300}
      gridpos {x -7 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 184
      rng {y 2401015243}}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 185
      rng {y 2386754374}}
     placement {
      worldpos {x -250 y 300}
      gridpos {x -5 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 186
      rng {y 3998557625}}
     placement {
      worldpos {x -200 y 300}
      gridpos {x -4 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 187
      rng {y 4116394460}}
     placement {
      worldpos {x -150 y 300}
      gridpos {x -3 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 188
      rng {y 174375748}}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 189
      rng {y 1190595558}}
     placement {
      worldpos {x -50 y 300}
      gridpos {x -1 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 190
      rng {y 597941803}}
     placement {
      worldpos {y 300}
      gridpos {y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 191
      rng {y 284620577}}
     placement {
      worldpos {x 50 y 300}
      gridpos {x 1 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 192
      rng {y 1328200725}}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 193
      rng {y 2212388142}}
     placement {
      worldpos {x 150 y 300}
      gridpos {x 3 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 194
      rng {y 2633712050}}
     placement {
      worldpos {x 200 y 300}
      gridpos {x 4 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 195
      rng {y 529877766}}
     placement {
      worldpos {x 250 y 300}
      gridpos {x 5 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 196
      rng {y 3789592825}}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 197
      rng {y 146064526}}
     placement {
      worldpos {x 350 y 300}
      gridpos {x 7 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 198
      rng {y 2058867353}}
     placement {
      worldpos {x 400 y 300}
      gridpos {x 8 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 199
      rng {y 466889752}}
     placement {
      worldpos {x 450 y 300}
      gridpos {x 9 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 200
      rng {y 2923087413}}
     placement {
      worldpos {x 500 y 300}
      gridpos {x 10 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 201
      rng {y 4218643216}}
     placement {
      worldpos {x 550 y 300}
      gridpos {x 11 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 202
      rng {y 3564926201}}
     placement {
      worldpos {x 600 y 300}
      gridpos {x 12 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 203
      rng {y 56812623}}
     placement {
      worldpos {x 650 y 300}
      gridpos {x 13 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 204
      rng {y 3805003215}}
     placement {
      worldpos {x 700 y 300}
      gridpos {x 14 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 205
      rng {y 2602087978}}
     placement {
      worldpos {x 750 y 300}
      gridpos {x 15 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 206
      rng {y 1967107232}}
     placement {
      worldpos {x 800 y 300}
      gridpos {x 16 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 207
      rng {y 3427838269}}
     placement {
      worldpos {x 850 y 300}
      gridpos {x 17 y 2}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 208
      rng {y 1323814767}}
     placement {
      worldpos {x 900 y 300}
      gridpos {x 18 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 209
      rng {y 1091734700}}
     placement {
      worldpos {x -750 y 450}
      gridpos {x -15 y 3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 210
      rng {y 3678787620}}
     placement {
      worldpos {x -700 y 450}
      gridpos {x -14 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 211
      rng {y 2678072505}}
     placement {
      worldpos {x -650 y 450}
      gridpos {x -13 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 212
      rng {y 4293326192}}
     placement {
      worldpos {x -600 y 450}
      gridpos {x -12 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 213
      rng {y 3616034999}}
     placement {
      worldpos {x -550 y 450}
      gridpos {x -11 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 214
      rng {y 84465413}}
     placement {
      worldpos {x -500 y 450}
      gridpos {x -10 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 215
      rng {y 164632427}}
     placement {
      worldpos {x -450 y 450}
      gridpos {x -9 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 216
      rng {y 1217699784}}
     placement {
      worldpos {x -400 y 450}
      gridpos {x -8 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 217
      rng {y 897740034}}
     placement {
      worldpos {x -350 y 450}
      gridpos {x -7 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 218
      rng {y 4261421829}}
     placement {
      worldpos {x -300 y 450}
      gridpos {x -6 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 219
      rng {y 618551558}}
     placement {
      worldpos {x -250 y 450}
      gridpos {x -5 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 220
      rng {y 4208402479}}
     placement {
      worldpos {x -200 y 450}
      gridpos {x -4 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 221
      rng {y 281617989}}
     placement {
      worldpos {x -150 y 450}
      gridpos {x -3 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 222
      rng {y 1312652773}}
     placement {
      worldpos {x -100 y 450}
      gridpos {x -2 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 223
      rng {y 1188289259}}
     placement {
      worldpos {x -50 y 450}
      gridpos {x -1 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 224
      rng {y 2281725158}}
     placement {
      worldpos {y 450}
      gridpos {y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 225
      rng {y 2298489699}}
     placement {
      worldpos {x 50 y 450}
      gridpos {x 1 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 226
      rng {y 2036182376}}
     placement {
      worldpos {x 100 y 450}
      gridpos {x 2 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 227
      rng {y 1650294495}}
     placement {
      worldpos {x 150 y 450}
      gridpos {x 3 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 228
      rng {y 1534217415}}
     placement {
      worldpos {x 200 y 450}
      gridpos {x 4 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 229
      rng {y 4175443594}}
     placement {
      worldpos {x 250 y 450}
      gridpos {x 5 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 230
      rng {y 1665997503}}
     placement {
      worldpos {x 300 y 450}
      gridpos {x 6 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 231
      rng {y 3116793174}}
     placement {
      worldpos {x 350 y 450}
      gridpos {x 7 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 232
      rng {y 2934603178}}
     placement {
      worldpos {x 400 y 450}
      gridpos {x 8 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 233
      rng {y 2251345301}}
     placement {
      worldpos {x 450 y 450}
      gridpos {x 9 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 234
      rng {y 831429067}}
     placement {
      worldpos {x 500 y 450}
      gridpos {x 10 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 235
      rng {y 3290312984}}
     placement {
      worldpos {x 550 y 450}
      gridpos {x 11 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 236
      rng {y 305478894}}
     placement {
      worldpos {x 600 y 450}
      gridpos {x 12 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 237
      rng {y 1086382287}}
     placement {
      worldpos {x 650 y 450}
      gridpos {x 13 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 238
      rng {y 1425218802}}
     placement {
      worldpos {x 700 y 450}
      gridpos {x 14 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 239
      rng {y 2417880335}}
     placement {
      worldpos {x 750 y 450}
      gridpos {x 15 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 240
      rng {y 3779649793}}
     placement {
      worldpos {x 800 y 450}
      gridpos {x 16 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 241
      rng {y 1377808062}}
     placement {
      worldpos {x 850 y 450}
      gridpos {x 17 y 3}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 242
      rng {y 1920798516}}
     placement {
      worldpos {x 900 y 450}
      gridpos {x 18 y 3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 243
      rng {y 1294055943}}
     placement {
      worldpos {x -750 y 600}
      gridpos {x -15 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 244
      rng {y 349051867}}
     placement {
      worldpos {x -700 y 600}
      gridpos {x -14 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 245
      rng {y 2781377249}}
     placement {
      worldpos {x -650 y 600}
      gridpos {x -13 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 246
      rng {y 864248731}}
     placement {
      worldpos {x -600 y 600}
      gridpos {x -12 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 247
      rng {y 70380072}}
     placement {
      worldpos {x -550 y 600}
      gridpos {x -11 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 248
      rng {y 3739549363}}
     placement {
      worldpos {x -500 y 600}
      gridpos {x -10 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 249
      rng {y 2507305063}}
     placement {
      worldpos {x -450 y 600}
      gridpos {x -9 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 250
      rng {y 4163490794}}
     placement {
      worldpos {x -400 y 600}
      gridpos {x -8 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 251
      rng {y 1027768652}}
     placement {
      worldpos {x -350 y 600}
      gridpos {x -7 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 252
      rng {y 3557871948}}
     placement {
      worldpos {x -300 y 600}
      gridpos {x -6 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 253
      rng {y 1638130469}}
     placement {
      worldpos {x -250 y 600}
      gridpos {x -5 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 254
      rng {y 2326980342}}
     placement {
      worldpos {x -200 y 600}
      gridpos {x -4 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 255
      rng {y 332574583}}
     placement {
      worldpos {x -150 y 600}
      gridpos {x -3 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 256
      rng {y 955955615}}
     placement {
      worldpos {x -100 y 600}
      gridpos {x -2 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 257
      rng {y 3062588421}}
     placement {
      worldpos {x -50 y 600}
      gridpos {x -1 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 258
      rng {y 366762917}}
     placement {
      worldpos {y 600}
      gridpos {y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 259
      rng {y 542204876}}
     placement {
      worldpos {x 50 y 600}
      gridpos {x 1 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 260
      rng {y 3508235136}}
     placement {
      worldpos {x 100 y 600}
      gridpos {x 2 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 261
      rng {y 735384117}}
     placement {
      worldpos {x 150 y 600}
      gridpos {x 3 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 262
      rng {y 4227479994}}
     placement {
      worldpos {x 200 y 600}
      gridpos {x 4 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 263
      rng {y 762571643}}
     placement {
      worldpos {x 250 y 600}
      gridpos {x 5 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 264
      rng {y 2797644343}}
     placement {
      worldpos {x 300 y 600}
      gridpos {x 6 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 265
      rng {y 2255731577}}
     placement {
      worldpos {x 350 y 600}
      gridpos {x 7 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 266
      rng {y 785243939}}
     placement {
      worldpos {x 400 y 600}
      gridpos {x 8 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 267
      rng {y 3058720593}}
     placement {
      worldpos {x 450 y 600}
      gridpos {x 9 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 268
      rng {y 1432481198}}
     placement {
      worldpos {x 500 y 600}
      gridpos {x 10 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 269
      rng {y 986990146}}
     placement {
      worldpos {x 550 y 600}
      gridpos {x 11 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 270
      rng {y 3669820761}}
     placement {
      worldpos {x 600 y 600}
      gridpos {x 12 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 271
      rng {y 4114889460}}
     placement {
      worldpos {x 650 y 600}
      gridpos {x 13 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 272
      rng {y 3176164411}}
     placement {
      worldpos {x 700 y 600}
      gridpos {x 14 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 273
      rng {y 3266368132}}
     placement {
      worldpos {x 750 y 600}
      gridpos {x 15 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 274
      rng {y 21543135}}
     placement {
      worldpos {x 800 y 600}
      gridpos {x 16 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 275
      rng {y 3789232230}}
     placement {
      worldpos {x 850 y 600}
      gridpos {x 17 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 276
      rng {y 2270341208}}
     placement {
      worldpos {x 900 y 600}
      gridpos {x 18 y 4}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 277
      rng {y 1013508877}}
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
      id 278
      rng {y 2550753872}}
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
      id 279
      rng {y 1087144810}}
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
     path {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 280
      rng {y 2384965631}}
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
      id 281
      rng {y 1216104077}}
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
    tmpl path-elevator
    data {
     ident {
      id 282
      rng {y 329828821}}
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
    tmpl path-stairs
    data {
     ident {
      id 283
      rng {y 953344195}}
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
    tmpl closet-watermeter-l1
    data {
     ident {
      id 284
      rng {y 2727901329}}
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
      id 285
      rng {y 2332136002}}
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
      id 286
      rng {y 3764120868}}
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
      id 287
      rng {y 905585829}}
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
      id 288
      rng {y 301805623}}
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
    tmpl service-courier
    data {
     ident {
      id 289
      rng {y 3609391865}}
     unit {
      grime 0.0841
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 2} {type 4 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -600 y -150}
      gridpos {x -12 y -1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 350 workid 289} {id 366 workid 289}]}
     service {}}}
   {
    tmpl room-trash
    data {
     ident {
      id 290
      rng {y 910436611}}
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
     collector {stored 18}}}
   {
    tmpl room-recycling
    data {
     ident {
      id 291
      rng {y 240120624}}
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
     collector {stored 49}}}
   {
    tmpl dock-custodian
    data {
     ident {
      id 292
      rng {y 4197543167}}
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
      id 293
      rng {y 2547344723}}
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
    tmpl closet-plumbing
    data {
     ident {
      id 294
      rng {y 3334967475}}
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
      id 295
      rng {y 1487454966}}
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
    tmpl closet-phone
    data {
     ident {
      id 296
      rng {y 1036242740}}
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
      id 297
      rng {y 4267095214}}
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
      id 298
      rng {y 3832074426}}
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
    tmpl bin-trash
    data {
     ident {
      id 299
      rng {y 3926691893}}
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
     collector {stored 5}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 300
      rng {y 4092013068}}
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
     collector {stored 5}}}
   {
    tmpl service-janitor
    data {
     ident {
      id 301
      rng {y 1552119248}}
     unit {
      grime 0.1527
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -600}
      gridpos {x -12}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 351 workid 301} {id 367 workid 301}]}
     service {}}}
   {
    tmpl hotel-frontdesk
    data {
     ident {
      id 302
      rng {y 1145945733}}
     unit {
      grime 0.3055
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 4 value 2}]
      trashdelivery []}
     placement {
      worldpos {x -300}
      gridpos {x -6}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 352 workid 302} {id 368 workid 302}]}}}
   {
    tmpl restaurant-level-one-b
    data {
     ident {
      id 303
      rng {y 681982510}}
     unit {
      instance {
       name "Bridge Canteen"
       template restaurant-level-one-b}
      moveintimestamp 480
      rent {value 1230}
      grime 0.2292
      satvalue {
       goal 0.3099
       current 0.2794
       previous 0.2792
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.0715 0 0 0.0849 0 -0.1035 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 14} {type 1 value 10} {type 2 value 10} {type 6 value 8}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -150}
      gridpos {x -3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 353 workid 303} {id 369 workid 303}]}
     service {
      yesterday {
       revs {value 593}
       customers 25
       buzz 1}
      daybefore {
       revs {value 549}
       customers 23
       buzz 1}}}}
   {
    tmpl restaurant-level-two-e
    data {
     ident {
      id 304
      rng {y 4267889616}}
     unit {
      instance {
       name "Kenji’s Tasting Room"
       template restaurant-level-two-e}
      moveintimestamp 480
      rent {value 1770}
      grime 0.1177
      satvalue {
       goal 0.1007
       current 0.1076
       previous 0.1075
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0165 0 0 0 0 -0.1657 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 28
        lastcheck 10509
        start 9129
        timeout 9429
        killtime 12309
        failurepenalty -0.15}]
      utilities [{type 3 value 10} {type 1 value 6} {type 6 value 10}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 150}
      gridpos {x 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 354 workid 304} {id 370 workid 304}]}
     service {
      yesterday {
       revs {value 303}
       customers 9}
      daybefore {
       revs {value 189}
       customers 6}}}}
   {
    tmpl marquee-small
    data {
     ident {
      id 305
      rng {y 3636530820}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 950}
      gridpos {x 19}
      inserted #true
      isbuilt #true}
     marquee {}}}
   {
    tmpl spawner-taxi
    data {
     ident {
      id 306
      rng {y 381435714}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -900}
      gridpos {x -18}
      inserted #true
      isbuilt #true}
     spawner {
      spawndelay 1.0778
      pendingrequests []
      currentVisitors []}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 307
      rng {y 894721630}}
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
      id 308
      rng {y 925721208}}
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
    tmpl closet-electrical
    data {
     ident {
      id 309
      rng {y 524878080}}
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
    tmpl closet-phone
    data {
     ident {
      id 310
      rng {y 189695571}}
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
      id 311
      rng {y 690205711}}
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
      id 312
      rng {y 90972129}}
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
    tmpl bin-trash
    data {
     ident {
      id 313
      rng {y 593591763}}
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
      id 314
      rng {y 2840722584}}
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
    tmpl service-hotel-housekeeping
    data {
     ident {
      id 315
      rng {y 1623630777}}
     unit {
      grime 0.1549
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 2} {type 1 value 4}]
      trashdelivery []}
     placement {
      worldpos {x -600 y 150}
      gridpos {x -12 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 355 workid 315} {id 371 workid 315} {id 381 workid 315}]}
     service {}}}
   {
    tmpl service-supplies
    data {
     ident {
      id 316
      rng {y 2094311278}}
     unit {
      grime 0.1211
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
      workers [{id 356 workid 316} {id 372 workid 316}]}
     service {}}}
   {
    tmpl hotel-room-double
    data {
     ident {
      id 317
      rng {y 890901760}}
     unit {
      grime 0.1065
      satvalue {
       goal -0.1
       current -0.0999
       previous -0.0998
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 10537
        start 9697
        timeout 9877
        killtime 12757
        failurepenalty -0.1}]
      utilities [{type 3 value 3} {type 1 value 4} {type 5 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -300 y 150}
      gridpos {x -6 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-double}}}
   {
    tmpl hotel-room-double
    data {
     ident {
      id 318
      rng {y 2304009722}}
     unit {
      grime 0.1006
      satvalue {
       goal -0.1
       current -0.0998
       previous -0.0996
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 10536
        start 9756
        timeout 9936
        killtime 12816
        failurepenalty -0.1}]
      utilities [{type 3 value 3} {type 1 value 4} {type 5 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -150 y 150}
      gridpos {x -3 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-double}}}
   {
    tmpl hotel-room-double
    data {
     ident {
      id 319
      rng {y 4250201418}}
     unit {
      grime 0.0887
      satvalue {
       goal -0.2
       current -0.1999
       previous -0.1999
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 10537
        start 8437
        timeout 8617
        killtime 11497
        failurepenalty -0.1}
       {
        type 61
        lastcheck 10537
        start 8437
        timeout 8617
        killtime 11497
        failurepenalty -0.1}]
      utilities [{type 3 value 3} {type 1 value 4} {type 5 value 1}]
      trashdelivery []}
     placement {
      worldpos {y 150}
      gridpos {y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-double}}}
   {
    tmpl hotel-room-single
    data {
     ident {
      id 320
      rng {y 1981927332}}
     unit {
      grime 0.0832
      satvalue {
       goal -0.1
       current -0.0996
       previous -0.0992
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 10535
        start 9815
        timeout 9995
        killtime 12875
        failurepenalty -0.1}]
      utilities [{type 3 value 2} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x 150 y 150}
      gridpos {x 3 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-single}}}
   {
    tmpl hotel-room-single
    data {
     ident {
      id 321
      rng {y 1251540965}}
     unit {
      grime 0.0827
      satvalue {
       goal -0.1
       current -0.0999
       previous -0.0999
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 10555
        start 7855
        timeout 8035
        killtime 10915
        failurepenalty -0.1}]
      utilities [{type 3 value 2} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x 250 y 150}
      gridpos {x 5 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-single}}}
   {
    tmpl hotel-room-double
    data {
     ident {
      id 322
      rng {y 3634741383}}
     unit {
      grime 0.0777
      satvalue {
       goal -0.1
       current -0.1003
       previous -0.1007
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 10511
        start 9191
        timeout 9371
        killtime 12251
        failurepenalty -0.1}]
      utilities [{type 3 value 3} {type 1 value 4} {type 5 value 1}]
      trashdelivery []}
     placement {
      worldpos {x 350 y 150}
      gridpos {x 7 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-double}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 323
      rng {y 2113880408}}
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
      id 324
      rng {y 1765015072}}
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
    tmpl closet-electrical
    data {
     ident {
      id 325
      rng {y 3098452775}}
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
    tmpl closet-phone
    data {
     ident {
      id 326
      rng {y 1017919320}}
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
      id 327
      rng {y 3979475387}}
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
    tmpl closet-hvac
    data {
     ident {
      id 328
      rng {y 4289145399}}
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
    tmpl bin-trash
    data {
     ident {
      id 329
      rng {y 33463800}}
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
     collector {stored 6}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 330
      rng {y 72774514}}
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
    tmpl support-maintenance
    data {
     ident {
      id 331
      rng {y 2721922745}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -600 y 300}
      gridpos {x -12 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 357 workid 331} {id 373 workid 331} {id 382 workid 331}]}
     service {}}}
   {
    tmpl eventspace-cabaret
    data {
     ident {
      id 332
      rng {y 3063569183}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 4}]
      trashdelivery []}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      inserted #true
      isbuilt #true}
     layoutswitcher {}}}
   {
    tmpl service-hotel-eventprep
    data {
     ident {
      id 333
      rng {y 3492220661}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 358 workid 333} {id 374 workid 333}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 334
      rng {y 3011252754}}
     unit {
      instance {
       name "Dunmore Bookkeeping"
       template office-level-one-a}
      moveintimestamp 480
      rent {value 532}
      grime 0.1164
      satvalue {
       goal 0.2337
       current 0.1632
       previous 0.1632
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1662 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {y 300}
      gridpos {y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 359 workid 334} {id 375 workid 334}]}}}
   {
    tmpl civic-gallery
    data {
     ident {
      id 335
      rng {y 2083372482}}
     unit {
      grime 0.0987
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 4}]
      trashdelivery []}
     placement {
      worldpos {x 200 y 300}
      gridpos {x 4 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
    data {
     ident {
      id 336
      rng {y 1378003599}}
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
      id 337
      rng {y 970453468}}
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
    tmpl closet-electrical
    data {
     ident {
      id 338
      rng {y 2556263240}}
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
    tmpl closet-phone
    data {
     ident {
      id 339
      rng {y 101695228}}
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
      id 340
      rng {y 2473503649}}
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
      id 341
      rng {y 1971048571}}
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
    tmpl bin-trash
    data {
     ident {
      id 342
      rng {y 2385511542}}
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
     collector {stored 8}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 343
      rng {y 2655201661}}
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
     collector {stored 5}}}
   {
    tmpl service-water
    data {
     ident {
      id 344
      rng {y 2263185796}}
     unit {
      grime 0.1675
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1} {type 1 value 4}]
      trashdelivery []}
     placement {
      worldpos {x -600 y 450}
      gridpos {x -12 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 360 workid 344}]}
     service {}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 345
      rng {y 3068560658}}
     unit {
      instance {
       name "Dunmore & Larkin Ledgers"
       template office-level-one-a}
      moveintimestamp 480
      rent {value 551}
      grime 0.1989
      satvalue {
       goal 0.264
       current 0.2064
       previous 0.2064
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1359 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 450}
      gridpos {x -6 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 361 workid 345} {id 376 workid 345}]}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 346
      rng {y 2345323584}}
     unit {
      instance {
       name "Norcross & Ashdown Design Studio"
       template office-level-one-b}
      moveintimestamp 480
      rent {value 495}
      grime 0.1713
      satvalue {
       goal 0.2992
       current 0.2565
       previous 0.2565
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1007 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -100 y 450}
      gridpos {x -2 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 362 workid 346} {id 377 workid 346}]}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 347
      rng {y 1381813587}}
     unit {
      instance {
       name "Tidewater Journeys"
       template office-level-one-d}
      moveintimestamp 480
      rent {value 424}
      grime 0.1617
      satvalue {
       goal 0.3016
       current 0.2699
       previous 0.2382
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1553 0 0 0.0569 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 450}
      gridpos {x 2 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 363 workid 347} {id 378 workid 347}]}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 348
      rng {y 3831809139}}
     unit {
      instance {
       name "Kestrel Bookkeeping"
       template office-level-one-a}
      moveintimestamp 480
      rent {value 521}
      grime 0.097
      satvalue {
       goal 0.2437
       current 0.1775
       previous 0.1775
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.1562 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 300 y 450}
      gridpos {x 6 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 364 workid 348} {id 379 workid 348}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 349
      rng {y 2859721783}}
     placement {
      worldpos {x -194 y -150}
      gridpos {x -4 y -1}}
     peep {
      name Musa
      workid 76
      workstation 0
      lastdec 10518
      faves {
       ids {}}
      memory {
       data []}
      palette [49 121 223 243]
      happiness {
       goal 0.1014
       current 0.1015
       previous 0.1017
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6582
        valence 0.15}
       {thought 1 timestamp 7646}
       {
        thought 12
        timestamp 8023
        valence 0.15}
       {thought 1 timestamp 9113}
       {thought 1 timestamp 10521}]}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 350
      rng {y 1190923558}}
     placement {
      worldpos {x -805.5}
      gridpos {x -17}}
     peep {
      name Kira
      gender 1
      workid 289
      workstation 0
      lastdec 10538
      faves {
       ids {}}
      memory {
       data []}
      palette [75 123 163 250]
      happiness {
       goal -0.1147
       current -0.1149
       previous -0.1151
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 6190}
       {thought 1 timestamp 7631}
       {thought 1 timestamp 9071}
       {
        thought -12
        timestamp 9437
        valence -0.2}
       {thought 1 timestamp 10541}]}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 351
      rng {y 3149184575}}
     placement {
      worldpos {x -536}
      gridpos {x -11}}
     peep {
      name Maia
      gender 1
      workid 301
      workstation 0
      lastdec 10509
      faves {
       ids {}}
      memory {
       data []}
      palette [75 121 222 240]
      happiness {
       goal 0.1908
       current 0.1911
       previous 0.1914
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7645}
       {
        thought 12
        timestamp 8011
        valence 0.15}
       {thought 1 timestamp 9087}
       {
        thought 12
        timestamp 9450
        valence 0.15}
       {thought 1 timestamp 10512}]}}}
   {
    tmpl peep-worker-frontdesk
    data {
     ident {
      id 352
      rng {y 2980385564}}
     placement {
      worldpos {x -248}
      gridpos {x -5}}
     peep {
      name Hamza
      workid 302
      workstation 0
      lastdec 10556
      faves {
       ids {}}
      memory {
       data []}
      palette [66 142 180 253]
      log [{thought 1 timestamp 4733} {thought 1 timestamp 6136} {thought 1 timestamp 7565} {thought 1 timestamp 9050} {thought 1 timestamp 10470}]}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 353
      rng {y 1842634283}}
     placement {
      worldpos {x -1267.3996}
      gridpos {x -26}}
     peep {
      name Kaja
      gender 1
      workid 303
      workstation 0
      lastdec 10546
      faves {
       ids {}}
      memory {
       data []}
      palette [35 129 206 248]
      log [{thought 1 timestamp 4760} {thought 1 timestamp 6222} {thought 1 timestamp 7647} {thought 1 timestamp 9086} {thought 1 timestamp 10549}]}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 354
      rng {y 56124896}}
     placement {
      worldpos {x -3.4994}
      gridpos {x -1}}
     peep {
      name Tamsin
      gender 1
      workid 304
      workstation 0
      lastdec 10523
      faves {
       ids {}}
      memory {
       data []}
      palette [78 149 219 248]
      log [{thought 1 timestamp 4778} {thought 1 timestamp 6227} {thought 1 timestamp 7624} {thought 1 timestamp 9108} {thought 1 timestamp 10526}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 355
      rng {y 2523222277}}
     placement {
      worldpos {x -658.6564}
      gridpos {x -14}}
     peep {
      name Adam
      workid 315
      workstation 0
      lastdec 10525
      faves {
       ids {}}
      memory {
       data []}
      palette [49 103 251 251]
      happiness {
       goal -0.0401
       current -0.0402
       previous -0.0403
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6590
        valence 0.15}
       {thought 1 timestamp 7671}
       {thought 1 timestamp 9089}
       {
        thought -12
        timestamp 9420
        valence -0.2}
       {thought 1 timestamp 10528}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 356
      rng {y 948866915}}
     placement {
      worldpos {x -671.9978}
      gridpos {x -14}}
     peep {
      name Javier
      workid 316
      workstation 0
      lastdec 10524
      faves {
       ids {}}
      memory {
       data []}
      palette [24 130 177 241]
      happiness {
       goal 0.1678
       current 0.168
       previous 0.1683
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6576
        valence 0.15}
       {thought 1 timestamp 7675}
       {
        thought 12
        timestamp 8012
        valence 0.15}
       {thought 1 timestamp 9089}
       {thought 1 timestamp 10527}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 357
      rng {y 4082088648}}
     placement {
      worldpos {x -1508.4001}
      gridpos {x -31}}
     peep {
      name Rania
      gender 1
      workid 331
      workstation 0
      lastdec 10551
      faves {
       ids {}}
      memory {
       data []}
      palette [30 102 200 244]
      happiness {
       goal -0.146
       current -0.1462
       previous -0.1465
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7626}
       {
        thought -12
        timestamp 7989
        valence -0.2}
       {thought 1 timestamp 9106}
       {
        thought 12
        timestamp 9516
        valence 0.15}
       {thought 1 timestamp 10554}]}}}
   {
    tmpl peep-worker-eventprep
    data {
     ident {
      id 358
      rng {y 1043469886}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Liora
      gender 1
      workid 333
      workstation 0
      lastdec 10539
      faves {
       ids {}}
      memory {
       data []}
      palette [13 114 196 250]
      log [{thought 1 timestamp 3371} {thought 1 timestamp 4837} {thought 1 timestamp 6269} {thought 1 timestamp 7688} {thought 1 timestamp 9134}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 359
      rng {y 2608611894}}
     placement {
      worldpos {x -1340.5998}
      gridpos {x -27}}
     peep {
      name Dorota
      gender 1
      workid 334
      workstation 0
      lastdec 10548
      faves {
       ids {}}
      memory {
       data []}
      palette [65 107 196 246]
      happiness {
       goal -0.5405
       current -0.5415
       previous -0.5424
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -11
        timestamp 9186
        valence -0.2}
       {
        thought 12
        timestamp 9485
        valence 0.15}
       {thought 1 timestamp 9491}
       {
        thought -11
        timestamp 9578
        valence -0.2}
       {thought 1 timestamp 10551}]}}}
   {
    tmpl peep-worker-water
    data {
     ident {
      id 360
      rng {y 1220055263}}
     placement {
      worldpos {x -570 y 450}
      gridpos {x -12 y 3}}
     peep {
      name Quentin
      workid 344
      workstation 0
      lastdec 10512
      faves {
       ids {}}
      memory {
       data []}
      palette [26 123 173 241]
      happiness {
       goal -0.0736
       current -0.0737
       previous -0.0738
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 4770} {thought 1 timestamp 6227} {thought 1 timestamp 7674} {thought 1 timestamp 9088} {thought 1 timestamp 10515}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 361
      rng {y 2029216205}}
     placement {
      worldpos {x -1004.8002}
      gridpos {x -21}}
     peep {
      name Agnieszka
      gender 1
      workid 345
      workstation 0
      lastdec 10542
      faves {
       ids {}}
      memory {
       data []}
      palette [20 96 240 246]
      happiness {
       goal -0.4201
       current -0.4208
       previous -0.4215
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9102}
       {
        thought -11
        timestamp 9186
        valence -0.2}
       {
        thought -12
        timestamp 9433
        valence -0.2}
       {thought 1 timestamp 9453}
       {thought 1 timestamp 10545}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 362
      rng {y 2525916111}}
     placement {
      worldpos {x -675}
      gridpos {x -14}}
     peep {
      name Lukas
      workid 346
      workstation 0
      lastdec 10533
      faves {
       ids {}}
      memory {
       data []}
      palette [60 109 193 247]
      happiness {
       goal -0.374
       current -0.3746
       previous -0.3752
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9139}
       {
        thought -11
        timestamp 9222
        valence -0.2}
       {
        thought 12
        timestamp 9511
        valence 0.15}
       {thought 1 timestamp 9517}
       {thought 1 timestamp 10536}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 363
      rng {y 2637359149}}
     placement {
      worldpos {x -1503.5998}
      gridpos {x -31}}
     peep {
      name Amir
      workid 347
      workstation 0
      lastdec 10551
      faves {
       ids {}}
      memory {
       data []}
      palette [26 125 255 247]
      happiness {
       goal -0.4876
       current -0.4884
       previous -0.4892
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 8011}
       {
        thought -11
        timestamp 8107
        valence -0.2}
       {thought 1 timestamp 9106}
       {
        thought -11
        timestamp 9198
        valence -0.2}
       {thought 1 timestamp 10554}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 364
      rng {y 2086817150}}
     placement {
      worldpos {x -1502.7999}
      gridpos {x -31}}
     peep {
      name Oskar
      workid 348
      workstation 0
      lastdec 10551
      faves {
       ids {}}
      memory {
       data []}
      palette [2 107 202 247]
      happiness {
       goal -0.4227
       current -0.4234
       previous -0.4241
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -11
        timestamp 8162
        valence -0.2}
       {thought 1 timestamp 9124}
       {
        thought -12
        timestamp 9449
        valence -0.2}
       {thought 1 timestamp 9471}
       {thought 1 timestamp 10554}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 365
      rng {y 2776428944}}
     placement {
      worldpos {x -886}
      gridpos {x -18}}
     peep {
      name Arno
      workid 76
      workstation 1
      lastdec 10540
      faves {
       ids {}}
      memory {
       data []}
      palette [75 139 214 243]
      happiness {
       goal 0.0788
       current 0.079
       previous 0.0791
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 5135
        valence 0.15}
       {thought 1 timestamp 6184}
       {thought 1 timestamp 7647}
       {thought 1 timestamp 9102}
       {thought 1 timestamp 10543}]}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 366
      rng {y 467635437}}
     placement {
      worldpos {x -516 y -150}
      gridpos {x -11 y -1}}
     peep {
      name Rutendo
      gender 1
      workid 289
      workstation 1
      lastdec 10512
      faves {
       ids {}}
      memory {
       data []}
      palette [30 107 166 250]
      happiness {
       goal -0.0159
       current -0.0159
       previous -0.016
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 4778} {thought 1 timestamp 6221} {thought 1 timestamp 7648} {thought 1 timestamp 9090} {thought 1 timestamp 10515}]}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 367
      rng {y 4207866100}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Goran
      workid 301
      workstation 1
      lastdec 10564
      faves {
       ids {}}
      memory {
       data []}
      palette [41 109 219 241]
      happiness {
       goal 0.036
       current 0.036
       previous 0.0361
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 4794}
       {
        thought 12
        timestamp 5136
        valence 0.15}
       {thought 1 timestamp 6235}
       {thought 1 timestamp 7666}
       {thought 1 timestamp 9100}]}}}
   {
    tmpl peep-worker-frontdesk
    data {
     ident {
      id 368
      rng {y 4259626264}}
     placement {
      worldpos {x -204}
      gridpos {x -5}}
     peep {
      name Vasco
      workid 302
      workstation 1
      lastdec 10564
      faves {
       ids {}}
      memory {
       data []}
      palette [50 129 172 253]
      log [{thought 1 timestamp 4695} {thought 1 timestamp 6123} {thought 1 timestamp 7567} {thought 1 timestamp 9025} {thought 1 timestamp 10472}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 369
      rng {y 3467726846}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Noor
      gender 1
      workid 303
      workstation 1
      lastdec 10549
      faves {
       ids {}}
      memory {
       data []}
      palette [18 91 204 252]
      happiness {
       goal -0.4751
       current -0.4759
       previous -0.4767
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7788}
       {
        thought -11
        timestamp 8173
        valence -0.2}
       {thought 1 timestamp 9224}
       {
        thought -12
        timestamp 9454
        valence -0.2}
       {
        thought -11
        timestamp 9607
        valence -0.2}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 370
      rng {y 3424965226}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Ivo
      workid 304
      workstation 1
      lastdec 10508
      faves {
       ids {}}
      memory {
       data []}
      palette [51 118 220 253]
      happiness {
       goal 0.1099
       current 0.11
       previous 0.1102
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 8068
        valence 0.15}
       {thought 1 timestamp 8074}
       {thought 1 timestamp 9198}
       {
        thought 12
        timestamp 9529
        valence 0.15}
       {thought 1 timestamp 9535}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 371
      rng {y 1215830010}}
     placement {
      worldpos {x -508 y 150}
      gridpos {x -11 y 1}}
     peep {
      name Nina
      gender 1
      workid 315
      workstation 1
      lastdec 10517
      faves {
       ids {}}
      memory {
       data []}
      palette [57 118 252 250]
      happiness {
       goal 0.0735
       current 0.0737
       previous 0.0738
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 5152
        valence 0.15}
       {thought 1 timestamp 6220}
       {thought 1 timestamp 7647}
       {thought 1 timestamp 9109}
       {thought 1 timestamp 10520}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 372
      rng {y 3175656426}}
     placement {
      worldpos {x -675}
      gridpos {x -14}}
     peep {
      name "Bjørn"
      workid 316
      workstation 1
      lastdec 10536
      faves {
       ids {}}
      memory {
       data []}
      palette [26 114 180 241]
      happiness {
       goal 0.2851
       current 0.2856
       previous 0.2861
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7628}
       {
        thought 12
        timestamp 8010
        valence 0.15}
       {thought 1 timestamp 9113}
       {
        thought 12
        timestamp 9506
        valence 0.15}
       {thought 1 timestamp 10539}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 373
      rng {y 283939541}}
     placement {
      worldpos {x -653.5144 y 300}
      gridpos {x -14 y 2}}
     peep {
      name Duc
      workid 331
      workstation 1
      lastdec 10516
      faves {
       ids {}}
      memory {
       data []}
      palette [16 92 193 245]
      happiness {
       goal -0.1372
       current -0.1375
       previous -0.1377
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7648}
       {
        thought -12
        timestamp 7997
        valence -0.2}
       {thought 1 timestamp 9077}
       {
        thought 12
        timestamp 9524
        valence 0.15}
       {thought 1 timestamp 10519}]}}}
   {
    tmpl peep-worker-eventprep
    data {
     ident {
      id 374
      rng {y 4179512187}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Gulnara
      gender 1
      workid 333
      workstation 1
      lastdec 10534
      faves {
       ids {}}
      memory {
       data []}
      palette [42 119 193 250]
      log [{thought 1 timestamp 3379} {thought 1 timestamp 4836} {thought 1 timestamp 6268} {thought 1 timestamp 7708} {thought 1 timestamp 9138}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 375
      rng {y 3349695503}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Cleo
      gender 1
      workid 334
      workstation 1
      lastdec 10520
      faves {
       ids {}}
      memory {
       data []}
      palette [51 101 246 246]
      happiness {
       goal -0.564
       current -0.565
       previous -0.5659
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 8023}
       {thought 1 timestamp 9097}
       {
        thought -12
        timestamp 9441
        valence -0.2}
       {thought 1 timestamp 9462}
       {
        thought 14
        timestamp 9781
        valence 0.15}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 376
      rng {y 4016610495}}
     placement {
      worldpos {x -1550.3}
      gridpos {x -32}}
     peep {
      name Selin
      gender 1
      workid 345
      workstation 1
      lastdec 10552
      faves {
       ids {}}
      memory {
       data []}
      palette [27 118 184 246]
      happiness {
       goal -0.4829
       current -0.4838
       previous -0.4846
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9114}
       {
        thought -12
        timestamp 9437
        valence -0.2}
       {thought 1 timestamp 9452}
       {
        thought 14
        timestamp 9773
        valence 0.15}
       {thought 1 timestamp 10555}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 377
      rng {y 3016176750}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Arjun
      workid 346
      workstation 1
      lastdec 10516
      faves {
       ids {}}
      memory {
       data []}
      palette [77 142 211 247]
      happiness {
       goal -0.2952
       current -0.2957
       previous -0.2962
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7675}
       {thought 1 timestamp 9105}
       {
        thought -12
        timestamp 9437
        valence -0.2}
       {thought 1 timestamp 9457}
       {
        thought 14
        timestamp 9783
        valence 0.15}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 378
      rng {y 2657316726}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Xavier
      workid 347
      workstation 1
      lastdec 10560
      faves {
       ids {}}
      memory {
       data []}
      palette [9 114 213 247]
      happiness {
       goal -0.5443
       current -0.5452
       previous -0.5461
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 8001
        valence -0.2}
       {thought 1 timestamp 8021}
       {thought 1 timestamp 9121}
       {
        thought -11
        timestamp 9221
        valence -0.2}
       {
        thought -11
        timestamp 9554
        valence -0.2}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 379
      rng {y 588329378}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Noah
      workid 348
      workstation 1
      lastdec 10564
      faves {
       ids {}}
      memory {
       data []}
      palette [13 95 184 247]
      happiness {
       goal -0.6153
       current -0.6163
       previous -0.6174
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -11
        timestamp 8173
        valence -0.2}
       {thought 1 timestamp 9135}
       {
        thought -12
        timestamp 9440
        valence -0.2}
       {thought 1 timestamp 9464}
       {
        thought -11
        timestamp 9550
        valence -0.2}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 380
      rng {y 2499180367}}
     placement {
      worldpos {x -275 y -150}
      gridpos {x -6 y -1}}
     peep {
      name Tuva
      gender 1
      workid 76
      workstation 2
      lastdec 10521
      faves {
       ids {}}
      memory {
       data []}
      palette [55 136 228 242]
      happiness {
       goal 0.0193
       current 0.0193
       previous 0.0194
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7657}
       {
        thought -12
        timestamp 7973
        valence -0.2}
       {thought 1 timestamp 9067}
       {
        thought 12
        timestamp 9468
        valence 0.15}
       {thought 1 timestamp 10524}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 381
      rng {y 2010004668}}
     placement {
      worldpos {x -1258.8001}
      gridpos {x -26}}
     peep {
      name Mattias
      workid 315
      workstation 2
      lastdec 10547
      faves {
       ids {}}
      memory {
       data []}
      palette [26 122 248 251]
      happiness {
       goal 0.1602
       current 0.1604
       previous 0.1607
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 6197}
       {thought 1 timestamp 7625}
       {thought 1 timestamp 9104}
       {
        thought 12
        timestamp 9455
        valence 0.15}
       {thought 1 timestamp 10550}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 382
      rng {y 3354691607}}
     placement {
      worldpos {x -652.993}
      gridpos {x -14}}
     peep {
      name Magda
      gender 1
      workid 331
      workstation 2
      lastdec 10524
      faves {
       ids {}}
      memory {
       data []}
      palette [23 113 166 244]
      happiness {
       goal -0.0685
       current -0.0686
       previous -0.0687
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6768
        valence 0.15}
       {thought 1 timestamp 7632}
       {thought 1 timestamp 9106}
       {
        thought -12
        timestamp 9473
        valence -0.2}
       {thought 1 timestamp 10527}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 383
      rng {y 2936613092}}
     placement {
      worldpos {x -678.3992}
      gridpos {x -14}}
     peep {
      name Ramon
      workid 76
      workstation 3
      lastdec 10537
      faves {
       ids {}}
      memory {
       data []}
      palette [53 131 200 243]
      happiness {
       goal 0.2224
       current 0.2228
       previous 0.2232
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6580
        valence 0.15}
       {thought 1 timestamp 7639}
       {thought 1 timestamp 9088}
       {
        thought 12
        timestamp 9463
        valence 0.15}
       {thought 1 timestamp 10540}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 571
      rng {y 2709258074}}
     placement {
      worldpos {x 462 y 174}
      gridpos {x 9 y 1}}
     peep {
      name Imani
      gender 1
      homeid 322
      visitid 302
      workstation 0
      lastdec 10517
      hotelroomid 322
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [67 113 244 240]
      happiness {
       goal 0.2299
       current 0.2303
       previous 0.2307
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 7108 valence 0.15} {timestamp 8525 valence 0.15} {timestamp 9978 valence 0.15}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 572
      rng {y 3666662917}}
     placement {
      worldpos {x 466 y 174}
      gridpos {x 9 y 1}}
     peep {
      name Wren
      gender 1
      homeid 322
      visitid 302
      workstation 0
      lastdec 10564
      hotelguestrate 560
      hotellastpaiddate 6
      hotelroomid 322
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [26 123 193 240]
      happiness {
       goal 0.3349
       current 0.3355
       previous 0.336
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 7081 valence 0.15} {timestamp 8548 valence 0.15} {timestamp 9998 valence 0.15} {timestamp 10076 valence 0.15}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 629
      rng {y 115140914}}
     placement {
      worldpos {x 112 y 174}
      gridpos {x 2 y 1}}
     peep {
      name Thandi
      gender 1
      homeid 319
      visitid 302
      workstation 0
      lastdec 10560
      hotelguestrate 560
      hotellastpaiddate 6
      hotelroomid 319
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [58 117 184 240]
      happiness {
       goal 0.252
       current 0.2524
       previous 0.2528
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 8530 valence 0.15} {timestamp 8613 valence 0.15} {timestamp 9974 valence 0.15}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 632
      rng {y 3211916362}}
     placement {
      worldpos {x -188 y 174}
      gridpos {x -4 y 1}}
     peep {
      name Tamsin
      gender 1
      homeid 317
      visitid 302
      workstation 0
      lastdec 10515
      hotelroomid 317
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [44 103 189 240]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 633
      rng {y 3720649689}}
     placement {
      worldpos {x -184 y 174}
      gridpos {x -4 y 1}}
     peep {
      name Bruno
      homeid 317
      visitid 302
      workstation 0
      lastdec 10564
      hotelguestrate 560
      hotellastpaiddate 6
      hotelroomid 317
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [7 119 235 241]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 634
      rng {y 3500776835}}
     placement {
      worldpos {x -38 y 174}
      gridpos {x -1 y 1}}
     peep {
      name Pia
      gender 1
      homeid 318
      visitid 302
      workstation 0
      lastdec 10510
      hotelroomid 318
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [53 109 182 240]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 635
      rng {y 2901861055}}
     placement {
      worldpos {x -34 y 174}
      gridpos {x -1 y 1}}
     peep {
      name Farah
      gender 1
      homeid 318
      visitid 302
      workstation 0
      lastdec 10547
      hotelguestrate 560
      hotellastpaiddate 6
      hotelroomid 318
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [64 108 213 240]
      happiness {
       goal 0.0734
       current 0.0736
       previous 0.0737
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 8521 valence 0.15}]}}}
   {
    tmpl peep-guest-business-a
    data {
     ident {
      id 642
      rng {y 1284044047}}
     placement {
      worldpos {x 228 y 174}
      gridpos {x 4 y 1}}
     peep {
      name Fiona
      gender 1
      homeid 320
      visitid 302
      workstation 0
      lastdec 10550
      hotelguestrate 380
      hotellastpaiddate 6
      hotelroomid 320
      hotelguestid commuters
      faves {
       ids {}}
      memory {
       data [{
         exp 10709
         prop go-visit-restaurant-afterevent
         value #true}]}
      palette [22 102 179 240]
      happiness {
       goal 0.1784
       current 0.1787
       previous 0.179
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 8580 valence 0.15} {timestamp 10016 valence 0.15}]}}}
   {
    tmpl peep-guest-business-a
    data {
     ident {
      id 688
      rng {y 344361461}}
     placement {
      worldpos {x 328 y 174}
      gridpos {x 6 y 1}}
     peep {
      name Noah
      homeid 321
      visitid 302
      workstation 0
      lastdec 10557
      hotelguestrate 380
      hotelroomid 321
      hotelguestid commuters
      faves {
       ids {}}
      memory {
       data [{
         exp 10720
         prop go-visit-restaurant-afterevent
         value #true}]}
      palette [29 106 160 241]
      happiness {
       goal 0.105
       current 0.1051
       previous 0.1053
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 9991 valence 0.15}]}}}]}
 board {
  grid {
   cells [{
     pos {x -14 y -3}
     data {cap 30 wallId 82}}
    {
     pos {x -13 y -3}
     data {cap 30 wallId 85}}
    {
     pos {x -12 y -3}
     data {cap 30 wallId 87}}
    {
     pos {x -11 y -3}
     data {cap 30 wallId 89}}
    {
     pos {x -10 y -3}
     data {cap 30 wallId 90}}
    {
     pos {x -9 y -3}
     data {cap 30 wallId 91}}
    {
     pos {x -8 y -3}
     data {cap 30 wallId 92}}
    {
     pos {x -7 y -3}
     data {cap 30 wallId 93}}
    {
     pos {x -6 y -3}
     data {cap 30 wallId 94}}
    {
     pos {x -5 y -3}
     data {cap 30 wallId 95}}
    {
     pos {x -4 y -3}
     data {cap 30 wallId 96}}
    {
     pos {x -3 y -3}
     data {cap 30 wallId 97}}
    {
     pos {x -2 y -3}
     data {cap 30 wallId 98}}
    {
     pos {x -1 y -3}
     data {cap 30 wallId 99}}
    {
     pos {y -3}
     data {cap 30 wallId 100}}
    {
     pos {x 1 y -3}
     data {cap 30 wallId 101}}
    {
     pos {x 2 y -3}
     data {cap 30 wallId 102}}
    {
     pos {x 3 y -3}
     data {cap 30 wallId 103}}
    {
     pos {x 4 y -3}
     data {cap 30 wallId 104}}
    {
     pos {x 5 y -3}
     data {cap 30 wallId 105}}
    {
     pos {x 6 y -3}
     data {cap 30 wallId 106}}
    {
     pos {x 7 y -3}
     data {cap 30 wallId 108}}
    {
     pos {x 8 y -3}
     data {cap 30 wallId 110}}
    {
     pos {x 9 y -3}
     data {cap 30 wallId 112}}
    {
     pos {x 10 y -3}
     data {cap 30 wallId 114}}
    {
     pos {x 11 y -3}
     data {cap 30 wallId 116}}
    {
     pos {x 12 y -3}
     data {cap 30 wallId 118}}
    {
     pos {x 13 y -3}
     data {cap 30 wallId 120}}
    {
     pos {x 14 y -3}
     data {cap 30 wallId 122}}
    {
     pos {x 15 y -3}
     data {cap 30 wallId 124}}
    {
     pos {x 16 y -3}
     data {cap 30 wallId 126}}
    {
     pos {x 17 y -3}
     data {cap 30 wallId 128}}
    {
     pos {x -15 y -2}
     data {cap 1 wallId 80}}
    {
     pos {x -14 y -2}
     data {
      hasFloor #true
      unitId 277
      wallId 83}}
    {
     pos {x -13 y -2}
     data {
      hasFloor #true
      unitId 277
      wallId 81}}
    {
     pos {x -12 y -2}
     data {hasFloor #true wallId 84}}
    {
     pos {x -11 y -2}
     data {hasFloor #true wallId 86}}
    {
     pos {x -10 y -2}
     data {hasFloor #true wallId 88}}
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
      unitId 292
      wallId 48}}
    {
     pos {x -5 y -2}
     data {
      hasFloor #true
      unitId 292
      wallId 50}}
    {
     pos {x -4 y -2}
     data {
      hasFloor #true
      unitId 292
      wallId 52}}
    {
     pos {x -3 y -2}
     data {
      hasFloor #true
      unitId 292
      wallId 54}}
    {
     pos {x -2 y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 56}}
    {
     pos {x -1 y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 58}}
    {
     pos {y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 60}}
    {
     pos {x 1 y -2}
     data {
      hasFloor #true
      unitId 293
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
     data {hasFloor #true wallId 107}}
    {
     pos {x 9 y -2}
     data {hasFloor #true wallId 109}}
    {
     pos {x 10 y -2}
     data {hasFloor #true wallId 111}}
    {
     pos {x 11 y -2}
     data {hasFloor #true wallId 113}}
    {
     pos {x 12 y -2}
     data {hasFloor #true wallId 115}}
    {
     pos {x 13 y -2}
     data {hasFloor #true wallId 117}}
    {
     pos {x 14 y -2}
     data {
      hasFloor #true
      unitId 290
      wallId 119}}
    {
     pos {x 15 y -2}
     data {
      hasFloor #true
      unitId 290
      wallId 121}}
    {
     pos {x 16 y -2}
     data {
      hasFloor #true
      unitId 291
      wallId 123}}
    {
     pos {x 17 y -2}
     data {
      hasFloor #true
      unitId 291
      wallId 125}}
    {
     pos {x 18 y -2}
     data {cap 2 wallId 127}}
    {
     pos {x -15 y -1}
     data {cap 1 wallId 129}}
    {
     pos {x -14 y -1}
     data {
      hasFloor #true
      unitId 278
      wallId 131}}
    {
     pos {x -13 y -1}
     data {
      hasFloor #true
      unitId 278
      wallId 130}}
    {
     pos {x -12 y -1}
     data {
      hasFloor #true
      unitId 289
      wallId 132}}
    {
     pos {x -11 y -1}
     data {
      hasFloor #true
      unitId 289
      wallId 133}}
    {
     pos {x -10 y -1}
     data {
      hasFloor #true
      unitId 289
      wallId 39}}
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
      unitId 284
      wallId 73}}
    {
     pos {x 9 y -1}
     data {
      hasFloor #true
      unitId 284
      wallId 134}}
    {
     pos {x 10 y -1}
     data {
      hasFloor #true
      unitId 285
      wallId 135}}
    {
     pos {x 11 y -1}
     data {
      hasFloor #true
      unitId 285
      wallId 136}}
    {
     pos {x 12 y -1}
     data {
      hasFloor #true
      unitId 286
      wallId 137}}
    {
     pos {x 13 y -1}
     data {
      hasFloor #true
      unitId 286
      wallId 138}}
    {
     pos {x 14 y -1}
     data {
      hasFloor #true
      unitId 287
      wallId 139}}
    {
     pos {x 15 y -1}
     data {
      hasFloor #true
      unitId 287
      wallId 140}}
    {
     pos {x 16 y -1}
     data {
      hasFloor #true
      unitId 288
      wallId 141}}
    {
     pos {x 17 y -1}
     data {
      hasFloor #true
      unitId 288
      wallId 142}}
    {
     pos {x 18 y -1}
     data {cap 2 wallId 143}}
    {
     pos {x -39}
     data {unitId 79}}
    {
     pos {x -38}
     data {unitId 79}}
    {
     pos {x -18}
     data {unitId 306}}
    {
     pos {x -17}
     data {unitId 306}}
    {
     pos {x -15}
     data {cap 1 wallId 144}}
    {
     pos {x -14}
     data {
      hasFloor #true
      unitId 279
      wallId 149}}
    {
     pos {x -13}
     data {
      hasFloor #true
      unitId 279
      wallId 145}}
    {
     pos {x -12}
     data {
      hasFloor #true
      unitId 301
      wallId 150}}
    {
     pos {x -11}
     data {
      hasFloor #true
      unitId 301
      wallId 152}}
    {
     pos {x -10}
     data {
      hasFloor #true
      unitId 283
      wallId 1}}
    {
     pos {x -9}
     data {
      hasFloor #true
      unitId 283
      wallId 6}}
    {
     pos {x -8}
     data {
      hasFloor #true
      unitId 283
      wallId 2}}
    {
     pos {x -7}
     data {
      hasFloor #true
      unitId 283
      wallId 7}}
    {
     pos {x -6}
     data {
      hasFloor #true
      unitId 302
      wallId 9}}
    {
     pos {x -5}
     data {
      hasFloor #true
      unitId 302
      wallId 11}}
    {
     pos {x -4}
     data {
      hasFloor #true
      unitId 302
      wallId 13}}
    {
     pos {x -3}
     data {
      hasFloor #true
      unitId 303
      wallId 15}}
    {
     pos {x -2}
     data {
      hasFloor #true
      unitId 303
      wallId 17}}
    {
     pos {x -1}
     data {
      hasFloor #true
      unitId 303
      wallId 19}}
    {
     pos {}
     data {
      hasFloor #true
      unitId 303
      wallId 21}}
    {
     pos {x 1}
     data {
      hasFloor #true
      unitId 303
      wallId 23}}
    {
     pos {x 2}
     data {
      hasFloor #true
      unitId 303
      wallId 25}}
    {
     pos {x 3}
     data {
      hasFloor #true
      unitId 304
      wallId 27}}
    {
     pos {x 4}
     data {
      hasFloor #true
      unitId 304
      wallId 29}}
    {
     pos {x 5}
     data {
      hasFloor #true
      unitId 304
      wallId 31}}
    {
     pos {x 6}
     data {
      hasFloor #true
      unitId 304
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
     data {hasFloor #true wallId 155}}
    {
     pos {x 10}
     data {
      hasFloor #true
      unitId 294
      wallId 157}}
    {
     pos {x 11}
     data {
      hasFloor #true
      unitId 295
      wallId 159}}
    {
     pos {x 12}
     data {hasFloor #true wallId 161}}
    {
     pos {x 13}
     data {
      hasFloor #true
      unitId 296
      wallId 163}}
    {
     pos {x 14}
     data {
      hasFloor #true
      unitId 297
      wallId 165}}
    {
     pos {x 15}
     data {
      hasFloor #true
      unitId 298
      wallId 167}}
    {
     pos {x 16}
     data {
      hasFloor #true
      unitId 299
      wallId 169}}
    {
     pos {x 17}
     data {
      hasFloor #true
      unitId 300
      wallId 171}}
    {
     pos {x 18}
     data {cap 2 wallId 173}}
    {
     pos {x 19}
     data {unitId 305}}
    {
     pos {x 20}
     data {unitId 305}}
    {
     pos {x -15 y 1}
     data {cap 1 wallId 146}}
    {
     pos {x -14 y 1}
     data {
      hasFloor #true
      unitId 280
      wallId 147}}
    {
     pos {x -13 y 1}
     data {
      hasFloor #true
      unitId 280
      wallId 148}}
    {
     pos {x -12 y 1}
     data {
      hasFloor #true
      unitId 315
      wallId 151}}
    {
     pos {x -11 y 1}
     data {
      hasFloor #true
      unitId 315
      wallId 153}}
    {
     pos {x -10 y 1}
     data {
      hasFloor #true
      unitId 315
      wallId 154}}
    {
     pos {x -9 y 1}
     data {
      hasFloor #true
      unitId 316
      wallId 4}}
    {
     pos {x -8 y 1}
     data {
      hasFloor #true
      unitId 316
      wallId 5}}
    {
     pos {x -7 y 1}
     data {
      hasFloor #true
      unitId 316
      wallId 8}}
    {
     pos {x -6 y 1}
     data {
      hasFloor #true
      unitId 317
      wallId 10}}
    {
     pos {x -5 y 1}
     data {
      hasFloor #true
      unitId 317
      wallId 12}}
    {
     pos {x -4 y 1}
     data {
      hasFloor #true
      unitId 317
      wallId 14}}
    {
     pos {x -3 y 1}
     data {
      hasFloor #true
      unitId 318
      wallId 16}}
    {
     pos {x -2 y 1}
     data {
      hasFloor #true
      unitId 318
      wallId 18}}
    {
     pos {x -1 y 1}
     data {
      hasFloor #true
      unitId 318
      wallId 20}}
    {
     pos {y 1}
     data {
      hasFloor #true
      unitId 319
      wallId 22}}
    {
     pos {x 1 y 1}
     data {
      hasFloor #true
      unitId 319
      wallId 24}}
    {
     pos {x 2 y 1}
     data {
      hasFloor #true
      unitId 319
      wallId 26}}
    {
     pos {x 3 y 1}
     data {
      hasFloor #true
      unitId 320
      wallId 28}}
    {
     pos {x 4 y 1}
     data {
      hasFloor #true
      unitId 320
      wallId 30}}
    {
     pos {x 5 y 1}
     data {
      hasFloor #true
      unitId 321
      wallId 32}}
    {
     pos {x 6 y 1}
     data {
      hasFloor #true
      unitId 321
      wallId 34}}
    {
     pos {x 7 y 1}
     data {
      hasFloor #true
      unitId 322
      wallId 36}}
    {
     pos {x 8 y 1}
     data {
      hasFloor #true
      unitId 322
      wallId 38}}
    {
     pos {x 9 y 1}
     data {
      hasFloor #true
      unitId 322
      wallId 156}}
    {
     pos {x 10 y 1}
     data {
      hasFloor #true
      unitId 307
      wallId 158}}
    {
     pos {x 11 y 1}
     data {
      hasFloor #true
      unitId 308
      wallId 160}}
    {
     pos {x 12 y 1}
     data {
      hasFloor #true
      unitId 309
      wallId 162}}
    {
     pos {x 13 y 1}
     data {
      hasFloor #true
      unitId 310
      wallId 164}}
    {
     pos {x 14 y 1}
     data {
      hasFloor #true
      unitId 311
      wallId 166}}
    {
     pos {x 15 y 1}
     data {
      hasFloor #true
      unitId 312
      wallId 168}}
    {
     pos {x 16 y 1}
     data {
      hasFloor #true
      unitId 313
      wallId 170}}
    {
     pos {x 17 y 1}
     data {
      hasFloor #true
      unitId 314
      wallId 172}}
    {
     pos {x 18 y 1}
     data {cap 2 wallId 174}}
    {
     pos {x -15 y 2}
     data {cap 1 wallId 175}}
    {
     pos {x -14 y 2}
     data {
      hasFloor #true
      unitId 281
      wallId 176}}
    {
     pos {x -13 y 2}
     data {
      hasFloor #true
      unitId 281
      wallId 177}}
    {
     pos {x -12 y 2}
     data {
      hasFloor #true
      unitId 331
      wallId 178}}
    {
     pos {x -11 y 2}
     data {
      hasFloor #true
      unitId 331
      wallId 179}}
    {
     pos {x -10 y 2}
     data {
      hasFloor #true
      unitId 331
      wallId 180}}
    {
     pos {x -9 y 2}
     data {
      hasFloor #true
      unitId 331
      wallId 181}}
    {
     pos {x -8 y 2}
     data {
      hasFloor #true
      unitId 331
      wallId 182}}
    {
     pos {x -7 y 2}
     data {
      hasFloor #true
      unitId 331
      wallId 183}}
    {
     pos {x -6 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 184}}
    {
     pos {x -5 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 185}}
    {
     pos {x -4 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 186}}
    {
     pos {x -3 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 187}}
    {
     pos {x -2 y 2}
     data {
      hasFloor #true
      unitId 333
      wallId 188}}
    {
     pos {x -1 y 2}
     data {
      hasFloor #true
      unitId 333
      wallId 189}}
    {
     pos {y 2}
     data {
      hasFloor #true
      unitId 334
      wallId 190}}
    {
     pos {x 1 y 2}
     data {
      hasFloor #true
      unitId 334
      wallId 191}}
    {
     pos {x 2 y 2}
     data {
      hasFloor #true
      unitId 334
      wallId 192}}
    {
     pos {x 3 y 2}
     data {
      hasFloor #true
      unitId 334
      wallId 193}}
    {
     pos {x 4 y 2}
     data {
      hasFloor #true
      unitId 335
      wallId 194}}
    {
     pos {x 5 y 2}
     data {
      hasFloor #true
      unitId 335
      wallId 195}}
    {
     pos {x 6 y 2}
     data {
      hasFloor #true
      unitId 335
      wallId 196}}
    {
     pos {x 7 y 2}
     data {
      hasFloor #true
      unitId 335
      wallId 197}}
    {
     pos {x 8 y 2}
     data {hasFloor #true wallId 198}}
    {
     pos {x 9 y 2}
     data {hasFloor #true wallId 199}}
    {
     pos {x 10 y 2}
     data {
      hasFloor #true
      unitId 323
      wallId 200}}
    {
     pos {x 11 y 2}
     data {
      hasFloor #true
      unitId 324
      wallId 201}}
    {
     pos {x 12 y 2}
     data {
      hasFloor #true
      unitId 325
      wallId 202}}
    {
     pos {x 13 y 2}
     data {
      hasFloor #true
      unitId 326
      wallId 203}}
    {
     pos {x 14 y 2}
     data {
      hasFloor #true
      unitId 327
      wallId 204}}
    {
     pos {x 15 y 2}
     data {
      hasFloor #true
      unitId 328
      wallId 205}}
    {
     pos {x 16 y 2}
     data {
      hasFloor #true
      unitId 329
      wallId 206}}
    {
     pos {x 17 y 2}
     data {
      hasFloor #true
      unitId 330
      wallId 207}}
    {
     pos {x 18 y 2}
     data {cap 2 wallId 208}}
    {
     pos {x -15 y 3}
     data {cap 1 wallId 209}}
    {
     pos {x -14 y 3}
     data {
      hasFloor #true
      unitId 282
      wallId 210}}
    {
     pos {x -13 y 3}
     data {
      hasFloor #true
      unitId 282
      wallId 211}}
    {
     pos {x -12 y 3}
     data {
      hasFloor #true
      unitId 344
      wallId 212}}
    {
     pos {x -11 y 3}
     data {
      hasFloor #true
      unitId 344
      wallId 213}}
    {
     pos {x -10 y 3}
     data {hasFloor #true wallId 214}}
    {
     pos {x -9 y 3}
     data {hasFloor #true wallId 215}}
    {
     pos {x -8 y 3}
     data {hasFloor #true wallId 216}}
    {
     pos {x -7 y 3}
     data {hasFloor #true wallId 217}}
    {
     pos {x -6 y 3}
     data {
      hasFloor #true
      unitId 345
      wallId 218}}
    {
     pos {x -5 y 3}
     data {
      hasFloor #true
      unitId 345
      wallId 219}}
    {
     pos {x -4 y 3}
     data {
      hasFloor #true
      unitId 345
      wallId 220}}
    {
     pos {x -3 y 3}
     data {
      hasFloor #true
      unitId 345
      wallId 221}}
    {
     pos {x -2 y 3}
     data {
      hasFloor #true
      unitId 346
      wallId 222}}
    {
     pos {x -1 y 3}
     data {
      hasFloor #true
      unitId 346
      wallId 223}}
    {
     pos {y 3}
     data {
      hasFloor #true
      unitId 346
      wallId 224}}
    {
     pos {x 1 y 3}
     data {
      hasFloor #true
      unitId 346
      wallId 225}}
    {
     pos {x 2 y 3}
     data {
      hasFloor #true
      unitId 347
      wallId 226}}
    {
     pos {x 3 y 3}
     data {
      hasFloor #true
      unitId 347
      wallId 227}}
    {
     pos {x 4 y 3}
     data {
      hasFloor #true
      unitId 347
      wallId 228}}
    {
     pos {x 5 y 3}
     data {
      hasFloor #true
      unitId 347
      wallId 229}}
    {
     pos {x 6 y 3}
     data {
      hasFloor #true
      unitId 348
      wallId 230}}
    {
     pos {x 7 y 3}
     data {
      hasFloor #true
      unitId 348
      wallId 231}}
    {
     pos {x 8 y 3}
     data {
      hasFloor #true
      unitId 348
      wallId 232}}
    {
     pos {x 9 y 3}
     data {
      hasFloor #true
      unitId 348
      wallId 233}}
    {
     pos {x 10 y 3}
     data {
      hasFloor #true
      unitId 336
      wallId 234}}
    {
     pos {x 11 y 3}
     data {
      hasFloor #true
      unitId 337
      wallId 235}}
    {
     pos {x 12 y 3}
     data {
      hasFloor #true
      unitId 338
      wallId 236}}
    {
     pos {x 13 y 3}
     data {
      hasFloor #true
      unitId 339
      wallId 237}}
    {
     pos {x 14 y 3}
     data {
      hasFloor #true
      unitId 340
      wallId 238}}
    {
     pos {x 15 y 3}
     data {
      hasFloor #true
      unitId 341
      wallId 239}}
    {
     pos {x 16 y 3}
     data {
      hasFloor #true
      unitId 342
      wallId 240}}
    {
     pos {x 17 y 3}
     data {
      hasFloor #true
      unitId 343
      wallId 241}}
    {
     pos {x 18 y 3}
     data {cap 2 wallId 242}}
    {
     pos {x -15 y 4}
     data {cap 10 wallId 243}}
    {
     pos {x -14 y 4}
     data {cap 12 wallId 244}}
    {
     pos {x -13 y 4}
     data {cap 12 wallId 245}}
    {
     pos {x -12 y 4}
     data {cap 12 wallId 246}}
    {
     pos {x -11 y 4}
     data {cap 12 wallId 247}}
    {
     pos {x -10 y 4}
     data {cap 12 wallId 248}}
    {
     pos {x -9 y 4}
     data {cap 12 wallId 249}}
    {
     pos {x -8 y 4}
     data {cap 12 wallId 250}}
    {
     pos {x -7 y 4}
     data {cap 12 wallId 251}}
    {
     pos {x -6 y 4}
     data {cap 12 wallId 252}}
    {
     pos {x -5 y 4}
     data {cap 12 wallId 253}}
    {
     pos {x -4 y 4}
     data {cap 12 wallId 254}}
    {
     pos {x -3 y 4}
     data {cap 12 wallId 255}}
    {
     pos {x -2 y 4}
     data {cap 12 wallId 256}}
    {
     pos {x -1 y 4}
     data {cap 12 wallId 257}}
    {
     pos {y 4}
     data {cap 12 wallId 258}}
    {
     pos {x 1 y 4}
     data {cap 12 wallId 259}}
    {
     pos {x 2 y 4}
     data {cap 12 wallId 260}}
    {
     pos {x 3 y 4}
     data {cap 12 wallId 261}}
    {
     pos {x 4 y 4}
     data {cap 12 wallId 262}}
    {
     pos {x 5 y 4}
     data {cap 12 wallId 263}}
    {
     pos {x 6 y 4}
     data {cap 12 wallId 264}}
    {
     pos {x 7 y 4}
     data {cap 12 wallId 265}}
    {
     pos {x 8 y 4}
     data {cap 12 wallId 266}}
    {
     pos {x 9 y 4}
     data {cap 12 wallId 267}}
    {
     pos {x 10 y 4}
     data {cap 12 wallId 268}}
    {
     pos {x 11 y 4}
     data {cap 12 wallId 269}}
    {
     pos {x 12 y 4}
     data {cap 12 wallId 270}}
    {
     pos {x 13 y 4}
     data {cap 12 wallId 271}}
    {
     pos {x 14 y 4}
     data {cap 12 wallId 272}}
    {
     pos {x 15 y 4}
     data {cap 12 wallId 273}}
    {
     pos {x 16 y 4}
     data {cap 12 wallId 274}}
    {
     pos {x 17 y 4}
     data {cap 12 wallId 275}}
    {
     pos {x 18 y 4}
     data {cap 11 wallId 276}}]}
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
         eid 278}]}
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
         eid 279}
        {
         myx -9
         ox -6
         oy -1
         eid 75}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy -1
         eid 294}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy -1
         eid 295}]}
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
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy -1
         eid 296}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy -1
         eid 297}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy -1
         eid 298}]}]}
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
         eid 280}
        {
         myx -10
         ox -7
         oy 0
         eid 283}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy 0
         eid 307}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 0
         eid 308}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 0
         eid 309}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 0
         eid 310}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 0
         eid 311}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 0
         eid 312}]}]}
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
         eid 281}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy 1
         eid 323}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 1
         eid 324}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 1
         eid 325}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 1
         eid 326}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 1
         eid 327}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 1
         eid 328}]}]}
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
         eid 282}]}
      {
       t 1
       l -12
       r 15
       conns [{
         myx 10
         ox 10
         oy 2
         eid 336}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 2
         eid 337}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 2
         eid 338}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 2
         eid 339}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 2
         eid 340}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 2
         eid 341}]}]}]}
  heatmaps {
   data [{
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 1
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 2
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0699 0.0599 0.0599 0.0699 0.0799 0.0699 0.0799 0.0599 0.0699 0.0799 0.0599 0.0699 0.0699 0.0799 0.0699 0.0699 0.0699 0.0799 0.0699 0.0599 0.0699 0.0799 0.0499 0.0699 0.0799 0.0799 0.0799 0.0599 0.0599 0.0399 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.2 0.1299 0.1099 0.1199 0.0899 0.28 0.27 0.27 0.2 0.1099 0.1099 0.0999 0.0499 0.0599 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.4299 1.0799 1.3399 1.2399 1.2599 1.2099 1.2199 1.1899 1.1999 1.1799 1.1799 1.2099 1.2599 1.2799 1.2799 1.2799 1.2599 1.1299 1.1899 1.2099 1.1799 1.4299 1.5099 1.5799 1.5499 1.5899 0.5699 0.5799 0.5999 1.1899 1.3399 1.2899 1.1699 1.0999 0.9799 0.9699 0.7799 0.8499 0.7899 0.3999 0.3099 0.27 0.2999 0.2999 0.1199 0.0499 0.0399 0.0399 0.0299 0.0399 0.0299 0.0299 0.0299 0.0399 0.0399 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.2799 0.5899 0.5899 0.5699 0.8199 0.4199 0.3299 0.3199 0.27 0.3499 0.3399 0.2999 0.2899 0.28 0.25 0.1599 0.21 0.1599 0.1499 0.1199 0.0899 0.0699 0.0699 0.0299 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.8599 0.3999 0.3699 0.3599 0.3499 0.3199 0.3499 0.27 0.2999 0.2899 0.27 0.27 0.2999 0.26 0.25 0.19 0.18 0.1499 0.0999 0.0399 0.0199 0.0199 0.0199 0.0199 0.0099 0.0199 0.0199 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.7799 0.5599 0.6899 0.6199 0.6599 0.6399 0.7499 0.7499 0.6899 0.5699 0.5799 0.5399 0.5199 0.4399 0.3999 0.3899 0.3799 0.3299 0.25 0.1499 0.1199 0.0799 0.0299 0.0199 0.0199 0.0199 0 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 3
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0099 0 0.0099 0 0.0199 0.0199 0.0199 0.0199 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0199 0.28 0.2899 0.28 0.26 0.24 0.19 0.21 0.23 0.18 0.18 0.21 0.18 0.2 0.17 0.17 0.1599 0.1399 0.1599 0.1499 0.1499 0.1399 0.1199 0.1399 0.1299 0.1599 0.0599 0.0599 0.0499 0.0499 0.0599 0.0299 0.0399 0.0399 0.0399 0.0099 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0299 0.0099 0 0.0099 0.0099 0.0099 0.0099 0.0099 0 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 4
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0003 0.001 0.0033 0.0111 0.0111 0.0111 0.0111 0.0111 0.0111 0.0043 0.0043 0.0043 0.0043 0.0012 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0004 0.0015 0.005 0.0167 0.0558 0.0558 0.0558 0.0558 0.0558 0.0558 0.0215 0.0215 0.0215 0.0215 0.0064 0.0019 0.0005 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0006 0.0022 0.0075 0.0251 0.0838 0.2794 0.2794 0.2794 0.2794 0.2794 0.2794 0.1076 0.1076 0.1076 0.1076 0.0323 0.0096 0.0029 0.0008 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0007 0.0024 0.0082 0.0082 0.0167 0.0558 0.0558 0.0558 0.0558 0.0558 0.0558 0.0326 0.0215 0.0215 0.0215 0.0071 0.0071 0.0071 0.0021 0.0006 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0011 0.0037 0.0123 0.0412 0.0412 0.0412 0.0412 0.0513 0.0513 0.1632 0.1632 0.1632 0.1632 0.0489 0.0476 0.0355 0.0355 0.0355 0.0355 0.0106 0.0031 0.0009 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0016 0.0055 0.0185 0.0619 0.2064 0.2064 0.2064 0.2064 0.2565 0.2565 0.2565 0.2565 0.2382 0.2382 0.2382 0.2382 0.1775 0.1775 0.1775 0.1775 0.0532 0.0159 0.0047 0.0014 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 5
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.5178 -0.5178 -0.5178 -0.5178 -0.5178 -0.5178 -0.8288 -0.8288 -0.8288 -0.8288 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 6
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 7
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0013 0.0022 0.0036 0.0036 0.0022 0.0013 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0006 0.001 0.0017 0.0029 0.0049 0.0082 0.0082 0.0049 0.0029 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0008 0.0014 0.0023 0.0039 0.0065 0.0109 0.0182 0.0182 0.0109 0.0065 0.0039 0.0023 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0018 0.0031 0.0052 0.0087 0.0145 0.0242 0.0404 0.0404 0.0242 0.0145 0.0087 0.0052 0.0031 0.0018 0.0011 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0041 0.0069 0.0116 0.0194 0.0323 0.0539 0.0899 0.0899 0.0539 0.0323 0.0194 0.0116 0.0069 0.0041 0.0025 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0093 0.0155 0.0259 0.0432 0.0719 0.12 0.2 0.2 0.12 0.0719 0.0432 0.0259 0.0155 0.0093 0.0055 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0116 0.0194 0.0323 0.0539 0.0899 0.0899 0.0539 0.0323 0.0194 0.0116 0.0069 0.0041 0.0025 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0011 0.0019 0.0032 0.0054 0.009 0.0151 0.0251 0.0419 0.0699 0.1166 0.1944 0.324 0.5399 0.8999 0.8999 0.8999 0.8999 0.5399 0.324 0.1944 0.1166 0.0699 0.0419 0.0251 0.0151 0.009 0.0145 0.0242 0.0404 0.0404 0.0242 0.0145 0.0087 0.0052 0.0031 0.0018 0.0011 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0068 0.004 0.0065 0.0109 0.0182 0.0182 0.0109 0.0065 0.0039 0.0023 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0085 0.0051 0.003 0.0018 0.0029 0.0049 0.0082 0.0082 0.0049 0.0029 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0038 0.0022 0.0013 0.0008 0.0013 0.0022 0.0036 0.0036 0.0022 0.0013 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0017 0.001 0.0006 0.0003 0.0005 0.0009 0.0016 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0.0001 0.0002 0.0003 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0009 0.0015 0.0015 0.0015 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0006 0.0006 0.0006 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0003 0.0003 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 8
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0013 0.0022 0.0036 0.0036 0.0022 0.0013 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0006 0.001 0.0017 0.0029 0.0049 0.0082 0.0082 0.0049 0.0029 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0008 0.0014 0.0023 0.0039 0.0065 0.0109 0.0182 0.0182 0.0109 0.0065 0.0039 0.0023 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0018 0.0031 0.0052 0.0087 0.0145 0.0242 0.0404 0.0404 0.0242 0.0145 0.0087 0.0052 0.0031 0.0018 0.0011 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0041 0.0069 0.0116 0.0194 0.0323 0.0539 0.0899 0.0899 0.0539 0.0323 0.0194 0.0116 0.0069 0.0041 0.0025 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0093 0.0155 0.0259 0.0432 0.0719 0.12 0.2 0.2 0.12 0.0719 0.0432 0.0259 0.0155 0.0093 0.0055 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0116 0.0194 0.0323 0.0539 0.0899 0.0899 0.0539 0.0323 0.0194 0.0116 0.0069 0.0041 0.0025 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0011 0.0019 0.0032 0.0054 0.009 0.0151 0.0251 0.0419 0.0699 0.1166 0.1944 0.324 0.5399 0.8999 0.8999 0.8999 0.8999 0.5399 0.324 0.1944 0.1166 0.0699 0.0419 0.0251 0.0151 0.009 0.0145 0.0242 0.0404 0.0404 0.0242 0.0145 0.0087 0.0052 0.0031 0.0018 0.0011 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0068 0.004 0.0065 0.0109 0.0182 0.0182 0.0109 0.0065 0.0039 0.0023 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0085 0.0051 0.003 0.0018 0.0029 0.0049 0.0082 0.0082 0.0049 0.0029 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0038 0.0022 0.0013 0.0008 0.0013 0.0022 0.0036 0.0036 0.0022 0.0013 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0017 0.001 0.0006 0.0003 0.0005 0.0009 0.0016 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0007 0.0004 0.0002 0.0001 0.0002 0.0004 0.0007 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0.0001 0.0002 0.0003 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0009 0.0015 0.0015 0.0015 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0006 0.0006 0.0006 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0003 0.0003 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 9
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.0011 0.0015 0.0022 0.0032 0.0045 0.0065 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0065 0.0045 0.0032 0.0022 0.0015 0.0011 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0022 0.0031 0.0045 0.0064 0.0091 0.0131 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0131 0.0091 0.0064 0.0045 0.0031 0.0022 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0044 0.0063 0.009 0.0128 0.0183 0.0262 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0262 0.0183 0.0128 0.009 0.0063 0.0044 0.003 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0043 0.0061 0.0088 0.0126 0.018 0.0257 0.0367 0.0525 0.075 0.075 0.075 0.075 0.075 0.075 0.075 0.075 0.075 0.075 0.0525 0.0367 0.0257 0.018 0.0126 0.0088 0.0061 0.0043 0.003 0.0021 0.0014 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0086 0.0123 0.0176 0.0252 0.036 0.0514 0.0734 0.105 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.105 0.0734 0.0514 0.036 0.0252 0.0176 0.0123 0.0086 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0014 0.002 0.0029 0.0041 0.0059 0.0084 0.0121 0.0172 0.0247 0.0352 0.0504 0.072 0.1028 0.1469 0.21 0.3 0.3 0.3 0.3 0.3 0.3 0.3 0.3 0.3 0.3 0.21 0.1469 0.1028 0.072 0.0504 0.0352 0.0247 0.0172 0.0121 0.0084 0.0059 0.0041 0.0029 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0028 0.004 0.0057 0.0082 0.0117 0.0168 0.024 0.0342 0.0489 0.0699 0.0999 0.0999 0.105 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.15 0.105 0.0734 0.0514 0.036 0.0252 0.0176 0.0123 0.0086 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0027 0.0039 0.0056 0.008 0.0115 0.0164 0.0235 0.0336 0.048 0.0685 0.0979 0.1399 0.2 0.2 0.2 0.2 0.1399 0.0979 0.075 0.075 0.075 0.075 0.075 0.075 0.075 0.0525 0.0367 0.0257 0.018 0.0126 0.0088 0.0061 0.0043 0.003 0.0021 0.0014 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0028 0.004 0.0057 0.0082 0.0117 0.0168 0.024 0.0342 0.0489 0.0699 0.0999 0.0999 0.0999 0.0999 0.0699 0.0489 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0375 0.0262 0.0183 0.0128 0.009 0.0063 0.0044 0.003 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0014 0.002 0.0028 0.0041 0.0058 0.0084 0.012 0.0171 0.0244 0.0349 0.0499 0.0499 0.0499 0.0499 0.0349 0.0244 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0187 0.0131 0.0091 0.0064 0.0045 0.0031 0.0022 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0085 0.0122 0.0174 0.0249 0.0249 0.0249 0.0249 0.0174 0.0122 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0093 0.0065 0.0045 0.0032 0.0022 0.0015 0.0011 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0042 0.0061 0.0087 0.0124 0.0124 0.0124 0.0124 0.0087 0.0061 0.0046 0.0046 0.0046 0.0046 0.0046 0.0046 0.0046 0.0032 0.0022 0.0016 0.0011 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0043 0.0062 0.0062 0.0062 0.0062 0.0043 0.003 0.0023 0.0023 0.0023 0.0023 0.0023 0.0023 0.0023 0.0016 0.0011 0.0008 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.0031 0.0031 0.0031 0.0031 0.0021 0.0015 0.0011 0.0011 0.0011 0.0011 0.0011 0.0011 0.0011 0.0008 0.0005 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0015 0.0015 0.0015 0.001 0.0007 0.0005 0.0005 0.0005 0.0005 0.0005 0.0005 0.0005 0.0004 0.0002 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.0007 0.0007 0.0007 0.0005 0.0003 0.0002 0.0002 0.0002 0.0002 0.0002 0.0002 0.0002 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0003 0.0003 0.0003 0.0002 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 10
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.11 0.11 0.11 0.11 0.11 0.11 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.12 0.4 0.4 0.4 0.4 0.4 0.4 0.12 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.11 0.11 0.11 0.11 0.11 0.11 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 11
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 12
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 13
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 14
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}]}}
 goal {
  hotelgoal-reviews {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id hotelgoal-reviews
   locdesc hotelgoal.reviews
   goal 25
   state {current 6}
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
   state {current 6}
   type 1}
  hotelgoal-renown {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id hotelgoal-renown
   locdesc hotelgoal.renown
   goal 200
   state {current 6}
   type 1}
  goal-curtain-call-first-night-shows {
   "#type" Game.Session.Quests.GoalHavePerformersActive
   id goal-curtain-call-first-night-shows
   locdesc quest.curtain-call-first-night.goal.shows
   goal 2
   performerids [comedian quartet]}
  goal-curtain-call-bronze-shows {
   "#type" Game.Session.Quests.GoalHavePerformersActive
   id goal-curtain-call-bronze-shows
   locdesc medal.curtain-call-bronze.goal.shows
   goal 4
   performerids [comedian quartet magician dancers]}
  goal-curtain-call-silver-shows {
   "#type" Game.Session.Quests.GoalHavePerformersActive
   id goal-curtain-call-silver-shows
   locdesc medal.curtain-call-silver.goal.shows
   goal 10
   performerids [comedian quartet magician dancers]}
  goal-curtain-call-silver-talks {
   "#type" Game.Session.Quests.GoalHavePerformersActive
   id goal-curtain-call-silver-talks
   locdesc medal.curtain-call-silver.goal.talks
   goal 3
   performerids [coach author keynote launch]}
  goal-curtain-call-silver-buzz {
   "#type" Game.Session.Quests.GoalHaveTokens
   id goal-curtain-call-silver-buzz
   locdesc medal.curtain-call-silver.goal.buzz
   goal 25
   state {current 5}
   token 1}
  goal-curtain-call-gold-playhouse {
   "#type" Game.Session.Quests.GoalHavePerformersActive
   id goal-curtain-call-gold-playhouse
   locdesc medal.curtain-call-gold.goal.playhouse
   goal 5
   performerids [magician dancers]}
  goal-curtain-call-gold-all {
   "#type" Game.Session.Quests.GoalHavePerformersActive
   id goal-curtain-call-gold-all
   locdesc medal.curtain-call-gold.goal.all
   goal 24
   performerids [comedian quartet magician dancers coach author keynote launch]}
  goal-curtain-call-gold-prestige {
   "#type" Game.Session.Quests.GoalHavePrestige
   id goal-curtain-call-gold-prestige
   locdesc medal.curtain-call-gold.goal.prestige
   goal 32
   state {current 12}}}
 sim {
  biz {
   score {
    scores {
     business 2.7862
     dining 2.6772
     shopping 0
     living 0
     culture 1.5}}}
  moveins {
   state {
    entries {
     office-startups {
      status 2
      candidates [{
        name "Pennick & Garrow Ledgers"
        template office-level-one-a}
       {
        name "Kestrel & Brenner Ledgers"
        template office-level-one-a}
       {
        name "Mistcove Drawing Office"
        template office-level-one-b}
       {
        name "Moreau Associates"
        template office-level-one-b}]}
     office-agencies {
      status 2
      candidates [{
        name "Varga Associates"
        template office-level-one-b}
       {
        name "Oakes & Marlow Drawing Office"
        template office-level-one-b}
       {
        name "Island Getaways"
        template office-level-one-d}
       {
        name "Studio Mistcove"
        template office-level-one-b}]}
     office-clinics {
      status 2
      candidates [{
        name "Dr Moreau’s Health Centre"
        template office-level-two-b-doctor}
       {
        name "Fresh Dentistry"
        template office-level-two-b-dentist}
       {
        name "Quill Medical Rooms"
        template office-level-two-b-doctor}
       {
        name "Fernhill Medical Rooms"
        template office-level-two-b-doctor}]}
     office-studios {
      status 2
      candidates [{
        name "Radio Westmole"
        template office-level-two-d}
       {
        name "Oakquay FM"
        template office-level-two-d}
       {
        name "Seagull Sound"
        template office-level-two-d}
       {
        name "Radio Kelpbay"
        template office-level-two-d}]}
     office-private {
      status 2
      candidates [{
        name "Quayline Private Capital"
        template office-level-three-c}
       {
        name "Rivermouth Trustees"
        template office-level-three-c}
       {
        name "The Oakes Trustees"
        template office-level-three-c}
       {
        name "Consulate General of Caldora"
        template office-level-three-e}]}
     office-large-agencies {
      status 2
      candidates [{
        name "Bright Ferrygate Media"
        template office-level-one-c}
       {
        name "Mistcove Systems"
        template office-level-one-e}]}
     office-firms {
      status 2
      candidates [{
        name "Tall Ferrygate Communications"
        template office-level-one-c}
       {
        name "Lantern Gull Media"
        template office-level-one-c}
       {
        name "Pennick Varga Media"
        template office-level-one-c}
       {
        name Cobaltforge
        template office-level-one-e}]}
     office-law {
      status 2
      candidates [{
        name "Whitlow, Marlow & Varga"
        template office-level-two-a}
       {
        name "Whitlow, Dunmore & Brenner"
        template office-level-two-a}
       {
        name "Dunmore, Nakamura & Norcross"
        template office-level-two-a}
       {
        name "Larkin & Nakamura Legal"
        template office-level-two-a}]}
     office-corporations {
      status 2
      candidates [{
        name "Nimbus Capital"
        template office-level-three-b}
       {
        name "Moreau Marine Research"
        template office-level-three-d}
       {
        name "Brenner Markets"
        template office-level-three-b}
       {
        name "Vector Trading"
        template office-level-three-b}]}
     retail-boutiques {
      status 2
      candidates [{
        name "Quayside Seam & Sleeve"
        template retail-level-one-a}
       {
        name "Linen Hanger"
        template retail-level-one-a}
       {
        name "Linen Dress Shop"
        template retail-level-one-a}
       {
        name "The Silk Threads"
        template retail-level-one-a}]}
     retail-bookshops {
      status 2
      candidates [{
        name "Rope Walk Bindery"
        template retail-level-one-c}
       {
        name "Quiet Pages"
        template retail-level-one-c}
       {
        name "Salt-Stained Pages"
        template retail-level-one-c}
       {
        name "The Salt-Stained Bindery"
        template retail-level-one-c}]}
     retail-florists {
      status 2
      candidates [{
        name "Farrow’s Posies"
        template retail-level-one-e-flowers}
       {
        name "The Meadow Stem"
        template retail-level-one-e-flowers}
       {
        name "Lily Flower Stall"
        template retail-level-one-e-flowers}
       {
        name "Foxglove Blooms"
        template retail-level-one-e-flowers}]}
     retail-bottleshops {
      status 2
      candidates [{
        name "Cellar & Cork"
        template retail-level-one-e-bottle}
       {
        name "Grapevine & Cork"
        template retail-level-one-e-bottle}
       {
        name "The Old Vine Wine Cellar"
        template retail-level-one-e-bottle}]}
     retail-shoeshops {
      status 2
      candidates [{
        name "Tidewater Boots"
        template retail-level-two-c-shoes}
       {
        name "Two Left Boots"
        template retail-level-two-c-shoes}
       {
        name "Two Left Shoe Room"
        template retail-level-two-c-shoes}
       {
        name "Bastian’s Heels & Soles"
        template retail-level-two-c-shoes}]}
     retail-leathergoods {
      status 2
      candidates [{
        name "Soraya’s Leather"
        template retail-level-two-c-purses}
       {
        name "Anselm’s Bags"
        template retail-level-two-c-purses}
       {
        name "Mara’s Leatherworks"
        template retail-level-two-c-purses}
       {
        name "Golden Bags"
        template retail-level-two-c-purses}]}
     retail-stores {
      status 2
      candidates [{
        name "Bastian’s Pantry"
        template retail-level-one-b}
       {
        name "Juno’s Food Hall"
        template retail-level-one-b}
       {
        name "Honest Grocery"
        template retail-level-one-b}
       {
        name "Early Corner Store"
        template retail-level-one-b}]}
     retail-hardware {
      status 2
      candidates [{
        name "Steady DIY"
        template retail-level-one-d}
       {
        name "Iron Nuts & Bolts"
        template retail-level-one-d}
       {
        name "Castell’s Ironmongers"
        template retail-level-one-d}
       {
        name "Sturdy DIY"
        template retail-level-one-d}]}
     retail-electronics {
      status 2
      candidates [{
        name "Spark Electronics"
        template retail-level-two-a}
       {
        name "Soraya’s Sound & Vision"
        template retail-level-two-a}
       {
        name "Rope Walk Plug & Play"
        template retail-level-two-a}
       {
        name "Farrow’s Sound & Vision"
        template retail-level-two-a}]}
     retail-toyshops {
      status 2
      candidates [{
        name "Jolly & Friends"
        template retail-level-two-b}
       {
        name "Anselm’s Toyshop"
        template retail-level-two-b}
       {
        name "Paper Moon & Friends"
        template retail-level-two-b}
       {
        name "Jumping & Friends"
        template retail-level-two-b}]}
     retail-sportshops {
      status 2
      candidates [{
        name "Baseline & Albin"
        template retail-level-two-d}
       {
        name "Summit Trackside"
        template retail-level-two-d}
       {
        name "Tailwind & Lindqvist"
        template retail-level-two-d}
       {
        name "Personal Best Athletics"
        template retail-level-two-d}]}
     retail-jewellers {
      status 2
      candidates [{
        name "Maison Ines"
        template retail-level-three-a}
       {
        name "Albin Atelier"
        template retail-level-three-a}
       {
        name "Maison Farrow"
        template retail-level-three-a}]}
     retail-perfumeries {
      status 2
      candidates [{
        name "Copper Street Scents"
        template retail-level-three-b}
       {
        name "Rosa Parfums"
        template retail-level-three-b}
       {
        name "Albin Eau de Cologne"
        template retail-level-three-b}]}
     retail-antiques {
      status 2
      candidates [{
        name "The Long Clock Fine Furniture"
        template retail-level-three-c}
       {
        name "The Silver Spoon Curiosities"
        template retail-level-three-c}
       {
        name "Kestrel & Maren Auction Rooms"
        template retail-level-three-c}]}
     retail-musicshops {
      status 2
      candidates [{
        name "Castell Instruments"
        template retail-level-three-d}
       {
        name "The Blue Note Note"
        template retail-level-three-d}
       {
        name "Grand Records & Pianos"
        template retail-level-three-d}]}
     restaurant-cafes {
      status 2
      candidates [{
        name "The Steady Cup"
        template restaurant-level-one-a}
       {
        name "Crumb and Croissant"
        template restaurant-level-one-a}
       {
        name "Finn’s Coffee Bar"
        template restaurant-level-one-a}]}
     restaurant-counters {
      status 2
      candidates [{
        name "Lucky Broth Bar"
        template restaurant-level-one-c}
       {
        name "Nell’s Ramen House"
        template restaurant-level-one-c}
       {
        name "Kenji’s Noodle Bar"
        template restaurant-level-one-c}]}
     restaurant-fine-small {
      status 2
      candidates [{
        name "Vintner’s Bottle Bar"
        template restaurant-level-two-e}
       {
        name "Golden Rice House"
        template restaurant-level-two-c}
       {
        name "Mei’s Bodega"
        template restaurant-level-two-e}]}
     restaurant-brunch {
      status 2
      candidates [{
        name "Rosa’s Brunch House"
        template restaurant-level-three-c-brunch}
       {
        name "Mei’s Café"
        template restaurant-level-three-c-brunch}
       {
        name "Toast and Muffin"
        template restaurant-level-three-c-brunch}]}
     restaurant-diners {
      status 2
      candidates [{
        name "Mei’s Bar and Grill"
        template restaurant-level-one-b}
       {
        name "Mackerel and Pickle"
        template restaurant-level-one-e}
       {
        name "Lamplight Dining Rooms"
        template restaurant-level-one-b}]}
     restaurant-fine-large {
      status 2
      candidates [{
        name "Lighthouse Burger Bar"
        template restaurant-level-two-b}
       {
        name "Hana’s Roastery"
        template restaurant-level-two-d}
       {
        name "Tongs and Fork"
        template restaurant-level-two-d}]}
     restaurant-grand {
      status 2
      candidates [{
        name "Gilded Maison"
        template restaurant-level-three-a}
       {
        name "Coral Bay Grand Café"
        template restaurant-level-three-a}
       {
        name "The Dancing Lime"
        template restaurant-level-three-b-mexican}]}}
    stats {
     records []}}}
  player {
   data {
    money {value 156074}
    tokens [0 5 0]
    rngs {
     moveins {y 682076554}
     economy {y 4117663434}
     plan-tenants {y 41129}
     peepmgr {y 3202105743}
     waitlist {y 2706639260}
     spawners {y 2489278836}
     hotels {y 3207435801}
     eventspaces {y 3155778363}}
    camera {y 20 zoom 500}}
   budget {
    dailies [{
      start {value 152966}
      current {value 156074}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}]}
     {
      start {value 146858}
      current {value 152966}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 140750}
      current {value 146858}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 134642}
      current {value 140750}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 128534}
      current {value 134642}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 122426}
      current {value 128534}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 119318}
      current {value 122426}
      entries [{
        r 3
        amt -300
        id 76}
       {
        r 3
        amt -10
        id 277}
       {
        r 3
        amt -10
        id 278}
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
        id 289}
       {
        r 3
        amt -50
        id 301}
       {
        r 3
        amt -150
        id 302}
       {amt 1230 id 303}
       {amt 1770 id 304}
       {
        r 3
        amt -15
        id 305}
       {
        r 3
        amt -10
        id 306}
       {
        r 3
        amt -80
        id 315}
       {
        r 3
        amt -50
        id 316}
       {
        r 3
        amt -55
        id 317}
       {
        r 3
        amt -55
        id 318}
       {
        r 3
        amt -55
        id 319}
       {
        r 3
        amt -40
        id 320}
       {
        r 3
        amt -40
        id 321}
       {
        r 3
        amt -55
        id 322}
       {
        r 3
        amt -250
        id 331}
       {
        r 3
        amt -120
        id 332}
       {
        r 3
        amt -150
        id 333}
       {amt 532 id 334}
       {
        r 3
        amt -120
        id 335}
       {
        r 3
        amt -40
        id 344}
       {amt 551 id 345}
       {amt 495 id 346}
       {amt 424 id 347}
       {amt 521 id 348}
       {r 5 amt -660}]}
     {
      start {value 400000}
      current {value 119318}
      entries [{r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -2667} {r 4 amt -2584} {r 4 amt -2500} {r 4 amt -2538} {r 4 amt -2575} {r 4 amt -2613} {r 4 amt -4000} {r 4 amt -2500} {r 4 amt -2500} {r 4 amt -2000} {r 4 amt -2000} {r 4 amt -4000} {r 4 amt -2500} {r 4 amt -2500} {r 4 amt -3000} {r 4 amt -5000} {r 4 amt -6000} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -200} {r 4 amt -250} {r 4 amt -2000} {r 4 amt -15000} {r 4 amt -1400} {r 4 amt -2400} {r 4 amt -3500} {r 4 amt -4000} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -200} {r 4 amt -250} {r 4 amt -4000} {r 4 amt -2500} {r 4 amt -9000} {r 4 amt -9000} {r 4 amt -9000} {r 4 amt -6000} {r 4 amt -6000} {r 4 amt -9000} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -200} {r 4 amt -250} {r 4 amt -9000} {r 4 amt -20000} {r 4 amt -6000} {r 4 amt -600} {r 4 amt -18000} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -200} {r 4 amt -250} {r 4 amt -2000} {r 4 amt -600} {r 4 amt -700} {r 4 amt -500} {r 4 amt -600}]}
     {
      start {value 400000}
      current {value 400000}
      entries []}
     {
      start {value 400000}
      current {value 400000}
      entries []}]}}
  support {
   tasktrashcollect [{
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 342
     durationsec 6}]
   tasktrashdestroy [{
     "#type" Game.Session.Sim.SupportTask
     type 7
     targetid 291
     durationsec 30}]
   servicestorage [{
     "#type" Game.Session.Sim.SupportTask
     type 28
     targetid 304
     durationsec 45}]
   servicehotelroomservice [{
     "#type" Game.Session.Sim.SupportTask
     type 61
     targetid 319
     durationsec 30}]
   servicehotelluggage [{
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 321
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 319
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 322
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 317
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 318
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 320
     durationsec 15}]
   _assigned []
   _data {
    today {
     added [0 0 0 0 0 0 0 1]
     completed []
     timedout []
     expired []}
    yesterday {
     added [0 0 0 0 0 0 2 0 0 0 0 0 0 0 0 0 0 0 0 0 5 4 4 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 6 0 4]
     completed [0 0 0 0 0 0 4 0 0 0 0 0 0 0 0 0 0 0 0 0 5 4 4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 6]
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 5]
     expired [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2 2]}}}
  apts {
   waitlistdata {
    waiting {
     studio {waitingcount 4}
     home {waitingcount 4}
     bedsit {waitingcount 4}
     loft {waitingcount 1}
     retired {waitingcount 3}
     townhouse {waitingcount 3}
     suite {waitingcount 2}
     penthouse {waitingcount 2}}}}
  spawners {
   data {
    defaultid 79
    spawners [79 306]
    history {
     yesterday [{t 347 s 1} {t 347 s 1} {t 334 s 1} {t 345 s 1} {t 347 s 1} {t 335 s 1} {t 303 s 1} {t 334 s 1} {t 303 s 1} {t 335 s 1} {t 345 s 1} {t 346 s 1} {t 347 s 1} {t 303 s 1} {t 303 s 1} {t 346 s 1} {t 347 s 1} {t 348 s 1} {t 335 s 1} {t 347 s 1} {t 303 s 1} {t 303 s 1} {t 347 s 1} {t 335 s 1} {t 335 s 1} {t 347 s 1} {t 346 s 1} {t 303 s 1} {t 335 s 1} {t 347 s 1} {t 303 s 1} {t 304 s 1} {t 303 s 1} {t 335 s 1} {t 304 s 1} {t 304 s 1} {t 303 s 1} {t 303 s 1} {t 304 s 1}]
     today []}}}
  prestige {
   data {
    fromunits 10.3101
    fromhotels 2
    highwatermark 12.3101}}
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
      goal 0.9174
      current 0.8041
      previous 0.7999
      maxvelocity 0.0041
      min -1}
     nextcheckts 14400}
    multipliers {
     multipliers [1 1 1 1 1]}}}
  hotel {
   data {
    waitlist {
     backpackers [{count 1} {count 1} {count 1}]
     couples []
     families [{count 3}]
     commuters [{count 1} {count 1} {count 1}]
     delegations [{count 2}]
     highrollers [{count 1} {count 1}]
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
    entries [{
      roomid 317
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      tospawn 2
      guestids []
      guestthoughts []
      checkinday 7
      checkoutday 11
      lastcheckoutday 11}
     {
      roomid 318
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      guestids [634 635]
      guestthoughts []
      checkinday 5
      checkoutday 9
      lastcheckoutday 9}
     {
      roomid 319
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      guestids [629]
      guestthoughts []
      checkinday 5
      checkoutday 8
      lastcheckoutday 8}
     {
      roomid 322
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      guestids [571 572]
      guestthoughts []
      checkinday 4
      checkoutday 8
      lastcheckoutday 8}
     {
      roomid 320
      status 1
      baseprice 380
      roomdefid hotel-room-single
      guestdefid commuters
      tospawn 1
      guestids []
      guestthoughts []
      checkinday 7
      checkoutday 8
      lastcheckoutday 8}
     {
      roomid 321
      status 1
      baseprice 380
      roomdefid hotel-room-single
      guestdefid commuters
      guestids [688]
      guestthoughts []
      checkinday 6
      checkoutday 8
      lastcheckoutday 8}]
    roomcostmultipliers {}
    allratings {
     yesterday {total 1}
     today {}
     recent {total 1}
     overall {positive 6 total 11}
     rtsyesterday [{
       name Tamsin
       roomid 321
       score -1
       ths [-62]}]
     rtstoday []}
    dailyrevs {
     yesterday {hotel-room-single 760 hotel-room-double 2240}
     today {}
     todayexpected 3000}
    passrooms []}}
  eventspaces {
   data {
    eventcounter 27
    preppending []
    prepcurrent []
    performers [{
      eventid 22
      performerdef launch
      performerpool performer-launch
      name "Carys Kowalska"
      category "Product launch"
      cashcost -4900
      waitexpiration 10727.4199}
     {
      eventid 24
      performerdef dancers
      performerpool performer-dancers
      name "Paper Lantern Tap Revue"
      category "Dance company"
      cashcost -4000
      gender 2
      waitexpiration 14353.8505}
     {
      eventid 27
      performerdef keynote
      performerpool performer-keynote
      name "Olga Vantongeren"
      category "Industry summit"
      cashcost -3900
      waitexpiration 13468.3857}
     {
      eventid 23
      performerdef magician
      performerpool performer-magician
      name "Bellamy the Impossible"
      category "Magic show"
      cashcost -3100
      waitexpiration 12758.2539}
     {
      eventid 26
      performerdef quartet
      performerpool performer-quartet
      name "Quartet Lighthouse"
      category "String quartet"
      cashcost -1500
      gender 2
      waitexpiration 15554.0136}
     {
      eventid 25
      performerdef coach
      performerpool performer-coach
      name "Beatriz Sallow"
      category "Leadership seminar"
      cashcost -1400
      waitexpiration 11781.7197}
     {
      eventid 16
      performerdef coach
      performerpool performer-coach
      name "Zoltan Achterberg: Saying No Nicely"
      category Workshop
      cashcost -1200
      gender 0
      waitexpiration 11452.4785}
     {
      eventid 20
      performerdef author
      performerpool performer-author
      name "“Paper Boats” by Keiko Moreau"
      category "Book talk"
      cashcost -1100
      waitexpiration 11633.7294}
     {
      eventid 18
      performerdef comedian
      performerpool performer-comedian
      name "Pablo Marlow: It Was Like That When I Got Here"
      category "Comedy night"
      cashcost -1000
      gender 0
      waitexpiration 10619.3574}]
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
    quest-curtain-call-first-night {
     id quest-curtain-call-first-night
     started 480
     goalids [goal-curtain-call-first-night-shows]}}
   completed {}}}
 medals {
  data {
   active {
    curtain-call-bronze {
     vcid curtain-call-bronze
     goalids [goal-curtain-call-bronze-shows]}
    curtain-call-silver {
     vcid curtain-call-silver
     goalids [goal-curtain-call-silver-shows goal-curtain-call-silver-talks goal-curtain-call-silver-buzz]}
    curtain-call-gold {
     vcid curtain-call-gold
     goalids [goal-curtain-call-gold-playhouse goal-curtain-call-gold-all goal-curtain-call-gold-prestige]}}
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
  scenarioid curtain-call
  bldgname "The Lantern Theatre Hotel"
  rngseed 61
  board {
   board {
    left -40
    right 40
    bottom -6
    top 40}
   lot {
    left -26
    right 26
    bottom -3
    top 14
    floorspacecap 800}
   caps {floorspacemax 1500 plazaupgradetiles 40}}
  startup {
   locname newgame.startup.standard
   locdesc newgame.startup.standard.desc
   startingMoney 400000
   startingEconomy 0.1}
  savefileversion 1000017}}