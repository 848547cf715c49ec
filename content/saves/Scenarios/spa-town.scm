{
 clock {seconds 12004.0001}
 entityman {
  entities [{
    tmpl floor-base
    data {
     ident {
      id 1
      rng {y 3968397990}}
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
      rng {y 3261192707}}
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
      rng {y 1310755442}}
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
      rng {y 58253492}}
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
      rng {y 1425719531}}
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
      rng {y 3351720868}}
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
      rng {y 3518729649}}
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
      rng {y 597961651}}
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
      rng {y 1567625500}}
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
      rng {y 2946343190}}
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
      rng {y 3118803375}}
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
      rng {y 3342906140}}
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
      rng {y 1673598834}}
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
      rng {y 623926437}}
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
      rng {y 1788643116}}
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
      rng {y 3135558266}}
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
      rng {y 473892615}}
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
      rng {y 525703563}}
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
      rng {y 3943517296}}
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
      rng {y 2314934181}}
     placement {
      worldpos {}
      isbuilt #true}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 22
      rng {y 3227466726}}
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
      rng {y 3410273139}}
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
      rng {y 3977651787}}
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
      rng {y 573998104}}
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
      rng {y 1760452433}}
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
      rng {y 2962262928}}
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
      rng {y 246701691}}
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
      rng {y 714673575}}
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
      rng {y 3533132414}}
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
      rng {y 1871629337}}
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
      rng {y 141428956}}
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
      rng {y 268248610}}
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
      rng {y 1040244873}}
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
      rng {y 2309674384}}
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
      rng {y 3986252009}}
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
      rng {y 2568402057}}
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
      rng {y 2786967170}}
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
      rng {y 1508538859}}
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
      rng {y 1462702475}}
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
      rng {y 2882052253}}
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
      rng {y 1664212396}}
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
      rng {y 1283773306}}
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
      rng {y 1589460652}}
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
      rng {y 345491743}}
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
      rng {y 4294413076}}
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
      rng {y 3843359427}}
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
      rng {y 1981573959}}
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
      rng {y 1084215521}}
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
      rng {y 3080575181}}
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
      rng {y 3586179174}}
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
      rng {y 2979711780}}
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
      rng {y 3360296447}}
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
      rng {y 670027565}}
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
      rng {y 1664286443}}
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
      rng {y 3066143512}}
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
      rng {y 551102123}}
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
      rng {y 2678780596}}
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
      rng {y 1776732550}}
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
      rng {y 2814486799}}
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
      rng {y 2967899488}}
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
      rng {y 415229825}}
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
      rng {y 3352724221}}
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
      rng {y 2057158354}}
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
      rng {y 2128246114}}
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
      rng {y 2838073302}}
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
      rng {y 1845315930}}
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
      rng {y 1550295948}}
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
      rng {y 1346206024}}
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
      rng {y 2558498592}}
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
      rng {y 2689787940}}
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
      rng {y 3762215835}}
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
      rng {y 3450226715}}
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
      rng {y 1656779670}}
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
      rng {y 161233376}}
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
      rng {y 1817770066}}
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
      workers [{id 347 workid 76} {id 363 workid 76} {id 377 workid 76} {id 380 workid 76}]}
     service {}}}
   {
    tmpl closet-powermeter-l1
    data {
     ident {
      id 77
      rng {y 2103521803}}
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
      rng {y 2527339672}}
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
      rng {y 2244003396}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}
      inserted #true
      isbuilt #true}
     spawner {
      spawndelay 1.456
      pendingrequests []
      currentVisitors []}}}
   {
    tmpl floor-base
    data {
     ident {
      id 80
      rng {y 4204588454}}
     placement {
      worldpos {x -750 y -300}
      gridpos {x -15 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 81
      rng {y 512980398}}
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
      rng {y 3706267961}}
     placement {
      worldpos {x -700 y -450}
      gridpos {x -14 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 83
      rng {y 2595179793}}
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
      rng {y 4185426500}}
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
      rng {y 3272117503}}
     placement {
      worldpos {x -650 y -450}
      gridpos {x -13 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 86
      rng {y 3565255698}}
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
      rng {y 119400877}}
     placement {
      worldpos {x -600 y -450}
      gridpos {x -12 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 88
      rng {y 295143784}}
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
      rng {y 2444383750}}
     placement {
      worldpos {x -550 y -450}
      gridpos {x -11 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 90
      rng {y 1970473767}}
     placement {
      worldpos {x -500 y -450}
      gridpos {x -10 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 91
      rng {y 3508561675}}
     placement {
      worldpos {x -450 y -450}
      gridpos {x -9 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 92
      rng {y 2869663893}}
     placement {
      worldpos {x -400 y -450}
      gridpos {x -8 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 93
      rng {y 46968055}}
     placement {
      worldpos {x -350 y -450}
      gridpos {x -7 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 94
      rng {y 1904860536}}
     placement {
      worldpos {x -300 y -450}
      gridpos {x -6 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 95
      rng {y 1283234644}}
     placement {
      worldpos {x -250 y -450}
      gridpos {x -5 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 96
      rng {y 3173170971}}
     placement {
      worldpos {x -200 y -450}
      gridpos {x -4 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 97
      rng {y 2088439239}}
     placement {
      worldpos {x -150 y -450}
      gridpos {x -3 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 98
      rng {y 1703215663}}
     placement {
      worldpos {x -100 y -450}
      gridpos {x -2 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 99
      rng {y 392756496}}
     placement {
      worldpos {x -50 y -450}
      gridpos {x -1 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 100
      rng {y 1266052739}}
     placement {
      worldpos {y -450}
      gridpos {y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 101
      rng {y 152328447}}
     placement {
      worldpos {x 50 y -450}
      gridpos {x 1 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 102
      rng {y 3477954599}}
     placement {
      worldpos {x 100 y -450}
      gridpos {x 2 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 103
      rng {y 3702839230}}
     placement {
      worldpos {x 150 y -450}
      gridpos {x 3 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 104
      rng {y 1092546927}}
     placement {
      worldpos {x 200 y -450}
      gridpos {x 4 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 105
      rng {y 3595058884}}
     placement {
      worldpos {x 250 y -450}
      gridpos {x 5 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 106
      rng {y 2856383645}}
     placement {
      worldpos {x 300 y -450}
      gridpos {x 6 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 107
      rng {y 938795639}}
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
      rng {y 4039177896}}
     placement {
      worldpos {x 350 y -450}
      gridpos {x 7 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 109
      rng {y 1496293716}}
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
      rng {y 2914725462}}
     placement {
      worldpos {x 400 y -450}
      gridpos {x 8 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 111
      rng {y 475688437}}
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
      rng {y 687548945}}
     placement {
      worldpos {x 450 y -450}
      gridpos {x 9 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 113
      rng {y 1117737865}}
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
      rng {y 4248221288}}
     placement {
      worldpos {x 500 y -450}
      gridpos {x 10 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 115
      rng {y 1500300073}}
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
      rng {y 2786286514}}
     placement {
      worldpos {x 550 y -450}
      gridpos {x 11 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 117
      rng {y 3376802031}}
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
      rng {y 96483889}}
     placement {
      worldpos {x 600 y -450}
      gridpos {x 12 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 119
      rng {y 4080555989}}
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
      rng {y 479102239}}
     placement {
      worldpos {x 650 y -450}
      gridpos {x 13 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 121
      rng {y 2772894178}}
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
      rng {y 919228178}}
     placement {
      worldpos {x 700 y -450}
      gridpos {x 14 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 123
      rng {y 301500124}}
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
      rng {y 1391954598}}
     placement {
      worldpos {x 750 y -450}
      gridpos {x 15 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 125
      rng {y 3279304204}}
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
      rng {y 963778378}}
     placement {
      worldpos {x 800 y -450}
      gridpos {x 16 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 127
      rng {y 3315063283}}
     placement {
      worldpos {x 900 y -300}
      gridpos {x 18 y -2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 128
      rng {y 2652117944}}
     placement {
      worldpos {x 850 y -450}
      gridpos {x 17 y -3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 129
      rng {y 3468180203}}
     placement {
      worldpos {x -750 y -150}
      gridpos {x -15 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 130
      rng {y 379992520}}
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
      rng {y 4286576108}}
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
      rng {y 3549250050}}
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
      rng {y 1459133507}}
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
      rng {y 1421136152}}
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
      rng {y 205829416}}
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
      rng {y 3620846343}}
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
      rng {y 1447663018}}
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
      rng {y 1380209821}}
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
      rng {y 1922429504}}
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
      rng {y 1498967068}}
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
      rng {y 1317782682}}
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
      rng {y 1067748580}}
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
      rng {y 294485455}}
     placement {
      worldpos {x 900 y -150}
      gridpos {x 18 y -1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 144
      rng {y 3373365060}}
     placement {
      worldpos {x -750}
      gridpos {x -15}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 145
      rng {y 1889520388}}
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
      rng {y 2075946770}}
     placement {
      worldpos {x -750 y 150}
      gridpos {x -15 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 147
      rng {y 368402353}}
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
      rng {y 690734696}}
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
      rng {y 1083350690}}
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
      rng {y 2251589395}}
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
      rng {y 1587653816}}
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
      rng {y 3887453153}}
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
      rng {y 247559972}}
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
      rng {y 2695928999}}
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
      rng {y 242912567}}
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
      rng {y 3226610217}}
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
      rng {y 3010122700}}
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
      rng {y 4112937460}}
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
      rng {y 2278439858}}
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
      rng {y 699739497}}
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
      rng {y 1196415234}}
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
      rng {y 1942670250}}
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
      rng {y 2157263163}}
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
      rng {y 1164103589}}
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
      rng {y 3662151310}}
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
      rng {y 2143306358}}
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
      rng {y 1551179596}}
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
      rng {y 8618072}}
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
      rng {y 4160544755}}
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
      rng {y 2401859554}}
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
      rng {y 616526887}}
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
      rng {y 1067098296}}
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
      rng {y 2444798473}}
     placement {
      worldpos {x 900}
      gridpos {x 18}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 174
      rng {y 597683445}}
     placement {
      worldpos {x 900 y 150}
      gridpos {x 18 y 1}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 175
      rng {y 790779443}}
     placement {
      worldpos {x -750 y 300}
      gridpos {x -15 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 176
      rng {y 2965722913}}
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
      rng {y 3897181111}}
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
      rng {y 2636976699}}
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
      rng {y 2364675064}}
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
      rng {y 52027606}}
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
      rng {y 2391312211}}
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
      rng {y 1922099476}}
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
      rng {y 175227035}}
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
      rng {y 2249082540}}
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
      rng {y 925155843}}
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
      rng {y 2762863275}}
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
      rng {y 2107800166}}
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
      rng {y 3930523230}}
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
      rng {y 2799687621}}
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
      rng {y 4073556275}}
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
      rng {y 3899981781}}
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
      rng {y 242937323}}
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
      rng {y 1509290925}}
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
      rng {y 565090827}}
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
      rng {y 495210321}}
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
      rng {y 1534866961}}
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
      rng {y 182307082}}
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
      rng {y 2833755144}}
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
      rng {y 734974430}}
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
      rng {y 1350519061}}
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
      rng {y 1590662682}}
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
      rng {y 1658745086}}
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
      rng {y 1044627239}}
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
      rng {y 1461072216}}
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
      rng {y 3087074210}}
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
      rng {y 1356475507}}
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
      rng {y 3048023129}}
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
      rng {y 4060621840}}
     placement {
      worldpos {x 900 y 300}
      gridpos {x 18 y 2}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 209
      rng {y 4200073265}}
     placement {
      worldpos {x -750 y 450}
      gridpos {x -15 y 3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 210
      rng {y 3024525968}}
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
      rng {y 1167798470}}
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
      rng {y 12345722}}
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
      rng {y 3355245251}}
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
      rng {y 3670388676}}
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
      rng {y 2587845105}}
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
      rng {y 4027021352}}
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
      rng {y 32352245}}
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
      rng {y 1391044880}}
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
      rng {y 2103049116}}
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
      rng {y 1337857010}}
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
      rng {y 940587986}}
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
      rng {y 3276393714}}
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
      rng {y 3153873504}}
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
      rng {y 3067329982}}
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
      rng {y 2086679411}}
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
      rng {y 3061790869}}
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
      rng {y 270741977}}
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
      rng {y 3297453958}}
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
      rng {y 3023181029}}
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
      rng {y 3518237061}}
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
      rng {y 2354717100}}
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
      rng {y 23012380}}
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
      rng {y 1154144432}}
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
      rng {y 1751935108}}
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
      rng {y 4259212642}}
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
      rng {y 139747156}}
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
      rng {y 1850020216}}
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
      rng {y 3806815953}}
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
      rng {y 1821584469}}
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
      rng {y 696235051}}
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
      rng {y 1966357400}}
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
      rng {y 1205315609}}
     placement {
      worldpos {x 900 y 450}
      gridpos {x 18 y 3}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 243
      rng {y 1743131144}}
     placement {
      worldpos {x -750 y 600}
      gridpos {x -15 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 244
      rng {y 1112215251}}
     placement {
      worldpos {x -700 y 600}
      gridpos {x -14 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 245
      rng {y 571500089}}
     placement {
      worldpos {x -650 y 600}
      gridpos {x -13 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 246
      rng {y 351852990}}
     placement {
      worldpos {x -600 y 600}
      gridpos {x -12 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 247
      rng {y 1150636452}}
     placement {
      worldpos {x -550 y 600}
      gridpos {x -11 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 248
      rng {y 1533986591}}
     placement {
      worldpos {x -500 y 600}
      gridpos {x -10 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 249
      rng {y 3064341725}}
     placement {
      worldpos {x -450 y 600}
      gridpos {x -9 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 250
      rng {y 32370229}}
     placement {
      worldpos {x -400 y 600}
      gridpos {x -8 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 251
      rng {y 610008388}}
     placement {
      worldpos {x -350 y 600}
      gridpos {x -7 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 252
      rng {y 4287390109}}
     placement {
      worldpos {x -300 y 600}
      gridpos {x -6 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 253
      rng {y 2156586040}}
     placement {
      worldpos {x -250 y 600}
      gridpos {x -5 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 254
      rng {y 2989749381}}
     placement {
      worldpos {x -200 y 600}
      gridpos {x -4 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 255
      rng {y 845140696}}
     placement {
      worldpos {x -150 y 600}
      gridpos {x -3 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 256
      rng {y 3025107287}}
     placement {
      worldpos {x -100 y 600}
      gridpos {x -2 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 257
      rng {y 2709156859}}
     placement {
      worldpos {x -50 y 600}
      gridpos {x -1 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 258
      rng {y 2481579190}}
     placement {
      worldpos {y 600}
      gridpos {y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 259
      rng {y 704573796}}
     placement {
      worldpos {x 50 y 600}
      gridpos {x 1 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 260
      rng {y 1928641252}}
     placement {
      worldpos {x 100 y 600}
      gridpos {x 2 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 261
      rng {y 3282288473}}
     placement {
      worldpos {x 150 y 600}
      gridpos {x 3 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 262
      rng {y 2333513266}}
     placement {
      worldpos {x 200 y 600}
      gridpos {x 4 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 263
      rng {y 2828531388}}
     placement {
      worldpos {x 250 y 600}
      gridpos {x 5 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 264
      rng {y 67448605}}
     placement {
      worldpos {x 300 y 600}
      gridpos {x 6 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 265
      rng {y 3869042272}}
     placement {
      worldpos {x 350 y 600}
      gridpos {x 7 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 266
      rng {y 3194936307}}
     placement {
      worldpos {x 400 y 600}
      gridpos {x 8 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 267
      rng {y 2731929632}}
     placement {
      worldpos {x 450 y 600}
      gridpos {x 9 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 268
      rng {y 3170852327}}
     placement {
      worldpos {x 500 y 600}
      gridpos {x 10 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 269
      rng {y 3974831316}}
     placement {
      worldpos {x 550 y 600}
      gridpos {x 11 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 270
      rng {y 1197289568}}
     placement {
      worldpos {x 600 y 600}
      gridpos {x 12 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 271
      rng {y 4157542647}}
     placement {
      worldpos {x 650 y 600}
      gridpos {x 13 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 272
      rng {y 553752585}}
     placement {
      worldpos {x 700 y 600}
      gridpos {x 14 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 273
      rng {y 3504691335}}
     placement {
      worldpos {x 750 y 600}
      gridpos {x 15 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 274
      rng {y 3339885698}}
     placement {
      worldpos {x 800 y 600}
      gridpos {x 16 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 275
      rng {y 2889834119}}
     placement {
      worldpos {x 850 y 600}
      gridpos {x 17 y 4}}
     floor {}}}
   {
    tmpl floor-base
    data {
     ident {
      id 276
      rng {y 3197619941}}
     placement {
      worldpos {x 900 y 600}
      gridpos {x 18 y 4}}
     floor {}}}
   {
    tmpl path-elevator
    data {
     ident {
      id 277
      rng {y 994438329}}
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
      rng {y 1631009068}}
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
      rng {y 883593048}}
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
    tmpl path-elevator
    data {
     ident {
      id 280
      rng {y 1217065610}}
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
      rng {y 4037371892}}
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
      rng {y 3756394129}}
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
      rng {y 4112052132}}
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
      rng {y 577897000}}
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
      rng {y 1419511148}}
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
      rng {y 2934747579}}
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
      rng {y 1580364589}}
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
      rng {y 14037107}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 800 y -150}
      gridpos {x 16 y -1}
      inserted #true
      isbuilt #true
      broken #true}
     layoutswitcher {
      layoutname utility-meter-hvac-right}}}
   {
    tmpl service-courier
    data {
     ident {
      id 289
      rng {y 3790735881}}
     unit {
      grime 0.0959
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
      workers [{id 348 workid 289} {id 364 workid 289}]}
     service {}}}
   {
    tmpl service-parcelroom
    data {
     ident {
      id 290
      rng {y 2467900690}}
     unit {
      grime 0.0984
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
      workers [{id 349 workid 290} {id 365 workid 290}]}
     service {}}}
   {
    tmpl room-trash
    data {
     ident {
      id 291
      rng {y 4254918246}}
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
     collector {stored 34}}}
   {
    tmpl room-recycling
    data {
     ident {
      id 292
      rng {y 483116244}}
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
     collector {stored 31}}}
   {
    tmpl dock-custodian
    data {
     ident {
      id 293
      rng {y 2423804454}}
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
    tmpl closet-plumbing
    data {
     ident {
      id 294
      rng {y 572217531}}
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
      rng {y 1555643986}}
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
      rng {y 4045510483}}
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
      rng {y 4005187424}}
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
      rng {y 1970269098}}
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
    tmpl closet-plumbing
    data {
     ident {
      id 299
      rng {y 1474873116}}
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
      id 300
      rng {y 3362618932}}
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
      id 301
      rng {y 2239145}}
     unit {
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities []
      trashdelivery []}
     placement {
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-phone
    data {
     ident {
      id 302
      rng {y 488976081}}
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
      id 303
      rng {y 3298086010}}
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
      id 304
      rng {y 3348568962}}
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
    tmpl closet-plumbing
    data {
     ident {
      id 305
      rng {y 4046646930}}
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
      id 306
      rng {y 1605240314}}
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
      id 307
      rng {y 3443926761}}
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
      id 308
      rng {y 1454386628}}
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
      id 309
      rng {y 2657473682}}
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
      id 310
      rng {y 3195761800}}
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
    tmpl closet-plumbing
    data {
     ident {
      id 311
      rng {y 3368004050}}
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
      id 312
      rng {y 1023789068}}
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
      id 313
      rng {y 1903470363}}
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
      id 314
      rng {y 322975128}}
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
      id 315
      rng {y 2725536669}}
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
      id 316
      rng {y 3224829233}}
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
    tmpl hotel-frontdesk
    data {
     ident {
      id 317
      rng {y 2284724135}}
     unit {
      grime 0.3887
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
      workers [{id 350 workid 317} {id 366 workid 317}]}}}
   {
    tmpl restaurant-level-one-a
    data {
     ident {
      id 318
      rng {y 485850616}}
     unit {
      instance {
       name "Spoon and Bean"
       template restaurant-level-one-a}
      moveintimestamp 480
      rent {value 685}
      grime 0.2398
      satvalue {
       goal 0.3674
       current 0.3691
       previous 0.3708
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0405 0 0 0.0549 0 -0.1281 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 10} {type 1 value 6} {type 2 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -150}
      gridpos {x -3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 351 workid 318} {id 367 workid 318}]}
     service {
      yesterday {
       revs {value 246}
       customers 22
       buzz 2}
      daybefore {
       revs {value 291}
       customers 25}}}}
   {
    tmpl retail-level-one-a
    data {
     ident {
      id 319
      rng {y 1297790701}}
     unit {
      instance {
       name "Nilsen’s Boutique"
       template retail-level-one-a}
      moveintimestamp 480
      rent {value 615}
      grime 0.1438
      satvalue {
       goal 0.3443
       current 0.3456
       previous 0.3468
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0981 0 0 0 0 -0.1538 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 50}
      gridpos {x 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 352 workid 319}]}
     service {
      yesterday {
       revs {value 142}
       customers 5}
      daybefore {
       revs {value 204}
       customers 6}}}}
   {
    tmpl retail-level-one-a
    data {
     ident {
      id 320
      rng {y 3526979220}}
     unit {
      instance {
       name "Hallberg’s Dress Shop"
       template retail-level-one-a}
      moveintimestamp 480
      rent {value 635}
      grime 0.1153
      satvalue {
       goal 0.3492
       current 0.3502
       previous 0.3512
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1004 0 0 0 0 -0.1511 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 200}
      gridpos {x 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 353 workid 320}]}
     service {
      yesterday {
       revs {value 155}
       customers 5
       buzz 1}
      daybefore {
       revs {value 111}
       customers 4}}}}
   {
    tmpl service-janitor
    data {
     ident {
      id 321
      rng {y 2465426140}}
     unit {
      grime 0.1713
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
      workers [{id 354 workid 321} {id 368 workid 321}]}
     service {}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 322
      rng {y 4014352841}}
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
     collector {stored 8}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 323
      rng {y 3933687309}}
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
     collector {stored 6}}}
   {
    tmpl service-hotel-housekeeping
    data {
     ident {
      id 324
      rng {y 2791668895}}
     unit {
      grime 0.1629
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
      workers [{id 355 workid 324} {id 369 workid 324} {id 378 workid 324}]}
     service {}}}
   {
    tmpl service-cleaner
    data {
     ident {
      id 325
      rng {y 2218130364}}
     unit {
      grime 0.1097
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 2} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -450 y 150}
      gridpos {x -9 y 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 356 workid 325} {id 370 workid 325}]}
     service {}}}
   {
    tmpl hotel-room-single
    data {
     ident {
      id 326
      rng {y 3169705385}}
     unit {
      grime 0.1029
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
        lastcheck 11956
        start 9316
        timeout 9496
        killtime 12376
        failurepenalty -0.1}]
      utilities [{type 3 value 2} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -300 y 150}
      gridpos {x -6 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-single}}}
   {
    tmpl hotel-room-double
    data {
     ident {
      id 327
      rng {y 3742029148}}
     unit {
      grime 0.0999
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
        lastcheck 11967
        start 9447
        timeout 9627
        killtime 12507
        failurepenalty -0.1}
       {
        type 61
        lastcheck 11967
        start 10527
        timeout 10707
        killtime 13587
        failurepenalty -0.1}]
      utilities [{type 3 value 3} {type 1 value 4} {type 5 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -200 y 150}
      gridpos {x -4 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-double}}}
   {
    tmpl hotel-room-double
    data {
     ident {
      id 328
      rng {y 456688371}}
     unit {
      grime 0.0899
      satvalue {
       current -0
       previous -0
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 11958
        start 11958
        timeout 12138
        killtime 15018
        failurepenalty -0.1}]
      utilities [{type 3 value 3} {type 1 value 4} {type 5 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -50 y 150}
      gridpos {x -1 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-double}}}
   {
    tmpl hotel-room-single
    data {
     ident {
      id 329
      rng {y 501296605}}
     unit {
      grime 0.0839
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 2} {type 1 value 3}]
      trashdelivery []}
     placement {
      worldpos {x 100 y 150}
      gridpos {x 2 y 1}
      inserted #true
      isbuilt #true}
     layoutswitcher {
      layoutname hotel-room-single}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 330
      rng {y 3757528160}}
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
      id 331
      rng {y 3199495476}}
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
    tmpl support-maintenance
    data {
     ident {
      id 332
      rng {y 803659070}}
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
      workers [{id 357 workid 332} {id 371 workid 332} {id 379 workid 332}]}
     service {}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 333
      rng {y 59603473}}
     unit {
      instance {
       name "Ellery Bookkeeping"
       template office-level-one-a}
      moveintimestamp 480
      rent {value 522}
      grime 0.2344
      satvalue {
       goal 0.3518
       current 0.3488
       previous 0.3483
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 -0.0481 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 358 workid 333} {id 372 workid 333}]}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 334
      rng {y 329330809}}
     unit {
      instance {
       name "Studio Eastbank"
       template office-level-one-b}
      moveintimestamp 480
      rent {value 493}
      grime 0.187
      satvalue {
       goal 0.442
       current 0.4446
       previous 0.4451
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.042 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 359 workid 334} {id 373 workid 334}]}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 335
      rng {y 1270088973}}
     unit {
      instance {
       name "Garrow’s Tours"
       template office-level-one-d}
      moveintimestamp 480
      rent {value 434}
      grime 0.1678
      satvalue {
       goal 0.6697
       current 0.6694
       previous 0.6691
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0.1106 0.0945 0 0 0.0644 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 360 workid 335} {id 374 workid 335}]}}}
   {
    tmpl civic-gallery
    data {
     ident {
      id 336
      rng {y 1972026742}}
     unit {
      grime 0.1087
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 4}]
      trashdelivery []}
     placement {
      worldpos {x 300 y 300}
      gridpos {x 6 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 337
      rng {y 3443427431}}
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
     collector {stored 4}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 338
      rng {y 1049785894}}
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
     collector {stored 7}}}
   {
    tmpl service-handyman
    data {
     ident {
      id 339
      rng {y 1157480186}}
     unit {
      grime 0.1315
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 3}]
      trashdelivery []}
     placement {
      worldpos {x -600 y 450}
      gridpos {x -12 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 361 workid 339} {id 375 workid 339}]}
     service {}}}
   {
    tmpl service-supplies
    data {
     ident {
      id 340
      rng {y 3603785314}}
     unit {
      grime 0.1187
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 1}]
      trashdelivery []}
     placement {
      worldpos {x -450 y 450}
      gridpos {x -9 y 3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 362 workid 340} {id 376 workid 340}]}
     service {}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 341
      rng {y 4088224105}}
     unit {
      moveintimestamp 1260
      rent {value 812}
      grime 0.1354
      satvalue {
       goal 0.2855
       current 0.2842
       previous 0.283
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.1144 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 450}
      gridpos {x -6 y 3}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 411
         gender 0}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 342
      rng {y 2064696440}}
     unit {
      moveintimestamp 2460
      rent {value 534}
      grime 0.1332
      satvalue {
       goal 0.3736
       current 0.3728
       previous 0.3719
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0763 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [0]}
     placement {
      worldpos {x -100 y 450}
      gridpos {x -2 y 3}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 444
         gender 0}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 343
      rng {y 1569875302}}
     unit {
      moveintimestamp 2880
      rent {value 812}
      grime 0.1081
      satvalue {
       goal 0.3053
       current 0.3045
       previous 0.3037
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0946 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 450}
      gridpos {x 2 y 3}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype couple
       peeps [{
         tmpl peep-resident-adult-a
         id 454
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 455
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 344
      rng {y 580871371}}
     unit {
      moveintimestamp 3180
      rent {value 534}
      grime 0.1103
      satvalue {
       goal 0.4009
       current 0.4004
       previous 0.3998
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.049 0 0 0]
      servicereqs []
      utilities [{type 3 value 4} {type 1 value 4} {type 5 value 4}]
      trashdelivery [0]}
     placement {
      worldpos {x 300 y 450}
      gridpos {x 6 y 3}
      inserted #true
      isbuilt #true}
     residence {
      residents {
       archetype single
       peeps [{
         tmpl peep-resident-adult-a
         id 456
         gender 0}]}}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 345
      rng {y 1341269816}}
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
     collector {}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 346
      rng {y 856977493}}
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
     collector {}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 347
      rng {y 899879826}}
     placement {
      worldpos {x -194 y -150}
      gridpos {x -4 y -1}}
     peep {
      name Gunnar
      workid 76
      workstation 0
      lastdec 11946
      faves {
       ids {}}
      memory {
       data []}
      palette [49 103 243 243]
      happiness {
       goal -0.1276
       current -0.1278
       previous -0.128
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7657}
       {thought 1 timestamp 9079}
       {thought 1 timestamp 10517}
       {
        thought -12
        timestamp 10862
        valence -0.2}
       {thought 1 timestamp 11949}]}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 348
      rng {y 773440137}}
     placement {
      worldpos {x -755.3991}
      gridpos {x -16}}
     peep {
      name Jana
      gender 1
      workid 289
      workstation 0
      lastdec 11977
      faves {
       ids {}}
      memory {
       data []}
      palette [24 130 178 250]
      happiness {
       goal 0.1961
       current 0.1964
       previous 0.1968
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9414
        valence 0.15}
       {thought 1 timestamp 10538}
       {
        thought -23
        timestamp 10670
        valence -0.1}
       {
        thought 12
        timestamp 10854
        valence 0.15}
       {thought 1 timestamp 11980}]}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 349
      rng {y 2439545087}}
     placement {
      worldpos {x -275 y -150}
      gridpos {x -6 y -1}}
     peep {
      name Jade
      gender 1
      workid 290
      workstation 0
      lastdec 11962
      faves {
       ids {}}
      memory {
       data []}
      palette [30 102 200 252]
      happiness {
       goal -0.0321
       current -0.0322
       previous -0.0322
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9082}
       {
        thought 12
        timestamp 9446
        valence 0.15}
       {thought 1 timestamp 10511}
       {
        thought -23
        timestamp 10545
        valence -0.1}
       {thought 1 timestamp 11965}]}}}
   {
    tmpl peep-worker-frontdesk
    data {
     ident {
      id 350
      rng {y 3247335246}}
     placement {
      worldpos {x -248}
      gridpos {x -5}}
     peep {
      name Lucia
      gender 1
      workid 317
      workstation 0
      lastdec 11991
      faves {
       ids {}}
      memory {
       data []}
      palette [13 114 164 252]
      log [{thought 1 timestamp 6172} {thought 1 timestamp 7583} {thought 1 timestamp 9025} {thought 1 timestamp 10445} {thought 1 timestamp 11923}]}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 351
      rng {y 4105016285}}
     placement {
      worldpos {x -54}
      gridpos {x -2}}
     peep {
      name Cosmin
      workid 318
      workstation 0
      lastdec 11959
      faves {
       ids {}}
      memory {
       data []}
      palette [65 107 196 249]
      log [{thought 1 timestamp 6205} {thought 1 timestamp 7652} {thought 1 timestamp 9065} {thought 1 timestamp 10514} {thought 1 timestamp 11962}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 352
      rng {y 3465650595}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Omar
      workid 319
      workstation 0
      lastdec 11991
      faves {
       ids {}}
      memory {
       data []}
      palette [23 124 192 253]
      happiness {
       goal 0.3106
       current 0.3111
       previous 0.3116
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9458
        valence 0.15}
       {thought 1 timestamp 9464}
       {thought 1 timestamp 10645}
       {
        thought 12
        timestamp 10897
        valence 0.15}
       {thought 1 timestamp 10903}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 353
      rng {y 2757436080}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Liora
      gender 1
      workid 320
      workstation 0
      lastdec 11994
      faves {
       ids {}}
      memory {
       data []}
      palette [35 90 197 252]
      happiness {
       goal 0.3176
       current 0.3182
       previous 0.3187
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 10638}
       {
        thought 12
        timestamp 10908
        valence 0.15}
       {thought 1 timestamp 10914}
       {
        thought 11
        timestamp 11083
        valence 0.1}
       {thought 1 timestamp 11089}]}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 354
      rng {y 1310187236}}
     placement {
      worldpos {x -991.6997}
      gridpos {x -20}}
     peep {
      name Finn
      workid 321
      workstation 0
      lastdec 11981
      faves {
       ids {}}
      memory {
       data []}
      palette [3 113 217 241]
      happiness {
       goal 0.1861
       current 0.1864
       previous 0.1867
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 7971
        valence 0.15}
       {thought 1 timestamp 9087}
       {
        thought 12
        timestamp 9415
        valence 0.15}
       {thought 1 timestamp 10540}
       {thought 1 timestamp 11984}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 355
      rng {y 4122116443}}
     placement {
      worldpos {x -1455}
      gridpos {x -30}}
     peep {
      name Priya
      gender 1
      workid 324
      workstation 0
      lastdec 11990
      faves {
       ids {}}
      memory {
       data []}
      palette [69 144 248 250]
      happiness {
       goal 0.2746
       current 0.275
       previous 0.2755
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9086}
       {
        thought 12
        timestamp 9423
        valence 0.15}
       {thought 1 timestamp 10517}
       {
        thought 12
        timestamp 10866
        valence 0.15}
       {thought 1 timestamp 11993}]}}}
   {
    tmpl peep-worker-cleaner
    data {
     ident {
      id 356
      rng {y 3592723808}}
     placement {
      worldpos {x -1068.4002}
      gridpos {x -22}}
     peep {
      name Hamid
      workid 325
      workstation 0
      lastdec 11983
      faves {
       ids {}}
      memory {
       data []}
      palette [44 106 212 251]
      happiness {
       goal 0.1796
       current 0.1799
       previous 0.1802
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7631}
       {thought 1 timestamp 9087}
       {thought 1 timestamp 10516}
       {
        thought 12
        timestamp 10843
        valence 0.15}
       {thought 1 timestamp 11986}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 357
      rng {y 313460549}}
     placement {
      worldpos {x -552 y 300}
      gridpos {x -12 y 2}}
     peep {
      name Kaja
      gender 1
      workid 332
      workstation 0
      lastdec 11948
      faves {
       ids {}}
      memory {
       data []}
      palette [49 121 223 244]
      happiness {
       goal 0.2586
       current 0.259
       previous 0.2595
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9088}
       {
        thought 12
        timestamp 9465
        valence 0.15}
       {thought 1 timestamp 10523}
       {
        thought 12
        timestamp 10925
        valence 0.15}
       {thought 1 timestamp 11951}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 358
      rng {y 3459865971}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Olu
      workid 333
      workstation 0
      lastdec 11956
      faves {
       ids {}}
      memory {
       data []}
      palette [75 123 187 247]
      happiness {
       goal 0.0008
       current 0.0008
       previous 0.0008
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7999}
       {thought 1 timestamp 9121}
       {
        thought 12
        timestamp 9447
        valence 0.15}
       {thought 1 timestamp 9453}
       {thought 1 timestamp 10537}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 359
      rng {y 1285482742}}
     placement {
      worldpos {x -1063.5997}
      gridpos {x -22}}
     peep {
      name Eva
      gender 1
      workid 334
      workstation 0
      lastdec 11983
      faves {
       ids {}}
      memory {
       data []}
      palette [75 121 201 246]
      happiness {
       goal 0.0478
       current 0.0479
       previous 0.048
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 6579} {thought 1 timestamp 7666} {thought 1 timestamp 9139} {thought 1 timestamp 10551} {thought 1 timestamp 11986}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 360
      rng {y 3777584288}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Kemi
      gender 1
      workid 335
      workstation 0
      lastdec 12004
      faves {
       ids {}}
      memory {
       data []}
      palette [1 90 224 246]
      happiness {
       goal 0.3698
       current 0.3705
       previous 0.3711
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9442
        valence 0.15}
       {thought 1 timestamp 9448}
       {thought 1 timestamp 10558}
       {
        thought 12
        timestamp 10886
        valence 0.15}
       {thought 1 timestamp 10892}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 361
      rng {y 1586184198}}
     placement {
      worldpos {x -554 y 450}
      gridpos {x -12 y 3}}
     peep {
      name Priya
      gender 1
      workid 339
      workstation 0
      lastdec 11949
      faves {
       ids {}}
      memory {
       data []}
      palette [10 114 190 240]
      happiness {
       goal -0.1617
       current -0.1619
       previous -0.1622
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7657}
       {thought 1 timestamp 9081}
       {thought 1 timestamp 10524}
       {
        thought -12
        timestamp 10864
        valence -0.2}
       {thought 1 timestamp 11952}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 362
      rng {y 3465823951}}
     placement {
      worldpos {x -669.0552}
      gridpos {x -14}}
     peep {
      name Jade
      gender 1
      workid 340
      workstation 0
      lastdec 11963
      faves {
       ids {}}
      memory {
       data []}
      palette [49 129 180 240]
      happiness {
       goal -0.0402
       current -0.0402
       previous -0.0403
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9064}
       {
        thought 12
        timestamp 9439
        valence 0.15}
       {thought 1 timestamp 10543}
       {
        thought -12
        timestamp 10863
        valence -0.2}
       {thought 1 timestamp 11966}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 363
      rng {y 801953165}}
     placement {
      worldpos {x -78 y -150}
      gridpos {x -2 y -1}}
     peep {
      name Mira
      gender 1
      workid 76
      workstation 1
      lastdec 11954
      faves {
       ids {}}
      memory {
       data []}
      palette [46 108 255 242]
      happiness {
       goal 0.3121
       current 0.3126
       previous 0.3132
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9076}
       {
        thought 12
        timestamp 9431
        valence 0.15}
       {thought 1 timestamp 10536}
       {
        thought 12
        timestamp 10859
        valence 0.15}
       {thought 1 timestamp 11957}]}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 364
      rng {y 3229369086}}
     placement {
      worldpos {x -999.6996}
      gridpos {x -20}}
     peep {
      name Yannick
      workid 289
      workstation 1
      lastdec 11982
      faves {
       ids {}}
      memory {
       data []}
      palette [45 107 183 251]
      happiness {
       goal 0.1073
       current 0.1075
       previous 0.1077
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9407
        valence 0.15}
       {thought 1 timestamp 10522}
       {
        thought -23
        timestamp 10616
        valence -0.1}
       {
        thought -23
        timestamp 10755
        valence -0.1}
       {thought 1 timestamp 11985}]}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 365
      rng {y 1054484388}}
     placement {
      worldpos {x -550}
      gridpos {x -11}}
     peep {
      name Olivia
      gender 1
      workid 290
      workstation 1
      lastdec 11974
      faves {
       ids {}}
      memory {
       data []}
      palette [22 102 206 252]
      happiness {
       goal 0.1766
       current 0.1769
       previous 0.1772
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9426
        valence 0.15}
       {thought 1 timestamp 10524}
       {
        thought -23
        timestamp 10557
        valence -0.1}
       {
        thought 12
        timestamp 10870
        valence 0.15}
       {thought 1 timestamp 11977}]}}}
   {
    tmpl peep-worker-frontdesk
    data {
     ident {
      id 366
      rng {y 4213155294}}
     placement {
      worldpos {x -204}
      gridpos {x -5}}
     peep {
      name Tamsin
      gender 1
      workid 317
      workstation 1
      lastdec 11985
      faves {
       ids {}}
      memory {
       data []}
      palette [46 103 191 252]
      log [{thought 1 timestamp 6161} {thought 1 timestamp 7583} {thought 1 timestamp 9007} {thought 1 timestamp 10450} {thought 1 timestamp 11889}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 367
      rng {y 3362021728}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Iris
      gender 1
      workid 318
      workstation 1
      lastdec 11993
      faves {
       ids {}}
      memory {
       data []}
      palette [53 115 244 252]
      happiness {
       goal 0.2697
       current 0.2701
       previous 0.2706
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7769}
       {thought 1 timestamp 9210}
       {
        thought 12
        timestamp 9462
        valence 0.15}
       {thought 1 timestamp 10638}
       {
        thought 12
        timestamp 10905
        valence 0.15}]}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 368
      rng {y 2839456379}}
     placement {
      worldpos {x -742.6992}
      gridpos {x -15}}
     peep {
      name Valentina
      gender 1
      workid 321
      workstation 1
      lastdec 11977
      faves {
       ids {}}
      memory {
       data []}
      palette [6 120 217 240]
      happiness {
       goal 0.0945
       current 0.0946
       previous 0.0948
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9080}
       {
        thought -12
        timestamp 9411
        valence -0.2}
       {thought 1 timestamp 10532}
       {
        thought 12
        timestamp 10838
        valence 0.15}
       {thought 1 timestamp 11980}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 369
      rng {y 974065782}}
     placement {
      worldpos {x -508 y 150}
      gridpos {x -11 y 1}}
     peep {
      name Adam
      workid 324
      workstation 1
      lastdec 11954
      faves {
       ids {}}
      memory {
       data []}
      palette [38 124 254 251]
      happiness {
       goal 0.0693
       current 0.0694
       previous 0.0695
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9070}
       {
        thought -12
        timestamp 9412
        valence -0.2}
       {thought 1 timestamp 10522}
       {
        thought 12
        timestamp 10850
        valence 0.15}
       {thought 1 timestamp 11957}]}}}
   {
    tmpl peep-worker-cleaner
    data {
     ident {
      id 370
      rng {y 2016741544}}
     placement {
      worldpos {x -670.2575}
      gridpos {x -14}}
     peep {
      name Petra
      gender 1
      workid 325
      workstation 1
      lastdec 11966
      faves {
       ids {}}
      memory {
       data []}
      palette [49 136 213 250]
      happiness {
       goal 0.2728
       current 0.2732
       previous 0.2737
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9086}
       {
        thought 12
        timestamp 9410
        valence 0.15}
       {thought 1 timestamp 10557}
       {
        thought 12
        timestamp 10865
        valence 0.15}
       {thought 1 timestamp 11969}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 371
      rng {y 3903129173}}
     placement {
      worldpos {x -669.718}
      gridpos {x -14}}
     peep {
      name Anders
      workid 332
      workstation 1
      lastdec 11970
      faves {
       ids {}}
      memory {
       data []}
      palette [15 93 213 245]
      happiness {
       goal 0.0271
       current 0.0272
       previous 0.0272
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7635}
       {thought 1 timestamp 9089}
       {
        thought 12
        timestamp 9455
        valence 0.15}
       {thought 1 timestamp 10521}
       {thought 1 timestamp 11973}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 372
      rng {y 691155293}}
     placement {
      worldpos {x -1042.8005}
      gridpos {x -21}}
     peep {
      name Gulnara
      gender 1
      workid 333
      workstation 1
      lastdec 11983
      faves {
       ids {}}
      memory {
       data []}
      palette [38 119 168 246]
      happiness {
       goal -0.3207
       current -0.3212
       previous -0.3218
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 10570}
       {
        thought 12
        timestamp 10882
        valence 0.15}
       {thought 1 timestamp 10888}
       {
        thought -14
        timestamp 11098
        valence -0.2}
       {thought 1 timestamp 11986}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 373
      rng {y 4192076294}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Jade
      gender 1
      workid 334
      workstation 1
      lastdec 11946
      faves {
       ids {}}
      memory {
       data []}
      palette [77 139 252 246]
      happiness {
       goal 0.2313
       current 0.2317
       previous 0.2321
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 9436
        valence -0.2}
       {thought 1 timestamp 9454}
       {thought 1 timestamp 10561}
       {
        thought 11
        timestamp 10728
        valence 0.1}
       {thought 1 timestamp 10734}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 374
      rng {y 1506242060}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Lena
      gender 1
      workid 335
      workstation 1
      lastdec 11962
      faves {
       ids {}}
      memory {
       data []}
      palette [9 96 248 246]
      happiness {
       goal 0.2286
       current 0.2289
       previous 0.2293
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 10570}
       {
        thought 11
        timestamp 10742
        valence 0.1}
       {thought 1 timestamp 10748}
       {
        thought 12
        timestamp 10904
        valence 0.15}
       {thought 1 timestamp 10910}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 375
      rng {y 2199279798}}
     placement {
      worldpos {x -487.1598 y 450}
      gridpos {x -10 y 3}}
     peep {
      name Rahul
      workid 339
      workstation 1
      lastdec 11953
      faves {
       ids {}}
      memory {
       data []}
      palette [39 130 185 241]
      happiness {
       goal 0.0338
       current 0.0339
       previous 0.0339
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 6183} {thought 1 timestamp 7678} {thought 1 timestamp 9090} {thought 1 timestamp 10550} {thought 1 timestamp 11956}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 376
      rng {y 1972722817}}
     placement {
      worldpos {x -1207.7001}
      gridpos {x -25}}
     peep {
      name Elio
      workid 340
      workstation 1
      lastdec 11986
      faves {
       ids {}}
      memory {
       data []}
      palette [69 137 178 241]
      happiness {
       goal -0.0435
       current -0.0435
       previous -0.0436
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7669}
       {thought 1 timestamp 9094}
       {
        thought -12
        timestamp 9421
        valence -0.2}
       {thought 1 timestamp 10505}
       {thought 1 timestamp 11989}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 377
      rng {y 3432695851}}
     placement {
      worldpos {x -4 y -150}
      gridpos {x -1 y -1}}
     peep {
      name Valentina
      gender 1
      workid 76
      workstation 2
      lastdec 11958
      faves {
       ids {}}
      memory {
       data []}
      palette [74 150 196 242]
      happiness {
       goal 0.2531
       current 0.2535
       previous 0.254
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9114}
       {
        thought 12
        timestamp 9430
        valence 0.15}
       {thought 1 timestamp 10540}
       {
        thought 12
        timestamp 10849
        valence 0.15}
       {thought 1 timestamp 11961}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 378
      rng {y 2374140791}}
     placement {
      worldpos {x -668.093}
      gridpos {x -14}}
     peep {
      name Amir
      workid 324
      workstation 2
      lastdec 11968
      faves {
       ids {}}
      memory {
       data []}
      palette [76 123 254 251]
      happiness {
       goal 0.0623
       current 0.0624
       previous 0.0625
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6541
        valence 0.15}
       {thought 1 timestamp 7666}
       {thought 1 timestamp 9076}
       {thought 1 timestamp 10513}
       {thought 1 timestamp 11971}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 379
      rng {y 2997258901}}
     placement {
      worldpos {x -1490.7999}
      gridpos {x -30}}
     peep {
      name Ignacio
      workid 332
      workstation 2
      lastdec 11991
      faves {
       ids {}}
      memory {
       data []}
      palette [78 150 192 245]
      happiness {
       goal 0.0136
       current 0.0137
       previous 0.0137
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 6186} {thought 1 timestamp 7643} {thought 1 timestamp 9080} {thought 1 timestamp 10506} {thought 1 timestamp 11994}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 380
      rng {y 688605082}}
     placement {
      worldpos {x -1720}
      gridpos {x -35}}
     peep {
      name Niall
      workid 76
      workstation 3
      lastdec 11995
      faves {
       ids {}}
      memory {
       data []}
      palette [72 125 190 243]
      happiness {
       goal 0.2263
       current 0.2267
       previous 0.227
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 7976
        valence 0.15}
       {thought 1 timestamp 9084}
       {thought 1 timestamp 10546}
       {
        thought 12
        timestamp 10875
        valence 0.15}
       {thought 1 timestamp 11998}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 411
      rng {y 3999935700}}
     placement {
      worldpos {x -260 y 450}
      gridpos {x -6 y 3}}
     peep {
      name Bram
      homeid 341
      workstation 0
      lastdec 11971
      faves {
       ids {}}
      memory {
       data []}
      palette [61 143 161 241]
      happiness {
       goal -0.362
       current -0.3626
       previous -0.3632
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 7769
        valence 0.1}
       {
        thought -13
        timestamp 8351
        valence -0.2}
       {
        thought 10
        timestamp 9219
        valence 0.1}
       {
        thought -13
        timestamp 9760
        valence -0.2}
       {
        thought -13
        timestamp 11214
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 444
      rng {y 1433902294}}
     placement {
      worldpos {x 29.9999 y 450}
      gridpos {y 3}}
     peep {
      name Joaquim
      homeid 342
      workstation 0
      lastdec 12000
      faves {
       ids {}}
      memory {
       data []}
      palette [45 104 212 241]
      happiness {
       goal -0.2415
       current -0.2419
       previous -0.2423
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 4878
        valence 0.1}
       {
        thought 16
        timestamp 5546
        valence 0.1}
       {
        thought -14
        timestamp 8452
        valence -0.2}
       {
        thought 10
        timestamp 10635
        valence 0.1}
       {
        thought -13
        timestamp 11201
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 454
      rng {y 3227775743}}
     placement {
      worldpos {x 215.9999 y 450}
      gridpos {x 4 y 3}}
     peep {
      name Umar
      homeid 343
      workstation 0
      lastdec 11991
      faves {
       ids {}}
      memory {
       data []}
      palette [56 114 162 241]
      happiness {
       goal -0.1684
       current -0.1686
       previous -0.1689
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 4852
        valence 0.1}
       {
        thought -14
        timestamp 7004
        valence -0.2}
       {
        thought -13
        timestamp 8351
        valence -0.2}
       {
        thought -14
        timestamp 8454
        valence -0.2}
       {
        thought 10
        timestamp 9173
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 455
      rng {y 1220622360}}
     placement {
      worldpos {x 140 y 450}
      gridpos {x 2 y 3}}
     peep {
      name Ruth
      gender 1
      homeid 343
      workstation 1
      lastdec 11958
      faves {
       ids {}}
      memory {
       data []}
      palette [53 117 195 240]
      happiness {
       goal -0.4302
       current -0.4309
       previous -0.4316
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 6326
        valence 0.1}
       {
        thought -13
        timestamp 6932
        valence -0.2}
       {
        thought -13
        timestamp 8377
        valence -0.2}
       {
        thought -13
        timestamp 11209
        valence -0.2}
       {
        thought -14
        timestamp 11358
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 456
      rng {y 1114477364}}
     placement {
      worldpos {x 430 y 450}
      gridpos {x 8 y 3}}
     peep {
      name Lars
      homeid 344
      workstation 0
      lastdec 11975
      faves {
       ids {}}
      memory {
       data []}
      palette [8 103 210 241]
      happiness {
       goal -0.1551
       current -0.1554
       previous -0.1556
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -13
        timestamp 4046
        valence -0.2}
       {
        thought -14
        timestamp 5554
        valence -0.2}
       {
        thought 10
        timestamp 7739
        valence 0.1}
       {
        thought -13
        timestamp 9822
        valence -0.2}
       {
        thought 10
        timestamp 10654
        valence 0.1}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 579
      rng {y 2940275396}}
     placement {
      worldpos {x -88 y 174}
      gridpos {x -2 y 1}}
     peep {
      name "Tomás"
      homeid 327
      visitid 317
      workstation 0
      lastdec 11956
      hotelroomid 327
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [64 108 213 241]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 580
      rng {y 3653271276}}
     placement {
      worldpos {x -88 y 174}
      gridpos {x -2 y 1}}
     peep {
      name Callum
      homeid 327
      visitid 317
      workstation 0
      lastdec 11946
      hotelguestrate 560
      hotellastpaiddate 7
      hotelroomid 327
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [37 136 243 241]
      happiness {
       goal 0.0342
       current 0.0343
       previous 0.0344
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 8492 valence 0.1}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 615
      rng {y 4086200653}}
     placement {
      worldpos {x 62 y 174}
      gridpos {x 1 y 1}}
     peep {
      name Eamon
      homeid 328
      visitid 317
      workstation 0
      lastdec 11943
      hotelroomid 328
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [6 94 209 241]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 616
      rng {y 2852703626}}
     placement {
      worldpos {x 66 y 174}
      gridpos {x 1 y 1}}
     peep {
      name Iris
      gender 1
      homeid 328
      visitid 317
      workstation 0
      lastdec 11992
      hotelguestrate 560
      hotellastpaiddate 7
      hotelroomid 328
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [2 92 221 240]
      log []}}}
   {
    tmpl peep-guest-business-a
    data {
     ident {
      id 659
      rng {y 1096115981}}
     placement {
      worldpos {x -222 y 174}
      gridpos {x -5 y 1}}
     peep {
      name Maia
      gender 1
      homeid 326
      visitid 317
      workstation 0
      lastdec 11970
      hotelguestrate 380
      hotelroomid 326
      hotelguestid commuters
      faves {
       ids {}}
      memory {
       data [{
         exp 12132
         prop go-visit-restaurant-afterevent
         value #true}]}
      palette [33 125 204 240]
      log []}}}
   {
    tmpl peep-guest-business-a
    data {
     ident {
      id 660
      rng {y 3266722277}}
     placement {
      worldpos {x 178 y 174}
      gridpos {x 3 y 1}}
     peep {
      name Yetunde
      gender 1
      homeid 329
      visitid 317
      workstation 0
      lastdec 11984
      hotelguestrate 380
      hotelroomid 329
      hotelguestid commuters
      faves {
       ids {}}
      memory {
       data []}
      palette [41 97 202 240]
      log []}}}]}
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
      unitId 293
      wallId 48}}
    {
     pos {x -5 y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 50}}
    {
     pos {x -4 y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 52}}
    {
     pos {x -3 y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 54}}
    {
     pos {x -2 y -2}
     data {hasFloor #true wallId 56}}
    {
     pos {x -1 y -2}
     data {hasFloor #true wallId 58}}
    {
     pos {y -2}
     data {hasFloor #true wallId 60}}
    {
     pos {x 1 y -2}
     data {hasFloor #true wallId 62}}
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
      unitId 291
      wallId 119}}
    {
     pos {x 15 y -2}
     data {
      hasFloor #true
      unitId 291
      wallId 121}}
    {
     pos {x 16 y -2}
     data {
      hasFloor #true
      unitId 292
      wallId 123}}
    {
     pos {x 17 y -2}
     data {
      hasFloor #true
      unitId 292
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
     data {
      hasFloor #true
      unitId 290
      wallId 63}}
    {
     pos {x 4 y -1}
     data {
      hasFloor #true
      unitId 290
      wallId 65}}
    {
     pos {x 5 y -1}
     data {
      hasFloor #true
      unitId 290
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
      unitId 321
      wallId 150}}
    {
     pos {x -11}
     data {
      hasFloor #true
      unitId 321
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
      unitId 317
      wallId 9}}
    {
     pos {x -5}
     data {
      hasFloor #true
      unitId 317
      wallId 11}}
    {
     pos {x -4}
     data {
      hasFloor #true
      unitId 317
      wallId 13}}
    {
     pos {x -3}
     data {
      hasFloor #true
      unitId 318
      wallId 15}}
    {
     pos {x -2}
     data {
      hasFloor #true
      unitId 318
      wallId 17}}
    {
     pos {x -1}
     data {
      hasFloor #true
      unitId 318
      wallId 19}}
    {
     pos {}
     data {
      hasFloor #true
      unitId 318
      wallId 21}}
    {
     pos {x 1}
     data {
      hasFloor #true
      unitId 319
      wallId 23}}
    {
     pos {x 2}
     data {
      hasFloor #true
      unitId 319
      wallId 25}}
    {
     pos {x 3}
     data {
      hasFloor #true
      unitId 319
      wallId 27}}
    {
     pos {x 4}
     data {
      hasFloor #true
      unitId 320
      wallId 29}}
    {
     pos {x 5}
     data {
      hasFloor #true
      unitId 320
      wallId 31}}
    {
     pos {x 6}
     data {
      hasFloor #true
      unitId 320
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
      unitId 322
      wallId 169}}
    {
     pos {x 17}
     data {
      hasFloor #true
      unitId 323
      wallId 171}}
    {
     pos {x 18}
     data {cap 2 wallId 173}}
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
      unitId 324
      wallId 151}}
    {
     pos {x -11 y 1}
     data {
      hasFloor #true
      unitId 324
      wallId 153}}
    {
     pos {x -10 y 1}
     data {
      hasFloor #true
      unitId 324
      wallId 154}}
    {
     pos {x -9 y 1}
     data {
      hasFloor #true
      unitId 325
      wallId 4}}
    {
     pos {x -8 y 1}
     data {
      hasFloor #true
      unitId 325
      wallId 5}}
    {
     pos {x -7 y 1}
     data {
      hasFloor #true
      unitId 325
      wallId 8}}
    {
     pos {x -6 y 1}
     data {
      hasFloor #true
      unitId 326
      wallId 10}}
    {
     pos {x -5 y 1}
     data {
      hasFloor #true
      unitId 326
      wallId 12}}
    {
     pos {x -4 y 1}
     data {
      hasFloor #true
      unitId 327
      wallId 14}}
    {
     pos {x -3 y 1}
     data {
      hasFloor #true
      unitId 327
      wallId 16}}
    {
     pos {x -2 y 1}
     data {
      hasFloor #true
      unitId 327
      wallId 18}}
    {
     pos {x -1 y 1}
     data {
      hasFloor #true
      unitId 328
      wallId 20}}
    {
     pos {y 1}
     data {
      hasFloor #true
      unitId 328
      wallId 22}}
    {
     pos {x 1 y 1}
     data {
      hasFloor #true
      unitId 328
      wallId 24}}
    {
     pos {x 2 y 1}
     data {
      hasFloor #true
      unitId 329
      wallId 26}}
    {
     pos {x 3 y 1}
     data {
      hasFloor #true
      unitId 329
      wallId 28}}
    {
     pos {x 4 y 1}
     data {hasFloor #true wallId 30}}
    {
     pos {x 5 y 1}
     data {hasFloor #true wallId 32}}
    {
     pos {x 6 y 1}
     data {hasFloor #true wallId 34}}
    {
     pos {x 7 y 1}
     data {hasFloor #true wallId 36}}
    {
     pos {x 8 y 1}
     data {hasFloor #true wallId 38}}
    {
     pos {x 9 y 1}
     data {hasFloor #true wallId 156}}
    {
     pos {x 10 y 1}
     data {
      hasFloor #true
      unitId 299
      wallId 158}}
    {
     pos {x 11 y 1}
     data {
      hasFloor #true
      unitId 300
      wallId 160}}
    {
     pos {x 12 y 1}
     data {
      hasFloor #true
      unitId 301
      wallId 162}}
    {
     pos {x 13 y 1}
     data {
      hasFloor #true
      unitId 302
      wallId 164}}
    {
     pos {x 14 y 1}
     data {
      hasFloor #true
      unitId 303
      wallId 166}}
    {
     pos {x 15 y 1}
     data {
      hasFloor #true
      unitId 304
      wallId 168}}
    {
     pos {x 16 y 1}
     data {
      hasFloor #true
      unitId 330
      wallId 170}}
    {
     pos {x 17 y 1}
     data {
      hasFloor #true
      unitId 331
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
      unitId 332
      wallId 178}}
    {
     pos {x -11 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 179}}
    {
     pos {x -10 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 180}}
    {
     pos {x -9 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 181}}
    {
     pos {x -8 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 182}}
    {
     pos {x -7 y 2}
     data {
      hasFloor #true
      unitId 332
      wallId 183}}
    {
     pos {x -6 y 2}
     data {
      hasFloor #true
      unitId 333
      wallId 184}}
    {
     pos {x -5 y 2}
     data {
      hasFloor #true
      unitId 333
      wallId 185}}
    {
     pos {x -4 y 2}
     data {
      hasFloor #true
      unitId 333
      wallId 186}}
    {
     pos {x -3 y 2}
     data {
      hasFloor #true
      unitId 333
      wallId 187}}
    {
     pos {x -2 y 2}
     data {
      hasFloor #true
      unitId 334
      wallId 188}}
    {
     pos {x -1 y 2}
     data {
      hasFloor #true
      unitId 334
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
      unitId 335
      wallId 192}}
    {
     pos {x 3 y 2}
     data {
      hasFloor #true
      unitId 335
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
      unitId 336
      wallId 196}}
    {
     pos {x 7 y 2}
     data {
      hasFloor #true
      unitId 336
      wallId 197}}
    {
     pos {x 8 y 2}
     data {
      hasFloor #true
      unitId 336
      wallId 198}}
    {
     pos {x 9 y 2}
     data {
      hasFloor #true
      unitId 336
      wallId 199}}
    {
     pos {x 10 y 2}
     data {
      hasFloor #true
      unitId 305
      wallId 200}}
    {
     pos {x 11 y 2}
     data {
      hasFloor #true
      unitId 306
      wallId 201}}
    {
     pos {x 12 y 2}
     data {
      hasFloor #true
      unitId 307
      wallId 202}}
    {
     pos {x 13 y 2}
     data {
      hasFloor #true
      unitId 308
      wallId 203}}
    {
     pos {x 14 y 2}
     data {
      hasFloor #true
      unitId 309
      wallId 204}}
    {
     pos {x 15 y 2}
     data {
      hasFloor #true
      unitId 310
      wallId 205}}
    {
     pos {x 16 y 2}
     data {
      hasFloor #true
      unitId 337
      wallId 206}}
    {
     pos {x 17 y 2}
     data {
      hasFloor #true
      unitId 338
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
      unitId 339
      wallId 212}}
    {
     pos {x -11 y 3}
     data {
      hasFloor #true
      unitId 339
      wallId 213}}
    {
     pos {x -10 y 3}
     data {
      hasFloor #true
      unitId 339
      wallId 214}}
    {
     pos {x -9 y 3}
     data {
      hasFloor #true
      unitId 340
      wallId 215}}
    {
     pos {x -8 y 3}
     data {
      hasFloor #true
      unitId 340
      wallId 216}}
    {
     pos {x -7 y 3}
     data {
      hasFloor #true
      unitId 340
      wallId 217}}
    {
     pos {x -6 y 3}
     data {
      hasFloor #true
      unitId 341
      wallId 218}}
    {
     pos {x -5 y 3}
     data {
      hasFloor #true
      unitId 341
      wallId 219}}
    {
     pos {x -4 y 3}
     data {
      hasFloor #true
      unitId 341
      wallId 220}}
    {
     pos {x -3 y 3}
     data {
      hasFloor #true
      unitId 341
      wallId 221}}
    {
     pos {x -2 y 3}
     data {
      hasFloor #true
      unitId 342
      wallId 222}}
    {
     pos {x -1 y 3}
     data {
      hasFloor #true
      unitId 342
      wallId 223}}
    {
     pos {y 3}
     data {
      hasFloor #true
      unitId 342
      wallId 224}}
    {
     pos {x 1 y 3}
     data {
      hasFloor #true
      unitId 342
      wallId 225}}
    {
     pos {x 2 y 3}
     data {
      hasFloor #true
      unitId 343
      wallId 226}}
    {
     pos {x 3 y 3}
     data {
      hasFloor #true
      unitId 343
      wallId 227}}
    {
     pos {x 4 y 3}
     data {
      hasFloor #true
      unitId 343
      wallId 228}}
    {
     pos {x 5 y 3}
     data {
      hasFloor #true
      unitId 343
      wallId 229}}
    {
     pos {x 6 y 3}
     data {
      hasFloor #true
      unitId 344
      wallId 230}}
    {
     pos {x 7 y 3}
     data {
      hasFloor #true
      unitId 344
      wallId 231}}
    {
     pos {x 8 y 3}
     data {
      hasFloor #true
      unitId 344
      wallId 232}}
    {
     pos {x 9 y 3}
     data {
      hasFloor #true
      unitId 344
      wallId 233}}
    {
     pos {x 10 y 3}
     data {
      hasFloor #true
      unitId 311
      wallId 234}}
    {
     pos {x 11 y 3}
     data {
      hasFloor #true
      unitId 312
      wallId 235}}
    {
     pos {x 12 y 3}
     data {
      hasFloor #true
      unitId 313
      wallId 236}}
    {
     pos {x 13 y 3}
     data {
      hasFloor #true
      unitId 314
      wallId 237}}
    {
     pos {x 14 y 3}
     data {
      hasFloor #true
      unitId 315
      wallId 238}}
    {
     pos {x 15 y 3}
     data {
      hasFloor #true
      unitId 316
      wallId 239}}
    {
     pos {x 16 y 3}
     data {
      hasFloor #true
      unitId 345
      wallId 240}}
    {
     pos {x 17 y 3}
     data {
      hasFloor #true
      unitId 346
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
       l -6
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
       l -6
       r 15
       conns [{
         myx 13
         ox 13
         oy -1
         eid 296}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy -1
         eid 297}]}
      {
       t 6
       l -6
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
         eid 299}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 0
         eid 300}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 0
         eid 301}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 0
         eid 302}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 0
         eid 303}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 0
         eid 304}]}]}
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
         eid 305}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 1
         eid 306}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 1
         eid 307}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 1
         eid 308}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 1
         eid 309}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 1
         eid 310}]}]}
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
         eid 311}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 2
         eid 312}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 2
         eid 313}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 2
         eid 314}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 2
         eid 315}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 2
         eid 316}]}]}]}
  heatmaps {
   data [{
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 1
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 2
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0599 0.0599 0.0399 0.0599 0.0399 0.0499 0.0599 0.0599 0.0599 0.0599 0.0499 0.0399 0.0399 0.0599 0.0599 0.0599 0.0499 0.0599 0.0599 0.0599 0.0399 0.0299 0.0599 0.0599 0.0599 0.0599 0.0499 0.0599 0.0399 0.0399 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.21 0.17 0.1399 0.1399 0.1199 0.4099 0.4099 0.4099 0.3199 0.23 0.22 0.2 0.1399 0.1099 0.0599 0.0799 0.0799 0.0799 0.0699 0.0299 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.4399 1.1399 1.4799 1.4199 1.3899 1.3999 1.3499 1.3799 1.2999 1.3699 1.3799 1.3899 1.3499 1.3999 1.4199 1.3299 1.3199 1.3499 1.3399 1.3799 1.3599 1.4099 1.4099 1.3699 1.4099 1.5199 0.5199 0.5199 0.5099 0.9399 1.1799 1.0799 0.9999 0.9099 0.8899 0.7999 0.5499 0.4399 0.3299 0.3199 0.3499 0.2899 0.21 0.17 0.1099 0.0299 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.8899 0.4099 0.3999 0.4399 0.5799 0.25 0.26 0.19 0.18 0.17 0.1299 0.1499 0.1099 0.0899 0.0799 0.0599 0.0399 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.0099 0.7799 0.7799 0.6899 0.6899 0.7999 0.8199 0.7499 0.7299 0.6399 0.6399 0.5599 0.5599 0.4899 0.4299 0.4199 0.4299 0.3899 0.28 0.21 0.1599 0.0899 0.0299 0.0199 0.0099 0.0199 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.3399 0.2999 0.3099 0.28 0.22 0.26 0.2 0.18 0.17 0.19 0.17 0.1599 0.1499 0.17 0.1399 0.0799 0.1199 0.1499 0.1299 0.0799 0.0599 0.0499 0.0599 0.0499 0.0399 0.0299 0.0199 0.0399 0.0399 0.0299 0.0299 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 3
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0299 0.0399 0.0299 0.0299 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0.26 0.26 0.26 0.26 0.24 0.21 0.22 0.18 0.21 0.21 0.23 0.2 0.22 0.2 0.1599 0.17 0.17 0.1599 0.17 0.1599 0.1499 0.1599 0.1399 0.1399 0.1399 0.0699 0.0699 0.0699 0.0699 0.0499 0.0299 0.0199 0.0299 0.0299 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0299 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0199 0.0199 0.0099 0 0.0099 0 0 0 0.0099 0.0099 0.0099 0 0 0 0.0099 0 0.0099 0.0199 0.0299 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 4
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0013 0.0044 0.0148 0.0148 0.0148 0.0148 0.0138 0.0138 0.0138 0.014 0.014 0.014 0.0042 0.0012 0.0003 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0027 0.0066 0.0222 0.0739 0.0739 0.0739 0.0739 0.0692 0.0692 0.0692 0.0701 0.0701 0.0701 0.021 0.0063 0.0019 0.0005 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0012 0.0041 0.0139 0.0333 0.1109 0.3691 0.3691 0.3691 0.3691 0.3456 0.3456 0.3456 0.3502 0.3502 0.3502 0.1052 0.0316 0.0094 0.0028 0.0008 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0018 0.0062 0.0209 0.0697 0.0697 0.0697 0.0739 0.0889 0.0889 0.0889 0.0889 0.1338 0.1338 0.1338 0.1338 0.0701 0.021 0.0159 0.0159 0.0047 0.0014 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0028 0.0094 0.0313 0.1046 0.3488 0.3488 0.3488 0.3488 0.4446 0.4446 0.4446 0.4446 0.6694 0.6694 0.6694 0.6694 0.2007 0.08 0.08 0.08 0.0239 0.0071 0.0021 0.0006 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0006 0.0022 0.0076 0.0254 0.085 0.2842 0.2842 0.2842 0.2842 0.3728 0.3728 0.3728 0.3728 0.3045 0.3045 0.3045 0.3045 0.4004 0.4004 0.4004 0.4004 0.12 0.0359 0.0107 0.0032 0.0009 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 5
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.6408 -0.6408 -0.6408 -0.6408 -0.7691 -0.7691 -0.7691 -0.7559 -0.7559 -0.7559 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 6
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 7
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0038 0.0022 0.0013 0.0008 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0085 0.0051 0.003 0.0018 0.0011 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0068 0.004 0.0024 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0011 0.0019 0.0032 0.0054 0.009 0.0151 0.0251 0.0419 0.0699 0.1166 0.1944 0.324 0.5399 0.8999 0.8999 0.8999 0.8999 0.5399 0.324 0.1944 0.1166 0.0699 0.0419 0.0251 0.0151 0.009 0.0054 0.0032 0.0019 0.0011 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0068 0.004 0.0024 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0085 0.0051 0.003 0.0018 0.0011 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0038 0.0022 0.0013 0.0008 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0009 0.0015 0.0015 0.0015 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0006 0.0006 0.0006 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0003 0.0003 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 8
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0038 0.0022 0.0013 0.0008 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0085 0.0051 0.003 0.0018 0.0011 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0068 0.004 0.0024 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0011 0.0019 0.0032 0.0054 0.009 0.0151 0.0251 0.0419 0.0699 0.1166 0.1944 0.324 0.5399 0.8999 0.8999 0.8999 0.8999 0.5399 0.324 0.1944 0.1166 0.0699 0.0419 0.0251 0.0151 0.009 0.0054 0.0032 0.0019 0.0011 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0008 0.0014 0.0024 0.004 0.0068 0.0113 0.0188 0.0314 0.0524 0.0874 0.1457 0.2429 0.4049 0.4049 0.4049 0.4049 0.2429 0.1457 0.0874 0.0524 0.0314 0.0188 0.0113 0.0068 0.004 0.0024 0.0014 0.0008 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.0011 0.0018 0.003 0.0051 0.0085 0.0141 0.0236 0.0393 0.0656 0.1093 0.1822 0.1822 0.1822 0.1822 0.1093 0.0656 0.0393 0.0236 0.0141 0.0085 0.0051 0.003 0.0018 0.0011 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0008 0.0013 0.0022 0.0038 0.0063 0.0106 0.0177 0.0295 0.0492 0.082 0.082 0.082 0.082 0.0492 0.0295 0.0177 0.0106 0.0063 0.0038 0.0022 0.0013 0.0008 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0006 0.001 0.0017 0.0028 0.0047 0.0079 0.0132 0.0221 0.0369 0.0369 0.0369 0.0369 0.0221 0.0132 0.0079 0.0047 0.0028 0.0017 0.001 0.0006 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0004 0.0007 0.0012 0.0021 0.0035 0.0059 0.0099 0.0166 0.0166 0.0166 0.0166 0.0099 0.0059 0.0035 0.0021 0.0012 0.0007 0.0004 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0003 0.0005 0.0009 0.0016 0.0026 0.0044 0.0074 0.0074 0.0074 0.0074 0.0044 0.0026 0.0016 0.0009 0.0005 0.0003 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0007 0.0012 0.002 0.0033 0.0033 0.0033 0.0033 0.002 0.0012 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0005 0.0009 0.0015 0.0015 0.0015 0.0015 0.0009 0.0005 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0002 0.0004 0.0006 0.0006 0.0006 0.0006 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0003 0.0003 0.0003 0.0003 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 9
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0043 0.0062 0.0062 0.0062 0.0062 0.0043 0.003 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0042 0.0061 0.0087 0.0124 0.0124 0.0124 0.0124 0.0087 0.0061 0.0042 0.003 0.0021 0.0014 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0085 0.0122 0.0174 0.0249 0.0249 0.0249 0.0249 0.0174 0.0122 0.0085 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0014 0.002 0.0028 0.0041 0.0058 0.0084 0.012 0.0171 0.0244 0.0349 0.0499 0.0499 0.0499 0.0499 0.0349 0.0244 0.0171 0.012 0.0084 0.0058 0.0041 0.0028 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0028 0.004 0.0057 0.0082 0.0117 0.0168 0.024 0.0342 0.0489 0.0699 0.0999 0.0999 0.0999 0.0999 0.0699 0.0489 0.0342 0.024 0.0168 0.0117 0.0082 0.0057 0.004 0.0028 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0027 0.0039 0.0056 0.008 0.0115 0.0164 0.0235 0.0336 0.048 0.0685 0.0979 0.1399 0.2 0.2 0.2 0.2 0.1399 0.0979 0.0685 0.048 0.0336 0.0235 0.0164 0.0115 0.008 0.0056 0.0039 0.0027 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0013 0.0019 0.0028 0.004 0.0057 0.0082 0.0117 0.0168 0.024 0.0342 0.0489 0.0699 0.0999 0.0999 0.0999 0.0999 0.0699 0.0489 0.0342 0.024 0.0168 0.0117 0.0082 0.0057 0.004 0.0028 0.0019 0.0013 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0006 0.0009 0.0014 0.002 0.0028 0.0041 0.0058 0.0084 0.012 0.0171 0.0244 0.0349 0.0499 0.0499 0.0499 0.0499 0.0349 0.0244 0.0171 0.012 0.0084 0.0058 0.0041 0.0028 0.002 0.0014 0.0009 0.0006 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0004 0.0007 0.001 0.0014 0.002 0.0029 0.0042 0.006 0.0085 0.0122 0.0174 0.0249 0.0249 0.0249 0.0249 0.0174 0.0122 0.0085 0.006 0.0042 0.0029 0.002 0.0014 0.001 0.0007 0.0004 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0014 0.0021 0.003 0.0042 0.0061 0.0087 0.0124 0.0124 0.0124 0.0124 0.0087 0.0061 0.0042 0.003 0.0021 0.0014 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.003 0.0043 0.0062 0.0062 0.0062 0.0062 0.0043 0.003 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0021 0.0031 0.0031 0.0031 0.0031 0.0021 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.001 0.0015 0.0015 0.0015 0.0015 0.001 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0005 0.0007 0.0007 0.0007 0.0007 0.0005 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0002 0.0003 0.0003 0.0003 0.0003 0.0002 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 10
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0825 0.0825 0.0825 0.0825 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.09 0.3 0.3 0.3 0.3 0.09 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0825 0.0825 0.0825 0.0825 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 11
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 -0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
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
   state {current 13}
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
   state {current 4}
   type 1}
  hotelgoal-renown {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id hotelgoal-renown
   locdesc hotelgoal.renown
   goal 200
   state {current 13}
   type 1}
  goal-spa-town-season-rooms {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id goal-spa-town-season-rooms
   locdesc quest.spa-town-season.goal.rooms
   goal 12
   state {current 4}
   type 2}
  goal-spa-town-season-booked {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id goal-spa-town-season-booked
   locdesc quest.spa-town-season.goal.booked
   goal 8
   state {current 4}
   type 1}
  goal-spa-town-bronze-booked {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id goal-spa-town-bronze-booked
   locdesc medal.spa-town-bronze.goal.booked
   goal 14
   state {current 4}
   type 1}
  goal-spa-town-silver-booked {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id goal-spa-town-silver-booked
   locdesc medal.spa-town-silver.goal.booked
   goal 22
   state {current 4}
   type 1}
  goal-spa-town-silver-reviews {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id goal-spa-town-silver-reviews
   locdesc medal.spa-town-silver.goal.reviews
   goal 60
   state {current 13}
   type 1}
  goal-spa-town-gold-deluxe {
   "#type" Game.Session.Quests.GoalHaveHotelRoomStats
   id goal-spa-town-gold-deluxe
   locdesc medal.spa-town-gold.goal.deluxe
   goal 3
   scope 1
   type 2
   roomtemplate hotel-room-deluxe}
  goal-spa-town-gold-reviews {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id goal-spa-town-gold-reviews
   locdesc medal.spa-town-gold.goal.reviews
   goal 150
   state {current 13}
   type 1}
  goal-spa-town-gold-share {
   "#type" Game.Session.Quests.GoalHaveHotelRating
   id goal-spa-town-gold-share
   locdesc medal.spa-town-gold.goal.share
   goal 65
   state {current 100 completed #true}
   scope 1}}
 sim {
  biz {
   score {
    scores {
     business 2.3704
     dining 0.6
     shopping 1.0158
     living 2.0317
     culture 1.5}}}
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
        name "Kestrel Associates"
        template office-level-one-b}
       {
        name "Gullrock Audit"
        template office-level-one-a}]}
     office-agencies {
      status 2
      candidates [{
        name "Coastal Getaways"
        template office-level-one-d}
       {
        name "Southern Getaways"
        template office-level-one-d}
       {
        name "Coastal Tours"
        template office-level-one-d}
       {
        name "Sunward Getaways"
        template office-level-one-d}]}
     office-clinics {
      status 2
      candidates [{
        name "Northlight Health Centre"
        template office-level-two-b-doctor}
       {
        name "Ingram Dental Studio"
        template office-level-two-b-dentist}
       {
        name "Mistcove Clinic"
        template office-level-two-b-doctor}
       {
        name "Yardley Medical Rooms"
        template office-level-two-b-doctor}]}
     office-studios {
      status 2
      candidates [{
        name "Radio Fernhill"
        template office-level-two-d}
       {
        name "Brightwater Sound"
        template office-level-two-d}
       {
        name "Larkspur Wireless"
        template office-level-two-d}
       {
        name "Harbourside Broadcasting"
        template office-level-two-d}]}
     office-private {
      status 2
      candidates [{
        name "The Pennick Family Office"
        template office-level-three-c}
       {
        name "Serenne Trade and Tourism Office"
        template office-level-three-e}
       {
        name "Brenner Private Capital"
        template office-level-three-c}
       {
        name "Larkin Estates"
        template office-level-three-c}]}
     office-large-agencies {
      status 2
      candidates [{
        name "Bright Gull Brand Works"
        template office-level-one-c}
       {
        name "Bright Gull Brand Works"
        template office-level-one-c}
       {
        name "Yardley Oakes Communications"
        template office-level-one-c}
       {
        name "Moreau Whitlow Media"
        template office-level-one-c}]}
     office-firms {
      status 2
      candidates [{
        name Quantabase
        template office-level-one-e}
       {
        name Sproutbase
        template office-level-one-e}
       {
        name "Ashdown Moreau Media"
        template office-level-one-c}]}
     office-law {
      status 2
      candidates [{
        name "Nakamura, Rowntree & Oakes"
        template office-level-two-a}
       {
        name "Blue Anchor Savings Bank"
        template office-level-two-c}
       {
        name "Tall Anchor Trust"
        template office-level-two-c}
       {
        name "Selwyn Bank"
        template office-level-two-c}]}
     office-corporations {
      status 2
      candidates [{
        name "Dunmore Securities"
        template office-level-three-b}
       {
        name "Selwyn & Dunmore International"
        template office-level-three-a}
       {
        name "Pennick Trading"
        template office-level-three-b}
       {
        name "Halloran & Nakamura International"
        template office-level-three-a}]}
     retail-boutiques {
      status 2
      candidates [{
        name "Velvet Threads"
        template retail-level-one-a}
       {
        name "Seawall Linen Room"
        template retail-level-one-a}
       {
        name "Pier Street Rail"
        template retail-level-one-a}
       {
        name "Castell’s Fitting Room"
        template retail-level-one-a}]}
     retail-bookshops {
      status 2
      candidates [{
        name "Saltmarket Second Chapter"
        template retail-level-one-c}
       {
        name "Harbour Second Chapter"
        template retail-level-one-c}]}
     retail-florists {
      status 2
      candidates [{
        name "Foxglove Florist"
        template retail-level-one-e-flowers}
       {
        name "The Bloom & Bud Stem"
        template retail-level-one-e-flowers}
       {
        name "The Wild Stem"
        template retail-level-one-e-flowers}
       {
        name "Wild Blooms"
        template retail-level-one-e-flowers}]}
     retail-bottleshops {
      status 2
      candidates [{
        name "Bastian’s Cask & Bottle"
        template retail-level-one-e-bottle}
       {
        name "Ferry Row Spirits"
        template retail-level-one-e-bottle}
       {
        name "The Grapevine Vintners"
        template retail-level-one-e-bottle}
       {
        name "Nilsen’s Cask & Bottle"
        template retail-level-one-e-bottle}]}
     retail-shoeshops {
      status 2
      candidates [{
        name "Mara’s Shoe Room"
        template retail-level-two-c-shoes}
       {
        name "Gull Hill Sneakers"
        template retail-level-two-c-shoes}
       {
        name "Quayside Footwear"
        template retail-level-two-c-shoes}
       {
        name "Quayside Laces"
        template retail-level-two-c-shoes}]}
     retail-leathergoods {
      status 2
      candidates [{
        name "Petra’s Satchels"
        template retail-level-two-c-purses}
       {
        name "The Hide & Seek Clasp"
        template retail-level-two-c-purses}
       {
        name "Velvet Satchels"
        template retail-level-two-c-purses}
       {
        name "Anchor Yard Satchels"
        template retail-level-two-c-purses}]}
     retail-stores {
      status 2
      candidates [{
        name "Farrow’s Market"
        template retail-level-one-b}
       {
        name "Vera’s Larder"
        template retail-level-one-b}
       {
        name "Old Dock Grocery"
        template retail-level-one-b}
       {
        name "Quayside Larder"
        template retail-level-one-b}]}
     retail-hardware {
      status 2
      candidates [{
        name "Odile & Sons Ironmongers"
        template retail-level-one-d}
       {
        name "Soraya’s Hardware"
        template retail-level-one-d}
       {
        name "Anselm & Sons Tools"
        template retail-level-one-d}
       {
        name "Vera’s Toolshed"
        template retail-level-one-d}]}
     retail-electronics {
      status 2
      candidates [{
        name "Quayside Screens"
        template retail-level-two-a}
       {
        name "Bastian’s Plug & Play"
        template retail-level-two-a}
       {
        name "Pixel & Greta"
        template retail-level-two-a}]}
     retail-toyshops {
      status 2
      candidates [{
        name "Merry & Friends"
        template retail-level-two-b}
       {
        name "Paper Moon & Friends"
        template retail-level-two-b}
       {
        name "The Merry Puzzle Shop"
        template retail-level-two-b}
       {
        name "Wren’s Toy Cupboard"
        template retail-level-two-b}]}
     retail-sportshops {
      status 2
      candidates [{
        name "Finish Line & Petra"
        template retail-level-two-d}
       {
        name "Harbour Sports"
        template retail-level-two-d}
       {
        name "Soraya’s Athletics"
        template retail-level-two-d}
       {
        name "Summit Trackside"
        template retail-level-two-d}]}
     retail-jewellers {
      status 2
      candidates [{
        name "Maison Nilsen"
        template retail-level-three-a}
       {
        name "Anselm Diamonds"
        template retail-level-three-a}
       {
        name "Maison Tobias"
        template retail-level-three-a}]}
     retail-perfumeries {
      status 2
      candidates [{
        name "Orris Eau de Cologne"
        template retail-level-three-b}
       {
        name "Maison Orris"
        template retail-level-three-b}
       {
        name "Soraya Perfumery"
        template retail-level-three-b}]}
     retail-antiques {
      status 2
      candidates [{
        name "Anchor Yard Curiosities"
        template retail-level-three-c}
       {
        name "The Cabinet Auction Rooms"
        template retail-level-three-c}
       {
        name "Kestrel & Kestrel Auction Rooms"
        template retail-level-three-c}]}
     retail-musicshops {
      status 2
      candidates [{
        name "The Treble Note"
        template retail-level-three-d}
       {
        name "Northgate Music House"
        template retail-level-three-d}
       {
        name "Minor Key Records & Pianos"
        template retail-level-three-d}]}
     restaurant-cafes {
      status 2
      candidates [{
        name "The Busy Saucer"
        template restaurant-level-one-a}
       {
        name "The Daily Crumb"
        template restaurant-level-one-a}
       {
        name "Second Floor Espresso Bar"
        template restaurant-level-one-a}]}
     restaurant-counters {
      status 2
      candidates [{
        name "The Wood-Fired Slice"
        template restaurant-level-one-d}
       {
        name "The Happy Bowl"
        template restaurant-level-one-c}
       {
        name "Kenji’s Noodle Kitchen"
        template restaurant-level-one-c}]}
     restaurant-fine-small {
      status 2
      candidates [{
        name "Bamboo Sushi Counter"
        template restaurant-level-two-c}
       {
        name "Ingrid’s Wine Bar"
        template restaurant-level-two-e}
       {
        name "Sugar Bowl and Crumpet"
        template restaurant-level-two-a}]}
     restaurant-brunch {
      status 2
      candidates [{
        name "The Toasted Orange"
        template restaurant-level-three-c-brunch}
       {
        name "Oskar’s Pantry"
        template restaurant-level-three-c-brunch}
       {
        name "Dandelion Breakfast Club"
        template restaurant-level-three-c-brunch}]}
     restaurant-diners {
      status 2
      candidates [{
        name "Lena’s Brasserie"
        template restaurant-level-one-b}
       {
        name "The Busy Carafe"
        template restaurant-level-one-b}
       {
        name "Golden Table"
        template restaurant-level-one-b}]}
     restaurant-fine-large {
      status 2
      candidates [{
        name "Pepper and Salt"
        template restaurant-level-two-d}
       {
        name "The Golden Malt"
        template restaurant-level-two-b}
       {
        name "Hearth Steakhouse"
        template restaurant-level-two-d}]}
     restaurant-grand {
      status 2
      candidates [{
        name "Rosa’s Mezcal Bar"
        template restaurant-level-three-b-mexican}
       {
        name "The Polished Lobster"
        template restaurant-level-three-a}
       {
        name "Dot’s Taquería"
        template restaurant-level-three-b-mexican}]}}
    stats {
     records []}}}
  player {
   data {
    money {value 48592}
    tokens [0 13 0]
    rngs {
     moveins {y 2836234870}
     economy {y 350253623}
     plan-tenants {y 2421708593}
     peepmgr {y 2463122093}
     waitlist {y 971346204}
     spawners {y 3363895561}
     apts {y 3644602333}
     hotels {y 1819999750}
     eventspaces {y 2444025104}}
    camera {y 20 zoom 500}}
   budget {
    dailies [{
      start {value 44656}
      current {value 48592}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {amt 534 id 344}
       {r 5 amt -660}]}
     {
      start {value 38840}
      current {value 44656}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {amt 534 id 344}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 33024}
      current {value 38840}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {amt 534 id 344}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 27208}
      current {value 33024}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {amt 534 id 344}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 21392}
      current {value 27208}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {amt 534 id 344}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 15576}
      current {value 21392}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {amt 534 id 344}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 10294}
      current {value 15576}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {amt 534 id 342}
       {amt 812 id 343}
       {r 5 amt -660}
       {r 9 amt 380}
       {r 9 amt 380}
       {r 9 amt 560}
       {r 9 amt 560}]}
     {
      start {value 8238}
      current {value 10294}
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
        id 290}
       {
        r 3
        amt -150
        id 317}
       {amt 685 id 318}
       {amt 615 id 319}
       {amt 635 id 320}
       {
        r 3
        amt -50
        id 321}
       {
        r 3
        amt -80
        id 324}
       {
        r 3
        amt -60
        id 325}
       {
        r 3
        amt -40
        id 326}
       {
        r 3
        amt -55
        id 327}
       {
        r 3
        amt -55
        id 328}
       {
        r 3
        amt -40
        id 329}
       {
        r 3
        amt -250
        id 332}
       {amt 522 id 333}
       {amt 493 id 334}
       {amt 434 id 335}
       {
        r 3
        amt -120
        id 336}
       {
        r 3
        amt -60
        id 339}
       {
        r 3
        amt -50
        id 340}
       {amt 812 id 341}
       {r 5 amt -660}]}
     {
      start {value 240000}
      current {value 8238}
      entries [{r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -400} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -350} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -250} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -255} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -260} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -265} {r 4 amt -2667} {r 4 amt -2584} {r 4 amt -2500} {r 4 amt -2538} {r 4 amt -2575} {r 4 amt -2613} {r 4 amt -4000} {r 4 amt -2500} {r 4 amt -2500} {r 4 amt -2000} {r 4 amt -2000} {r 4 amt -4000} {r 4 amt -2500} {r 4 amt -3500} {r 4 amt -2500} {r 4 amt -3000} {r 4 amt -5000} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -20} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -15} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -10} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -30} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -1200} {r 4 amt -1200} {r 4 amt -1500} {r 4 amt -1000} {r 4 amt -1000} {r 4 amt -1500} {r 4 amt -15000} {r 4 amt -800} {r 4 amt -500} {r 4 amt -500} {r 4 amt -2000} {r 4 amt -200} {r 4 amt -250} {r 4 amt -4000} {r 4 amt -3000} {r 4 amt -6000} {r 4 amt -9000} {r 4 amt -9000} {r 4 amt -6000} {r 4 amt -200} {r 4 amt -250} {r 4 amt -9000} {r 4 amt -600} {r 4 amt -700} {r 4 amt -500} {r 4 amt -18000} {r 4 amt -200} {r 4 amt -250} {r 4 amt -3500} {r 4 amt -2500} {r 4 amt -1200} {r 4 amt -900} {r 4 amt -1200} {r 4 amt -900} {r 4 amt -200} {r 4 amt -250}]}
     {
      start {value 240000}
      current {value 240000}
      entries []}]}}
  support {
   taskrepair [{
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 301
     durationsec 60}
    {
     "#type" Game.Session.Sim.SupportTask
     type 1
     targetid 288
     durationsec 60}]
   tasktrashcollect [{
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 338
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 322
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 323
     durationsec 6}]
   servicehotelroomservice [{
     "#type" Game.Session.Sim.SupportTask
     type 61
     targetid 327
     durationsec 30}]
   servicehotelluggage [{
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 326
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 327
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 328
     durationsec 15}]
   _assigned []
   _data {
    today {
     added [0 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1]
     completed []
     timedout []
     expired []}
    yesterday {
     added [0 1 0 0 0 0 6 0 0 0 0 0 0 0 0 0 0 0 0 0 6 1 4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 4 1]
     completed [0 1 0 0 0 0 3 0 0 0 0 0 0 0 0 0 0 0 0 0 6 1 4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 4]
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1]
     expired [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1]}}}
  apts {
   waitlistdata {
    waiting {
     studio {waitingcount 4}
     home {waitingcount 4}
     bedsit {waitingcount 4}
     loft {waitingcount 3}
     retired {waitingcount 3}
     townhouse {waitingcount 3}
     suite {waitingcount 1}
     penthouse {waitingcount 2}}}}
  spawners {
   data {
    defaultid 79
    spawners [79]
    history {
     yesterday [{t 333 s 1} {t 335 s 1} {t 320 s 1} {t 336 s 1} {t 335 s 1} {t 335 s 1} {t 319 s 1} {t 335 s 1} {t 319 s 1} {t 336 s 1} {t 335 s 1} {t 319 s 1} {t 320 s 1} {t 320 s 1} {t 334 s 1} {t 334 s 1} {t 335 s 1} {t 319 s 1} {t 320 s 1} {t 333 s 1} {t 336 s 1} {t 336 s 1} {t 336 s 1} {t 335 s 1} {t 335 s 1} {t 336 s 1} {t 336 s 1} {t 336 s 1} {t 320 s 1} {t 319 s 1}]
     today []}}}
  prestige {
   data {
    fromunits 12.1431
    fromhotels 2
    highwatermark 14.1431}}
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
      goal -0.8369
      current 0.2374
      previous 0.2416
      maxvelocity 0.0041
      min -1}
     nextcheckts 14400}
    multipliers {
     multipliers [1 1 1 1 1]}}}
  hotel {
   data {
    waitlist {
     backpackers [{count 2} {count 1} {count 1} {count 1}]
     couples [{count 2} {count 2}]
     families [{count 4}]
     commuters [{count 1} {count 1} {count 1} {count 1} {count 1}]
     delegations [{count 2} {count 1}]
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
    entries [{
      roomid 327
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      tospawn 2
      guestids []
      guestthoughts []
      checkinday 8
      checkoutday 12
      lastcheckoutday 12}
     {
      roomid 328
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      guestids [615 616]
      guestthoughts []
      checkinday 6
      checkoutday 10
      lastcheckoutday 10}
     {
      roomid 326
      status 1
      baseprice 380
      roomdefid hotel-room-single
      guestdefid commuters
      tospawn 1
      guestids []
      guestthoughts []
      checkinday 8
      checkoutday 9
      lastcheckoutday 9}
     {
      roomid 329
      status 1
      baseprice 380
      roomdefid hotel-room-single
      guestdefid commuters
      guestids [660]
      guestthoughts []
      checkinday 7
      checkoutday 9
      lastcheckoutday 9}]
    roomcostmultipliers {}
    allratings {
     yesterday {positive 2 total 2}
     today {}
     recent {positive 2 total 2}
     overall {positive 13 total 13}
     rtsyesterday [{
       name Rui
       roomid 326
       score 1
       ths [53]}
      {
       name Itzel
       roomid 329
       ths [-62 53 -42]}]
     rtstoday []}
    dailyrevs {
     yesterday {hotel-room-single 760 hotel-room-double 1120}
     today {}
     todayexpected 1880}
    passrooms []}}
  eventspaces {
   data {
    eventcounter 36
    preppending []
    prepcurrent []
    performers [{
      eventid 36
      performerdef launch
      performerpool performer-launch
      name "Ignacio Bellamy unveils the Heated Bench"
      category "Product launch"
      cashcost -4200
      gender 0
      waitexpiration 17283.7285}
     {
      eventid 31
      performerdef launch
      performerpool performer-launch
      name "The Humming Fridge Cure by Takahashi Works"
      category "Invention showcase"
      cashcost -4100
      waitexpiration 13053.1679}
     {
      eventid 33
      performerdef keynote
      performerpool performer-keynote
      name "Jakob Calloway on Cities on Water"
      category "Industry summit"
      cashcost -3900
      gender 0
      waitexpiration 14575.2812}
     {
      eventid 24
      performerdef magician
      performerpool performer-magician
      name "Countess Zuzana"
      category "Sleight of hand"
      cashcost -3700
      waitexpiration 12880.9472}
     {
      eventid 30
      performerdef keynote
      performerpool performer-keynote
      name "Gunnar Oakhurst on Towns That Grow Up"
      category "Industry summit"
      cashcost -3600
      gender 0
      waitexpiration 12257.7841}
     {
      eventid 35
      performerdef coach
      performerpool performer-coach
      name "Eliza Takahashi"
      category "Coaching afternoon"
      cashcost -1600
      waitexpiration 15168.29}
     {
      eventid 27
      performerdef comedian
      performerpool performer-comedian
      name "Dorota Hartwell: Ferry Tales"
      category "Comedy night"
      cashcost -1500
      waitexpiration 12747.3085}
     {
      eventid 32
      performerdef quartet
      performerpool performer-quartet
      name "Vantongeren Quartet"
      category "Chamber music"
      cashcost -1500
      gender 2
      waitexpiration 15092.3925}
     {
      eventid 34
      performerdef comedian
      performerpool performer-comedian
      name "Yusuf Delacroix-Hume Live"
      category "Comedy night"
      cashcost -1400
      gender 0
      waitexpiration 14917.0986}
     {
      eventid 28
      performerdef coach
      performerpool performer-coach
      name "Mehmet Everly: Lead From the Middle"
      category Workshop
      cashcost -1100
      gender 0
      waitexpiration 13418.9082}
     {
      eventid 29
      performerdef author
      performerpool performer-author
      name "“The Lighthouse Keeper's Tea” by Greta Brannigan"
      category "Author reading"
      cashcost -900
      waitexpiration 13011.2841}]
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
    quest-spa-town-season {
     id quest-spa-town-season
     started 480
     goalids [goal-spa-town-season-rooms goal-spa-town-season-booked]}}
   completed {}}}
 medals {
  data {
   active {
    spa-town-bronze {
     vcid spa-town-bronze
     goalids [goal-spa-town-bronze-booked]}
    spa-town-silver {
     vcid spa-town-silver
     goalids [goal-spa-town-silver-booked goal-spa-town-silver-reviews]}
    spa-town-gold {
     vcid spa-town-gold
     goalids [goal-spa-town-gold-deluxe goal-spa-town-gold-reviews goal-spa-town-gold-share]}}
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
   hintHistory {ui.prestigeone.hint #true}}}
 scenario {
  backdrop 1
  scenarioid spa-town
  bldgname "Kurhaus Vellmar"
  rngseed 5
  board {
   board {
    left -40
    right 40
    bottom -6
    top 40}
   lot {
    left -28
    right 28
    bottom -3
    top 12
    floorspacecap 900}
   caps {floorspacemax 1600 plazaupgradetiles 40}}
  startup {
   locname newgame.startup.standard
   locdesc newgame.startup.standard.desc
   startingMoney 240000
   startingEconomy 0.1}
  savefileversion 1000017}}