{
 clock {seconds 12009.0501}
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
      workers [{id 290 workid 76} {id 296 workid 76} {id 311 workid 76} {id 333 workid 76}]}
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
      spawndelay 1.2147
      pendingrequests [{
        targetid 325
        template peep-visitor}
       {
        targetid 325
        template peep-visitor}]
      currentVisitors [671]}}}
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
      rng {y 3007393335}}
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
      grime 0.1001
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
      workers [{id 295 workid 289} {id 309 workid 289}]}
     service {}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 290
      rng {y 2501437476}}
     placement {
      worldpos {x -194 y -150}
      gridpos {x -4 y -1}}
     peep {
      name Gunnar
      workid 76
      workstation 0
      lastdec 11958.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [34 133 200 243]
      happiness {
       goal 0.174
       current 0.1743
       previous 0.1746
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 7969.0502
        valence 0.15}
       {thought 1 timestamp 9090.0498}
       {thought 1 timestamp 10512.0498}
       {
        thought 12
        timestamp 10861.0498
        valence 0.15}
       {thought 1 timestamp 11961.0498}]}}}
   {
    tmpl service-parcelroom
    data {
     ident {
      id 291
      rng {y 1154731191}}
     unit {
      grime 0.096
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
      workers [{id 297 workid 291} {id 312 workid 291}]}
     service {}}}
   {
    tmpl room-trash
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
      worldpos {x 700 y -300}
      gridpos {x 14 y -2}
      inserted #true
      isbuilt #true}
     collector {stored 32}}}
   {
    tmpl room-recycling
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
      worldpos {x 800 y -300}
      gridpos {x 16 y -2}
      inserted #true
      isbuilt #true}
     collector {stored 24}}}
   {
    tmpl dock-custodian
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
      worldpos {x -300 y -300}
      gridpos {x -6 y -2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 295
      rng {y 3267803330}}
     placement {
      worldpos {x -564 y -150}
      gridpos {x -12 y -1}}
     peep {
      name Jana
      gender 1
      workid 289
      workstation 0
      lastdec 11944.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [46 99 183 250]
      happiness {
       goal 0.0746
       current 0.0748
       previous 0.0749
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7665.0502}
       {thought 1 timestamp 9081.0498}
       {
        thought 12
        timestamp 9452.0498
        valence 0.15}
       {thought 1 timestamp 10559.0498}
       {thought 1 timestamp 11947.0498}]}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 296
      rng {y 319229255}}
     placement {
      worldpos {x -886.2003}
      gridpos {x -18}}
     peep {
      name Jade
      gender 1
      workid 76
      workstation 1
      lastdec 11986.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [48 101 241 242]
      happiness {
       goal 0.09
       current 0.0902
       previous 0.0903
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7678.0502}
       {
        thought 12
        timestamp 7978.0502
        valence 0.15}
       {thought 1 timestamp 9092.0498}
       {thought 1 timestamp 10543.0498}
       {thought 1 timestamp 11989.0498}]}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 297
      rng {y 1816413840}}
     placement {
      worldpos {x -299.4178 y -125.5821}
      gridpos {x -6 y -1}}
     peep {
      name Lorcan
      workid 291
      workstation 0
      lastdec 11972.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [52 115 195 253]
      happiness {
       goal -0.0216
       current -0.0216
       previous -0.0217
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7636.0502}
       {thought 1 timestamp 9119.0498}
       {thought 1 timestamp 10546.0498}
       {
        thought -23
        timestamp 10577.0498
        valence -0.1}
       {thought 1 timestamp 11975.0498}]}}}
   {
    tmpl closet-plumbing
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
      worldpos {x 500}
      gridpos {x 10}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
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
      worldpos {x 550}
      gridpos {x 11}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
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
      worldpos {x 650}
      gridpos {x 13}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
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
      worldpos {x 700}
      gridpos {x 14}
      inserted #true
      isbuilt #true
      broken #true}}}
   {
    tmpl closet-hvac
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
      worldpos {x 750}
      gridpos {x 15}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-plumbing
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
      worldpos {x 500 y 150}
      gridpos {x 10 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-gas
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
      worldpos {x 550 y 150}
      gridpos {x 11 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-electrical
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
      worldpos {x 600 y 150}
      gridpos {x 12 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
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
      worldpos {x 650 y 150}
      gridpos {x 13 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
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
      worldpos {x 700 y 150}
      gridpos {x 14 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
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
      worldpos {x 750 y 150}
      gridpos {x 15 y 1}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-courier
    data {
     ident {
      id 309
      rng {y 4067219881}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Cosmin
      workid 289
      workstation 1
      lastdec 12001.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [28 103 167 251]
      happiness {
       goal 0.1958
       current 0.1962
       previous 0.1965
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9469.0498
        valence 0.15}
       {thought 1 timestamp 10537.0498}
       {
        thought -23
        timestamp 10625.0498
        valence -0.1}
       {
        thought 12
        timestamp 10945.0498
        valence 0.15}
       {thought 1 timestamp 12004.0498}]}}}
   {
    tmpl closet-plumbing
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
      worldpos {x 500 y 300}
      gridpos {x 10 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 311
      rng {y 3117504590}}
     placement {
      worldpos {x -275 y -150}
      gridpos {x -6 y -1}}
     peep {
      name Nina
      gender 1
      workid 76
      workstation 2
      lastdec 11963.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [57 118 190 242]
      happiness {
       goal 0.0961
       current 0.0962
       previous 0.0964
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7647.0502}
       {
        thought 12
        timestamp 7989.0502
        valence 0.15}
       {thought 1 timestamp 9083.0498}
       {thought 1 timestamp 10559.0498}
       {thought 1 timestamp 11966.0498}]}}}
   {
    tmpl peep-worker-parcelroom
    data {
     ident {
      id 312
      rng {y 416601104}}
     placement {
      worldpos {x 276 y -150}
      gridpos {x 5 y -1}}
     peep {
      name Liora
      gender 1
      workid 291
      workstation 1
      lastdec 11946.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [11 104 192 252]
      happiness {
       goal 0.0987
       current 0.0988
       previous 0.099
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9526.0498
        valence 0.15}
       {thought 1 timestamp 10521.0498}
       {
        thought -23
        timestamp 10557.0498
        valence -0.1}
       {
        thought -23
        timestamp 10650.0498
        valence -0.1}
       {thought 1 timestamp 11949.0498}]}}}
   {
    tmpl closet-gas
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
      worldpos {x 550 y 300}
      gridpos {x 11 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-electrical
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
      worldpos {x 600 y 300}
      gridpos {x 12 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-phone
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
      worldpos {x 650 y 300}
      gridpos {x 13 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-cable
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
      worldpos {x 700 y 300}
      gridpos {x 14 y 2}
      inserted #true
      isbuilt #true}}}
   {
    tmpl closet-hvac
    data {
     ident {
      id 317
      rng {y 581965726}}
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
      id 318
      rng {y 1793626380}}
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
      id 319
      rng {y 1133887977}}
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
      id 320
      rng {y 3909919716}}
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
      id 321
      rng {y 3929996665}}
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
      id 322
      rng {y 4014352841}}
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
      id 323
      rng {y 3933687309}}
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
      id 324
      rng {y 1669376060}}
     unit {
      grime 0.3735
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
      workers [{id 345 workid 324} {id 362 workid 324}]}}}
   {
    tmpl restaurant-level-one-a
    data {
     ident {
      id 325
      rng {y 1905314984}}
     unit {
      instance {
       name "Spoon and Bean"
       template restaurant-level-one-a}
      moveintimestamp 483.6
      rent {value 685}
      grime 0.2386
      satvalue {
       goal 0.3904
       current 0.3916
       previous 0.3927
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0357 0 0 0.0769 0 -0.1223 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 22
        lastcheck 12005.0498
        start 12005.0498
        timeout 12365.0498
        killtime 15245.0498
        failurepenalty -0.1}]
      utilities [{type 3 value 10} {type 1 value 6} {type 2 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -150}
      gridpos {x -3}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 347 workid 325} {id 363 workid 325}]}
     service {
      yesterday {
       revs {value 266}
       customers 24
       buzz 2}
      daybefore {
       revs {value 314}
       customers 28}}}}
   {
    tmpl retail-level-one-a
    data {
     ident {
      id 326
      rng {y 983399125}}
     unit {
      instance {
       name "Nilsen’s Boutique"
       template retail-level-one-a}
      moveintimestamp 483.6499
      rent {value 615}
      grime 0.1783
      satvalue {
       goal 0.3108
       current 0.3111
       previous 0.3115
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0318 0 0 0 0 -0.1209 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 50}
      gridpos {x 1}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 349 workid 326}]}
     service {
      yesterday {
       revs {value 243}
       customers 8}
      daybefore {
       revs {value 230}
       customers 9}}}}
   {
    tmpl retail-level-one-a
    data {
     ident {
      id 327
      rng {y 1399358878}}
     unit {
      instance {
       name "Hallberg’s Dress Shop"
       template retail-level-one-a}
      moveintimestamp 483.7
      rent {value 635}
      grime 0.1273
      satvalue {
       goal 0.3846
       current 0.3851
       previous 0.3856
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0876 0 0 0 0 -0.1029 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 200}
      gridpos {x 4}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 351 workid 327}]}
     service {
      yesterday {
       revs {value 308}
       customers 11}
      daybefore {
       revs {value 128}
       customers 4
       buzz 1}}}}
   {
    tmpl service-janitor
    data {
     ident {
      id 328
      rng {y 3982778917}}
     unit {
      grime 0.1779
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
      workers [{id 353 workid 328} {id 364 workid 328}]}
     service {}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 329
      rng {y 3171325153}}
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
      id 330
      rng {y 3757528160}}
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
      id 331
      rng {y 1395354635}}
     unit {
      grime 0.1713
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
      workers [{id 357 workid 331} {id 365 workid 331} {id 373 workid 331}]}
     service {}}}
   {
    tmpl service-cleaner
    data {
     ident {
      id 332
      rng {y 1308239461}}
     unit {
      grime 0.1185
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
      workers [{id 359 workid 332} {id 366 workid 332}]}
     service {}}}
   {
    tmpl peep-worker-builder
    data {
     ident {
      id 333
      rng {y 3807087888}}
     placement {
      worldpos {x -63.8 y -150}
      gridpos {x -2 y -1}}
     peep {
      name Finn
      workid 76
      workstation 3
      lastdec 11963.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [16 92 193 243]
      happiness {
       goal 0.2116
       current 0.212
       previous 0.2123
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 7981.0502
        valence 0.15}
       {thought 1 timestamp 9101.0498}
       {thought 1 timestamp 10545.0498}
       {
        thought 12
        timestamp 10861.0498
        valence 0.15}
       {thought 1 timestamp 11966.0498}]}}}
   {
    tmpl hotel-room-single
    data {
     ident {
      id 334
      rng {y 1126824630}}
     unit {
      grime 0.1
      satvalue {
       current -0
       previous -0
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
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
      id 335
      rng {y 581285729}}
     unit {
      grime 0.1009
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
        lastcheck 11980.0498
        start 10720.0498
        timeout 10900.0498
        killtime 13780.0498
        failurepenalty -0.1}
       {
        type 61
        lastcheck 11980.0498
        start 10840.0498
        timeout 11020.0498
        killtime 13900.0498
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
      id 336
      rng {y 405647003}}
     unit {
      grime 0.0913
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
        lastcheck 12009.0498
        start 10689.0498
        timeout 10869.0498
        killtime 13749.0498
        failurepenalty -0.1}
       {
        type 61
        lastcheck 12009.0498
        start 11049.0498
        timeout 11229.0498
        killtime 14109.0498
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
      id 337
      rng {y 308013069}}
     unit {
      grime 0.0845
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs [{
        type 62
        lastcheck 11965.0498
        start 11965.0498
        timeout 12145.0498
        killtime 15025.0498
        failurepenalty -0.1}]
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
      id 338
      rng {y 1049785894}}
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
      id 339
      rng {y 3876886112}}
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
      id 340
      rng {y 975337250}}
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
      workers [{id 367 workid 340} {id 374 workid 340} {id 380 workid 340}]}
     service {}}}
   {
    tmpl office-level-one-a
    data {
     ident {
      id 341
      rng {y 1508654410}}
     unit {
      instance {
       name "Ellery Bookkeeping"
       template office-level-one-a}
      moveintimestamp 484.35
      rent {value 522}
      grime 0.2299
      satvalue {
       goal 0.4982
       current 0.5045
       previous 0.5056
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0982 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 8} {type 4 value 4} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -300 y 300}
      gridpos {x -6 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 368 workid 341} {id 375 workid 341}]}}}
   {
    tmpl office-level-one-b
    data {
     ident {
      id 342
      rng {y 1019316345}}
     unit {
      instance {
       name "Studio Eastbank"
       template office-level-one-b}
      moveintimestamp 484.3999
      rent {value 493}
      grime 0.181
      satvalue {
       goal 0.5266
       current 0.5345
       previous 0.5359
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.1266 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 4 value 3} {type 6 value 6}]
      trashdelivery [0 0]}
     placement {
      worldpos {x -100 y 300}
      gridpos {x -2 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 369 workid 342} {id 376 workid 342}]}}}
   {
    tmpl office-level-one-d
    data {
     ident {
      id 343
      rng {y 456087471}}
     unit {
      instance {
       name "Garrow’s Tours"
       template office-level-one-d}
      moveintimestamp 484.45
      rent {value 434}
      grime 0.148
      satvalue {
       goal 0.5347
       current 0.5374
       previous 0.5401
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0.0837 0 0 0.0509 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]
      servicereqs []
      utilities [{type 3 value 5} {type 4 value 6} {type 6 value 4}]
      trashdelivery [0 0]}
     placement {
      worldpos {x 100 y 300}
      gridpos {x 2 y 2}
      inserted #true
      isbuilt #true}
     workplace {
      workers [{id 370 workid 343} {id 377 workid 343}]}}}
   {
    tmpl civic-gallery
    data {
     ident {
      id 344
      rng {y 1329885089}}
     unit {
      grime 0.1023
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
    tmpl peep-worker-frontdesk
    data {
     ident {
      id 345
      rng {y 471555152}}
     placement {
      worldpos {x -248}
      gridpos {x -5}}
     peep {
      name Priya
      gender 1
      workid 324
      workstation 0
      lastdec 12001.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [35 129 206 252]
      log [{thought 1 timestamp 6133.0502} {thought 1 timestamp 7567.0502} {thought 1 timestamp 9011.0498} {thought 1 timestamp 10451.0498} {thought 1 timestamp 11923.0498}]}}}
   {
    tmpl bin-trash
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
      worldpos {x 800 y 300}
      gridpos {x 16 y 2}
      inserted #true
      isbuilt #true}
     collector {stored 4}}}
   {
    tmpl peep-worker-cook
    data {
     ident {
      id 347
      rng {y 443818590}}
     placement {
      worldpos {x -54}
      gridpos {x -2}}
     peep {
      name Fiona
      gender 1
      workid 325
      workstation 0
      lastdec 11948.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [49 103 243 248]
      log [{thought 1 timestamp 6208.0502} {thought 1 timestamp 7667.0502} {thought 1 timestamp 9093.0498} {thought 1 timestamp 10513.0498} {thought 1 timestamp 11951.0498}]}}}
   {
    tmpl bin-recycling
    data {
     ident {
      id 348
      rng {y 791758028}}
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
     collector {stored 3}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 349
      rng {y 1294317814}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Kamal
      workid 326
      workstation 0
      lastdec 11981.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [30 102 200 253]
      happiness {
       goal 0.1007
       current 0.1009
       previous 0.1011
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7761.0502}
       {
        thought 12
        timestamp 8023.0502
        valence 0.15}
       {thought 1 timestamp 8029.0502}
       {thought 1 timestamp 9191.0498}
       {thought 1 timestamp 10656.0498}]}}}
   {
    tmpl service-handyman
    data {
     ident {
      id 350
      rng {y 1673485415}}
     unit {
      grime 0.1223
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
      workers [{id 371 workid 350} {id 378 workid 350}]}
     service {}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 351
      rng {y 1859247260}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Olu
      workid 327
      workstation 0
      lastdec 11986.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [65 107 196 253]
      happiness {
       goal 0.2771
       current 0.2776
       previous 0.2781
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 9476.0498
        valence 0.15}
       {thought 1 timestamp 9482.0498}
       {thought 1 timestamp 10637.0498}
       {
        thought 12
        timestamp 10900.0498
        valence 0.15}
       {thought 1 timestamp 10906.0498}]}}}
   {
    tmpl service-supplies
    data {
     ident {
      id 352
      rng {y 1959538448}}
     unit {
      grime 0.1221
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
      workers [{id 372 workid 352} {id 379 workid 352}]}
     service {}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 353
      rng {y 3248821366}}
     placement {
      worldpos {x -536}
      gridpos {x -11}}
     peep {
      name Gabriel
      workid 328
      workstation 0
      lastdec 11940.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [35 90 218 241]
      happiness {
       goal 0.23
       current 0.2303
       previous 0.2307
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9089.0498}
       {
        thought 12
        timestamp 9407.0498
        valence 0.15}
       {thought 1 timestamp 10532.0498}
       {
        thought 12
        timestamp 10941.0498
        valence 0.15}
       {thought 1 timestamp 11943.0498}]}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 354
      rng {y 1219774827}}
     unit {
      moveintimestamp 1260.05
      rent {value 812}
      grime 0.1196
      satvalue {
       goal 0.3624
       current 0.362
       previous 0.3616
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0375 0 0 0]
      servicereqs []
      utilities [{type 3 value 6} {type 1 value 6} {type 2 value 4} {type 5 value 3}]
      trashdelivery [0]}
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
         id 409
         gender 1}]}}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 355
      rng {y 586469942}}
     unit {
      moveintimestamp 2460.05
      rent {value 534}
      grime 0.1298
      satvalue {
       goal 0.3914
       current 0.3907
       previous 0.3901
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0585 0 0 0]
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
         id 441
         gender 1}]}}}}
   {
    tmpl residence-level-one-studio-med
    data {
     ident {
      id 356
      rng {y 1823260184}}
     unit {
      moveintimestamp 2880.05
      rent {value 812}
      grime 0.1052
      satvalue {
       goal 0.3134
       current 0.3125
       previous 0.3115
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0865 0 0 0]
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
         id 450
         gender 0}
        {
         tmpl peep-resident-adult-a
         id 451
         gender 1}]}}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 357
      rng {y 3288388961}}
     placement {
      worldpos {x -666.6021}
      gridpos {x -14}}
     peep {
      name Kenji
      workid 331
      workstation 0
      lastdec 11976.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [49 121 255 251]
      happiness {
       goal 0.1103
       current 0.1105
       previous 0.1107
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7648.0502}
       {thought 1 timestamp 9113.0498}
       {
        thought 12
        timestamp 9406.0498
        valence 0.15}
       {thought 1 timestamp 10532.0498}
       {thought 1 timestamp 11979.0498}]}}}
   {
    tmpl residence-level-one-low
    data {
     ident {
      id 358
      rng {y 3398669171}}
     unit {
      moveintimestamp 3180.05
      rent {value 534}
      grime 0.1067
      satvalue {
       goal 0.4267
       current 0.4265
       previous 0.4262
       gain 0.5
       maxvelocity 0.3
       min -1}
      satreasons [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.0232 0 0 0]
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
         id 452
         gender 0}]}}}}
   {
    tmpl peep-worker-cleaner
    data {
     ident {
      id 359
      rng {y 262089303}}
     placement {
      worldpos {x -435.1705 y 150}
      gridpos {x -9 y 1}}
     peep {
      name Priya
      gender 1
      workid 332
      workstation 0
      lastdec 11962.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [75 121 209 250]
      happiness {
       goal 0.1358
       current 0.136
       previous 0.1362
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7668.0502}
       {thought 1 timestamp 9085.0498}
       {
        thought 12
        timestamp 9419.0498
        valence 0.15}
       {thought 1 timestamp 10535.0498}
       {thought 1 timestamp 11965.0498}]}}}
   {
    tmpl bin-trash
    data {
     ident {
      id 360
      rng {y 3910823926}}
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
      id 361
      rng {y 980309866}}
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
    tmpl peep-worker-frontdesk
    data {
     ident {
      id 362
      rng {y 2918331129}}
     placement {
      worldpos {x -204}
      gridpos {x -5}}
     peep {
      name Jonas
      workid 324
      workstation 1
      lastdec 12009.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [49 129 223 253]
      log [{thought 1 timestamp 6160.0502} {thought 1 timestamp 7578.0502} {thought 1 timestamp 9013.0498} {thought 1 timestamp 10499.0498} {thought 1 timestamp 11891.0498}]}}}
   {
    tmpl peep-worker-shop
    data {
     ident {
      id 363
      rng {y 3544497855}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Mira
      gender 1
      workid 325
      workstation 1
      lastdec 11959.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [46 108 255 252]
      happiness {
       goal 0.2378
       current 0.2382
       previous 0.2386
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 8021.0502
        valence 0.15}
       {thought 1 timestamp 9186.0498}
       {
        thought 12
        timestamp 9474.0498
        valence 0.15}
       {
        thought 11
        timestamp 9638.0498
        valence 0.1}
       {thought 1 timestamp 10639.0498}]}}}
   {
    tmpl peep-worker-janitor
    data {
     ident {
      id 364
      rng {y 753934064}}
     placement {
      worldpos {x -566}
      gridpos {x -12}}
     peep {
      name Yoko
      gender 1
      workid 328
      workstation 1
      lastdec 12009.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [45 107 222 240]
      happiness {
       goal 0.171
       current 0.1713
       previous 0.1715
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7636.0502}
       {thought 1 timestamp 9084.0498}
       {thought 1 timestamp 10503.0498}
       {
        thought 12
        timestamp 10839.0498
        valence 0.15}
       {thought 1 timestamp 11952.0498}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 365
      rng {y 2083221351}}
     placement {
      worldpos {x -666.3704}
      gridpos {x -14}}
     peep {
      name Pavel
      workid 331
      workstation 1
      lastdec 11973.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [22 102 254 251]
      happiness {
       goal 0.0698
       current 0.0699
       previous 0.0701
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6537.0502
        valence 0.15}
       {thought 1 timestamp 7632.0502}
       {thought 1 timestamp 9078.0498}
       {thought 1 timestamp 10508.0498}
       {thought 1 timestamp 11976.0498}]}}}
   {
    tmpl peep-worker-cleaner
    data {
     ident {
      id 366
      rng {y 3404158547}}
     placement {
      worldpos {x -327.7048 y 150}
      gridpos {x -7 y 1}}
     peep {
      name Tariq
      workid 332
      workstation 1
      lastdec 11952.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [46 103 215 251]
      happiness {
       goal 0.2685
       current 0.269
       previous 0.2694
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9083.0498}
       {
        thought 12
        timestamp 9402.0498
        valence 0.15}
       {thought 1 timestamp 10514.0498}
       {
        thought 12
        timestamp 10852.0498
        valence 0.15}
       {thought 1 timestamp 11955.0498}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 367
      rng {y 1125107491}}
     placement {
      worldpos {x -938.4006}
      gridpos {x -19}}
     peep {
      name Iris
      gender 1
      workid 340
      workstation 0
      lastdec 11986.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [53 115 244 244]
      happiness {
       goal 0.0195
       current 0.0195
       previous 0.0196
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 6598.0502
        valence 0.15}
       {thought 1 timestamp 7633.0502}
       {thought 1 timestamp 9098.0498}
       {thought 1 timestamp 10534.0498}
       {thought 1 timestamp 11989.0498}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 368
      rng {y 3012653979}}
     placement {
      worldpos {x -1950}
      gridpos {x -39}}
     peep {
      name Valentina
      gender 1
      workid 341
      workstation 0
      lastdec 11969.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [6 120 172 246]
      happiness {
       goal 0.3011
       current 0.3016
       previous 0.3021
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 10538.0498}
       {
        thought 12
        timestamp 10883.0498
        valence 0.15}
       {thought 1 timestamp 10889.0498}
       {
        thought 11
        timestamp 11049.0498
        valence 0.1}
       {thought 1 timestamp 11055.0498}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 369
      rng {y 167356331}}
     placement {
      worldpos {x -655.9954}
      gridpos {x -14}}
     peep {
      name Adam
      workid 342
      workstation 0
      lastdec 11975.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [38 124 222 247]
      happiness {
       goal 0.4143
       current 0.415
       previous 0.4157
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9630.0498}
       {thought 1 timestamp 10542.0498}
       {
        thought 12
        timestamp 10892.0498
        valence 0.15}
       {thought 1 timestamp 10898.0498}
       {thought 1 timestamp 11978.0498}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 370
      rng {y 3428544508}}
     placement {
      worldpos {x -670.2575}
      gridpos {x -14}}
     peep {
      name Petra
      gender 1
      workid 343
      workstation 0
      lastdec 11971.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [49 136 229 246]
      happiness {
       goal 0.1811
       current 0.1815
       previous 0.1818
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 8183.0502}
       {thought 1 timestamp 9119.0498}
       {
        thought -14
        timestamp 9665.0498
        valence -0.2}
       {thought 1 timestamp 10571.0498}
       {thought 1 timestamp 11974.0498}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 371
      rng {y 286367231}}
     placement {
      worldpos {x -669.718 y 450}
      gridpos {x -14 y 3}}
     peep {
      name Anders
      workid 350
      workstation 0
      lastdec 11961.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [15 93 189 241]
      happiness {
       goal 0.1662
       current 0.1665
       previous 0.1667
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7640.0502}
       {thought 1 timestamp 9076.0498}
       {thought 1 timestamp 10537.0498}
       {
        thought 12
        timestamp 10867.0498
        valence 0.15}
       {thought 1 timestamp 11964.0498}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 372
      rng {y 2367744633}}
     placement {
      worldpos {x -410 y 450}
      gridpos {x -9 y 3}}
     peep {
      name Hiro
      workid 352
      workstation 0
      lastdec 11953.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [38 119 179 241]
      happiness {
       goal 0.1602
       current 0.1604
       previous 0.1607
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7645.0502}
       {thought 1 timestamp 9107.0498}
       {thought 1 timestamp 10545.0498}
       {
        thought 12
        timestamp 10872.0498
        valence 0.15}
       {thought 1 timestamp 11956.0498}]}}}
   {
    tmpl peep-worker-housekeeping
    data {
     ident {
      id 373
      rng {y 1902950474}}
     placement {
      worldpos {x -927.5993}
      gridpos {x -19}}
     peep {
      name Jonas
      workid 331
      workstation 2
      lastdec 11986.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [77 139 252 251]
      happiness {
       goal 0.1647
       current 0.165
       previous 0.1652
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7635.0502}
       {thought 1 timestamp 9101.0498}
       {
        thought 12
        timestamp 9416.0498
        valence 0.15}
       {thought 1 timestamp 10516.0498}
       {thought 1 timestamp 11989.0498}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 374
      rng {y 1560682586}}
     placement {
      worldpos {x -504 y 300}
      gridpos {x -11 y 2}}
     peep {
      name Leon
      workid 340
      workstation 1
      lastdec 11945.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [9 96 248 245]
      happiness {
       goal 0.0911
       current 0.0912
       previous 0.0914
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 7671.0502}
       {thought 1 timestamp 9090.0498}
       {
        thought 12
        timestamp 9598.0498
        valence 0.15}
       {thought 1 timestamp 10564.0498}
       {thought 1 timestamp 11948.0498}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 375
      rng {y 29871396}}
     placement {
      worldpos {x -1665}
      gridpos {x -34}}
     peep {
      name Pia
      gender 1
      workid 341
      workstation 1
      lastdec 11999.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [39 130 225 246]
      happiness {
       goal 0.353
       current 0.3536
       previous 0.3542
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -12
        timestamp 10871.0498
        valence -0.2}
       {thought 1 timestamp 10886.0498}
       {
        thought 11
        timestamp 11058.0498
        valence 0.1}
       {thought 1 timestamp 11064.0498}
       {thought 1 timestamp 12002.0498}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 376
      rng {y 2201934420}}
     placement {
      worldpos {x -675}
      gridpos {x -14}}
     peep {
      name Delphine
      gender 1
      workid 342
      workstation 1
      lastdec 11981.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [69 137 227 246]
      happiness {
       goal 0.4273
       current 0.4281
       previous 0.4288
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 10542.0498}
       {
        thought 12
        timestamp 10877.0498
        valence 0.15}
       {thought 1 timestamp 10883.0498}
       {
        thought -14
        timestamp 11099.0498
        valence -0.2}
       {thought 1 timestamp 11984.0498}]}}}
   {
    tmpl peep-worker-office
    data {
     ident {
      id 377
      rng {y 967563463}}
     placement {
      worldpos {x -664.6328}
      gridpos {x -14}}
     peep {
      name Umar
      workid 343
      workstation 1
      lastdec 11970.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [74 150 196 247]
      happiness {
       goal 0.3755
       current 0.3762
       previous 0.3768
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 10888.0498
        valence 0.15}
       {thought 1 timestamp 10894.0498}
       {
        thought 11
        timestamp 11076.0498
        valence 0.1}
       {thought 1 timestamp 11082.0498}
       {thought 1 timestamp 11973.0498}]}}}
   {
    tmpl peep-worker-handyman
    data {
     ident {
      id 378
      rng {y 324071434}}
     placement {
      worldpos {x -668.093}
      gridpos {x -14}}
     peep {
      name Amir
      workid 350
      workstation 1
      lastdec 11969.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [76 123 190 241]
      happiness {
       goal 0.2232
       current 0.2236
       previous 0.224
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9110.0498}
       {
        thought 12
        timestamp 9431.0498
        valence 0.15}
       {thought 1 timestamp 10508.0498}
       {
        thought 12
        timestamp 10876.0498
        valence 0.15}
       {thought 1 timestamp 11972.0498}]}}}
   {
    tmpl peep-worker-supplies
    data {
     ident {
      id 379
      rng {y 673230357}}
     placement {
      worldpos {x -352 y 450}
      gridpos {x -8 y 3}}
     peep {
      name Hedda
      gender 1
      workid 352
      workstation 1
      lastdec 11950.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [78 150 179 240]
      happiness {
       goal 0.1021
       current 0.1023
       previous 0.1024
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 12
        timestamp 8002.0502
        valence 0.15}
       {thought 1 timestamp 9072.0498}
       {
        thought 12
        timestamp 9442.0498
        valence 0.15}
       {thought 1 timestamp 10539.0498}
       {thought 1 timestamp 11953.0498}]}}}
   {
    tmpl peep-worker-maintenance
    data {
     ident {
      id 380
      rng {y 2423673558}}
     placement {
      worldpos {x -399.0365 y 300}
      gridpos {x -8 y 2}}
     peep {
      name Niall
      workid 340
      workstation 2
      lastdec 11951.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [72 125 190 245]
      happiness {
       goal 0.2886
       current 0.2891
       previous 0.2896
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 1 timestamp 9109.0498}
       {
        thought 12
        timestamp 9444.0498
        valence 0.15}
       {thought 1 timestamp 10533.0498}
       {
        thought 12
        timestamp 10898.0498
        valence 0.15}
       {thought 1 timestamp 11954.0498}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 409
      rng {y 2123626819}}
     placement {
      worldpos {x -184 y 450}
      gridpos {x -4 y 3}}
     peep {
      name Sara
      gender 1
      homeid 354
      workstation 0
      lastdec 12003.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [19 87 181 240]
      happiness {
       goal -0.1186
       current -0.1188
       previous -0.119
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -14
        timestamp 2694.05
        valence -0.2}
       {
        thought -13
        timestamp 5490.0502
        valence -0.2}
       {
        thought -13
        timestamp 8376.0498
        valence -0.2}
       {
        thought 16
        timestamp 11301.0498
        valence 0.1}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 441
      rng {y 1613293083}}
     placement {
      worldpos {x -452.3999 y 450}
      gridpos {x -10 y 3}}
     peep {
      name Ulla
      gender 1
      homeid 355
      workstation 0
      lastdec 11996.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [52 116 198 240]
      happiness {
       goal -0.1853
       current -0.1856
       previous -0.1859
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 3428.05
        valence 0.1}
       {
        thought -13
        timestamp 4041.05
        valence -0.2}
       {
        thought -13
        timestamp 5464.0502
        valence -0.2}
       {
        thought 16
        timestamp 8432.0498
        valence 0.1}
       {
        thought -13
        timestamp 11203.0498
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 450
      rng {y 3075931815}}
     placement {
      worldpos {x 140 y 450}
      gridpos {x 2 y 3}}
     peep {
      name Amir
      homeid 356
      workstation 0
      lastdec 12003.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [42 101 203 241]
      happiness {
       goal -0.3431
       current -0.3437
       previous -0.3443
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought 10
        timestamp 6321.0502
        valence 0.1}
       {
        thought -13
        timestamp 6890.0502
        valence -0.2}
       {
        thought -14
        timestamp 9884.0498
        valence -0.2}
       {
        thought 10
        timestamp 10629.0498
        valence 0.1}
       {
        thought -13
        timestamp 11246.0498
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 451
      rng {y 2424904040}}
     placement {
      worldpos {x 183.9999 y 450}
      gridpos {x 3 y 3}}
     peep {
      name Maeve
      gender 1
      homeid 356
      workstation 1
      lastdec 11956.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [52 120 242 240]
      happiness {
       goal -0.2044
       current -0.2047
       previous -0.2051
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{
        thought -13
        timestamp 5437.0502
        valence -0.2}
       {
        thought -14
        timestamp 5572.0502
        valence -0.2}
       {
        thought 10
        timestamp 6305.0502
        valence 0.1}
       {
        thought -13
        timestamp 8352.0498
        valence -0.2}
       {
        thought -14
        timestamp 8456.0498
        valence -0.2}]}}}
   {
    tmpl peep-resident-adult-a
    data {
     ident {
      id 452
      rng {y 2679814812}}
     placement {
      worldpos {x 430 y 450}
      gridpos {x 8 y 3}}
     peep {
      name Sebastian
      homeid 358
      workstation 0
      lastdec 11955.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [47 132 218 241]
      happiness {
       goal -0.0735
       current -0.0736
       previous -0.0737
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{thought 2 timestamp 3184.05}
       {
        thought -13
        timestamp 4065.05
        valence -0.2}
       {
        thought 10
        timestamp 6339.0502
        valence 0.1}
       {
        thought 16
        timestamp 6976.0502
        valence 0.1}
       {
        thought -14
        timestamp 9891.0498
        valence -0.2}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 585
      rng {y 3662962304}}
     placement {
      worldpos {x -88 y 174}
      gridpos {x -2 y 1}}
     peep {
      name Tiago
      homeid 335
      visitid 324
      workstation 0
      lastdec 12009.0498
      hotelroomid 335
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [42 115 215 241]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 586
      rng {y 503427757}}
     placement {
      worldpos {x -84 y 174}
      gridpos {x -2 y 1}}
     peep {
      name Cleo
      gender 1
      homeid 335
      visitid 324
      workstation 0
      lastdec 11997.0498
      hotelguestrate 560
      hotellastpaiddate 7
      hotelroomid 335
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [13 114 245 240]
      happiness {
       goal 0.0489
       current 0.049
       previous 0.0491
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 9901.0498 valence 0.1}]}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 623
      rng {y 2797518779}}
     placement {
      worldpos {x 62 y 174}
      gridpos {x 1 y 1}}
     peep {
      name Noemi
      gender 1
      homeid 336
      visitid 324
      workstation 0
      lastdec 12009.0498
      hotelroomid 336
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [70 115 196 240]
      log []}}}
   {
    tmpl peep-guest-tourist-a
    data {
     ident {
      id 624
      rng {y 2345940095}}
     placement {
      worldpos {x 66 y 174}
      gridpos {x 1 y 1}}
     peep {
      name Marisol
      gender 1
      homeid 336
      visitid 324
      workstation 0
      lastdec 11992.0498
      hotelguestrate 560
      hotellastpaiddate 7
      hotelroomid 336
      hotelguestid couples
      faves {
       ids {}}
      memory {
       data []}
      palette [11 114 231 240]
      happiness {
       goal 0.07
       current 0.0701
       previous 0.0702
       gain 0.5
       maxvelocity 0.5
       min -1}
      log [{timestamp 11351.0498 valence 0.1}]}}}
   {
    tmpl peep-guest-business-a
    data {
     ident {
      id 667
      rng {y 4287767067}}
     placement {
      worldpos {x 178 y 174}
      gridpos {x 3 y 1}}
     peep {
      name Linnea
      gender 1
      homeid 337
      visitid 324
      workstation 0
      lastdec 11963.0498
      hotelguestrate 380
      hotelroomid 337
      hotelguestid commuters
      faves {
       ids {}}
      memory {
       data [{
         exp 12129.0498
         prop go-visit-restaurant-afterevent
         value #true}]}
      palette [17 109 223 240]
      log []}}}
   {
    tmpl peep-guest-business-a
    data {
     ident {
      id 670
      rng {y 1763418453}}
     placement {
      worldpos {x -222 y 174}
      gridpos {x -5 y 1}}
     peep {
      name Ulla
      gender 1
      homeid 334
      visitid 324
      workstation 0
      lastdec 11987.0498
      hotelguestrate 380
      hotelroomid 334
      hotelguestid commuters
      faves {
       ids {}}
      memory {
       data [{
         exp 12152.0498
         prop go-visit-restaurant-afterevent
         value #true}]}
      palette [23 118 204 240]
      log []}}}
   {
    tmpl peep-visitor
    data {
     ident {
      id 671
      rng {y 469711296}}
     placement {
      worldpos {x -290.2005}
      gridpos {x -6}}
     peep {
      name Amara
      gender 1
      visitid 325
      spawnerid 79
      workstation 0
      lastdec 11976.0498
      faves {
       ids {}}
      memory {
       data []}
      palette [32 129 236 240]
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
      unitId 294
      wallId 48}}
    {
     pos {x -5 y -2}
     data {
      hasFloor #true
      unitId 294
      wallId 50}}
    {
     pos {x -4 y -2}
     data {
      hasFloor #true
      unitId 294
      wallId 52}}
    {
     pos {x -3 y -2}
     data {
      hasFloor #true
      unitId 294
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
      unitId 292
      wallId 119}}
    {
     pos {x 15 y -2}
     data {
      hasFloor #true
      unitId 292
      wallId 121}}
    {
     pos {x 16 y -2}
     data {
      hasFloor #true
      unitId 293
      wallId 123}}
    {
     pos {x 17 y -2}
     data {
      hasFloor #true
      unitId 293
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
      unitId 291
      wallId 63}}
    {
     pos {x 4 y -1}
     data {
      hasFloor #true
      unitId 291
      wallId 65}}
    {
     pos {x 5 y -1}
     data {
      hasFloor #true
      unitId 291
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
      unitId 328
      wallId 150}}
    {
     pos {x -11}
     data {
      hasFloor #true
      unitId 328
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
      unitId 324
      wallId 9}}
    {
     pos {x -5}
     data {
      hasFloor #true
      unitId 324
      wallId 11}}
    {
     pos {x -4}
     data {
      hasFloor #true
      unitId 324
      wallId 13}}
    {
     pos {x -3}
     data {
      hasFloor #true
      unitId 325
      wallId 15}}
    {
     pos {x -2}
     data {
      hasFloor #true
      unitId 325
      wallId 17}}
    {
     pos {x -1}
     data {
      hasFloor #true
      unitId 325
      wallId 19}}
    {
     pos {}
     data {
      hasFloor #true
      unitId 325
      wallId 21}}
    {
     pos {x 1}
     data {
      hasFloor #true
      unitId 326
      wallId 23}}
    {
     pos {x 2}
     data {
      hasFloor #true
      unitId 326
      wallId 25}}
    {
     pos {x 3}
     data {
      hasFloor #true
      unitId 326
      wallId 27}}
    {
     pos {x 4}
     data {
      hasFloor #true
      unitId 327
      wallId 29}}
    {
     pos {x 5}
     data {
      hasFloor #true
      unitId 327
      wallId 31}}
    {
     pos {x 6}
     data {
      hasFloor #true
      unitId 327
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
      unitId 298
      wallId 157}}
    {
     pos {x 11}
     data {
      hasFloor #true
      unitId 299
      wallId 159}}
    {
     pos {x 12}
     data {hasFloor #true wallId 161}}
    {
     pos {x 13}
     data {
      hasFloor #true
      unitId 300
      wallId 163}}
    {
     pos {x 14}
     data {
      hasFloor #true
      unitId 301
      wallId 165}}
    {
     pos {x 15}
     data {
      hasFloor #true
      unitId 302
      wallId 167}}
    {
     pos {x 16}
     data {
      hasFloor #true
      unitId 329
      wallId 169}}
    {
     pos {x 17}
     data {
      hasFloor #true
      unitId 330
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
      unitId 331
      wallId 151}}
    {
     pos {x -11 y 1}
     data {
      hasFloor #true
      unitId 331
      wallId 153}}
    {
     pos {x -10 y 1}
     data {
      hasFloor #true
      unitId 331
      wallId 154}}
    {
     pos {x -9 y 1}
     data {
      hasFloor #true
      unitId 332
      wallId 4}}
    {
     pos {x -8 y 1}
     data {
      hasFloor #true
      unitId 332
      wallId 5}}
    {
     pos {x -7 y 1}
     data {
      hasFloor #true
      unitId 332
      wallId 8}}
    {
     pos {x -6 y 1}
     data {
      hasFloor #true
      unitId 334
      wallId 10}}
    {
     pos {x -5 y 1}
     data {
      hasFloor #true
      unitId 334
      wallId 12}}
    {
     pos {x -4 y 1}
     data {
      hasFloor #true
      unitId 335
      wallId 14}}
    {
     pos {x -3 y 1}
     data {
      hasFloor #true
      unitId 335
      wallId 16}}
    {
     pos {x -2 y 1}
     data {
      hasFloor #true
      unitId 335
      wallId 18}}
    {
     pos {x -1 y 1}
     data {
      hasFloor #true
      unitId 336
      wallId 20}}
    {
     pos {y 1}
     data {
      hasFloor #true
      unitId 336
      wallId 22}}
    {
     pos {x 1 y 1}
     data {
      hasFloor #true
      unitId 336
      wallId 24}}
    {
     pos {x 2 y 1}
     data {
      hasFloor #true
      unitId 337
      wallId 26}}
    {
     pos {x 3 y 1}
     data {
      hasFloor #true
      unitId 337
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
      unitId 303
      wallId 158}}
    {
     pos {x 11 y 1}
     data {
      hasFloor #true
      unitId 304
      wallId 160}}
    {
     pos {x 12 y 1}
     data {
      hasFloor #true
      unitId 305
      wallId 162}}
    {
     pos {x 13 y 1}
     data {
      hasFloor #true
      unitId 306
      wallId 164}}
    {
     pos {x 14 y 1}
     data {
      hasFloor #true
      unitId 307
      wallId 166}}
    {
     pos {x 15 y 1}
     data {
      hasFloor #true
      unitId 308
      wallId 168}}
    {
     pos {x 16 y 1}
     data {
      hasFloor #true
      unitId 338
      wallId 170}}
    {
     pos {x 17 y 1}
     data {
      hasFloor #true
      unitId 339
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
      unitId 340
      wallId 178}}
    {
     pos {x -11 y 2}
     data {
      hasFloor #true
      unitId 340
      wallId 179}}
    {
     pos {x -10 y 2}
     data {
      hasFloor #true
      unitId 340
      wallId 180}}
    {
     pos {x -9 y 2}
     data {
      hasFloor #true
      unitId 340
      wallId 181}}
    {
     pos {x -8 y 2}
     data {
      hasFloor #true
      unitId 340
      wallId 182}}
    {
     pos {x -7 y 2}
     data {
      hasFloor #true
      unitId 340
      wallId 183}}
    {
     pos {x -6 y 2}
     data {
      hasFloor #true
      unitId 341
      wallId 184}}
    {
     pos {x -5 y 2}
     data {
      hasFloor #true
      unitId 341
      wallId 185}}
    {
     pos {x -4 y 2}
     data {
      hasFloor #true
      unitId 341
      wallId 186}}
    {
     pos {x -3 y 2}
     data {
      hasFloor #true
      unitId 341
      wallId 187}}
    {
     pos {x -2 y 2}
     data {
      hasFloor #true
      unitId 342
      wallId 188}}
    {
     pos {x -1 y 2}
     data {
      hasFloor #true
      unitId 342
      wallId 189}}
    {
     pos {y 2}
     data {
      hasFloor #true
      unitId 342
      wallId 190}}
    {
     pos {x 1 y 2}
     data {
      hasFloor #true
      unitId 342
      wallId 191}}
    {
     pos {x 2 y 2}
     data {
      hasFloor #true
      unitId 343
      wallId 192}}
    {
     pos {x 3 y 2}
     data {
      hasFloor #true
      unitId 343
      wallId 193}}
    {
     pos {x 4 y 2}
     data {
      hasFloor #true
      unitId 343
      wallId 194}}
    {
     pos {x 5 y 2}
     data {
      hasFloor #true
      unitId 343
      wallId 195}}
    {
     pos {x 6 y 2}
     data {
      hasFloor #true
      unitId 344
      wallId 196}}
    {
     pos {x 7 y 2}
     data {
      hasFloor #true
      unitId 344
      wallId 197}}
    {
     pos {x 8 y 2}
     data {
      hasFloor #true
      unitId 344
      wallId 198}}
    {
     pos {x 9 y 2}
     data {
      hasFloor #true
      unitId 344
      wallId 199}}
    {
     pos {x 10 y 2}
     data {
      hasFloor #true
      unitId 310
      wallId 200}}
    {
     pos {x 11 y 2}
     data {
      hasFloor #true
      unitId 313
      wallId 201}}
    {
     pos {x 12 y 2}
     data {
      hasFloor #true
      unitId 314
      wallId 202}}
    {
     pos {x 13 y 2}
     data {
      hasFloor #true
      unitId 315
      wallId 203}}
    {
     pos {x 14 y 2}
     data {
      hasFloor #true
      unitId 316
      wallId 204}}
    {
     pos {x 15 y 2}
     data {
      hasFloor #true
      unitId 317
      wallId 205}}
    {
     pos {x 16 y 2}
     data {
      hasFloor #true
      unitId 346
      wallId 206}}
    {
     pos {x 17 y 2}
     data {
      hasFloor #true
      unitId 348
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
      unitId 350
      wallId 212}}
    {
     pos {x -11 y 3}
     data {
      hasFloor #true
      unitId 350
      wallId 213}}
    {
     pos {x -10 y 3}
     data {
      hasFloor #true
      unitId 350
      wallId 214}}
    {
     pos {x -9 y 3}
     data {
      hasFloor #true
      unitId 352
      wallId 215}}
    {
     pos {x -8 y 3}
     data {
      hasFloor #true
      unitId 352
      wallId 216}}
    {
     pos {x -7 y 3}
     data {
      hasFloor #true
      unitId 352
      wallId 217}}
    {
     pos {x -6 y 3}
     data {
      hasFloor #true
      unitId 354
      wallId 218}}
    {
     pos {x -5 y 3}
     data {
      hasFloor #true
      unitId 354
      wallId 219}}
    {
     pos {x -4 y 3}
     data {
      hasFloor #true
      unitId 354
      wallId 220}}
    {
     pos {x -3 y 3}
     data {
      hasFloor #true
      unitId 354
      wallId 221}}
    {
     pos {x -2 y 3}
     data {
      hasFloor #true
      unitId 355
      wallId 222}}
    {
     pos {x -1 y 3}
     data {
      hasFloor #true
      unitId 355
      wallId 223}}
    {
     pos {y 3}
     data {
      hasFloor #true
      unitId 355
      wallId 224}}
    {
     pos {x 1 y 3}
     data {
      hasFloor #true
      unitId 355
      wallId 225}}
    {
     pos {x 2 y 3}
     data {
      hasFloor #true
      unitId 356
      wallId 226}}
    {
     pos {x 3 y 3}
     data {
      hasFloor #true
      unitId 356
      wallId 227}}
    {
     pos {x 4 y 3}
     data {
      hasFloor #true
      unitId 356
      wallId 228}}
    {
     pos {x 5 y 3}
     data {
      hasFloor #true
      unitId 356
      wallId 229}}
    {
     pos {x 6 y 3}
     data {
      hasFloor #true
      unitId 358
      wallId 230}}
    {
     pos {x 7 y 3}
     data {
      hasFloor #true
      unitId 358
      wallId 231}}
    {
     pos {x 8 y 3}
     data {
      hasFloor #true
      unitId 358
      wallId 232}}
    {
     pos {x 9 y 3}
     data {
      hasFloor #true
      unitId 358
      wallId 233}}
    {
     pos {x 10 y 3}
     data {
      hasFloor #true
      unitId 318
      wallId 234}}
    {
     pos {x 11 y 3}
     data {
      hasFloor #true
      unitId 319
      wallId 235}}
    {
     pos {x 12 y 3}
     data {
      hasFloor #true
      unitId 320
      wallId 236}}
    {
     pos {x 13 y 3}
     data {
      hasFloor #true
      unitId 321
      wallId 237}}
    {
     pos {x 14 y 3}
     data {
      hasFloor #true
      unitId 322
      wallId 238}}
    {
     pos {x 15 y 3}
     data {
      hasFloor #true
      unitId 323
      wallId 239}}
    {
     pos {x 16 y 3}
     data {
      hasFloor #true
      unitId 360
      wallId 240}}
    {
     pos {x 17 y 3}
     data {
      hasFloor #true
      unitId 361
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
         eid 298}]}
      {
       t 2
       l -6
       r 15
       conns [{
         myx 11
         ox 11
         oy -1
         eid 299}]}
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
         eid 300}]}
      {
       t 5
       l -6
       r 15
       conns [{
         myx 14
         ox 14
         oy -1
         eid 301}]}
      {
       t 6
       l -6
       r 15
       conns [{
         myx 15
         ox 15
         oy -1
         eid 302}]}]}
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
         eid 303}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 0
         eid 304}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 0
         eid 305}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 0
         eid 306}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 0
         eid 307}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 0
         eid 308}]}]}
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
         eid 310}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 1
         eid 313}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 1
         eid 314}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 1
         eid 315}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 1
         eid 316}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 1
         eid 317}]}]}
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
         eid 318}]}
      {
       t 2
       l -12
       r 15
       conns [{
         myx 11
         ox 11
         oy 2
         eid 319}]}
      {
       t 3
       l -12
       r 15
       conns [{
         myx 12
         ox 12
         oy 2
         eid 320}]}
      {
       t 4
       l -12
       r 15
       conns [{
         myx 13
         ox 13
         oy 2
         eid 321}]}
      {
       t 5
       l -12
       r 15
       conns [{
         myx 14
         ox 14
         oy 2
         eid 322}]}
      {
       t 6
       l -12
       r 15
       conns [{
         myx 15
         ox 15
         oy 2
         eid 323}]}]}]}
  heatmaps {
   data [{
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0.0038 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0.0096 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0.024 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0.0399 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0.0599 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0.0799 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 1
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 1 0.5499 0.3024 0.1663 0.0915 0.0503 0.0276 0.0152 0.0083 0.0046 0.0025 0.0013 0.0007 0.0004 0.0002 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 2
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0399 0.0399 0.0399 0.0199 0.0399 0.0399 0.0199 0.0399 0.0399 0.0399 0.0399 0.0199 0.0399 0.0399 0.0199 0.0399 0.0399 0.0399 0.0199 0.0399 0.0399 0.0399 0.0199 0.0399 0.0399 0.0399 0.0199 0.0399 0.0399 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.18 0.1299 0.1399 0.1299 0.0899 0.3299 0.3299 0.3599 0.27 0.2 0.18 0.1299 0.1499 0.1099 0.0999 0.0799 0.0799 0.0799 0.0599 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.4499 1.2099 1.5399 1.4999 1.4699 1.5099 1.3499 1.4499 1.4399 1.4499 1.4599 1.4599 1.4999 1.4899 1.4599 1.4099 1.4299 1.4599 1.4199 1.4199 1.4599 1.5299 1.5099 1.4699 1.4799 1.5799 0.7399 0.7099 0.7299 1.3399 1.4799 1.4099 1.2699 1.1299 1.0199 0.9399 0.7699 0.6399 0.4899 0.4299 0.4199 0.3499 0.3099 0.28 0.1499 0.0299 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1.0099 0.5599 0.5499 0.5999 0.7399 0.26 0.28 0.22 0.17 0.19 0.1599 0.1599 0.1199 0.1099 0.0799 0.0699 0.0399 0.0199 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.9799 0.6899 0.6399 0.6299 0.6399 0.7099 0.7199 0.6799 0.6599 0.5199 0.4699 0.4799 0.4699 0.4299 0.3799 0.3799 0.3399 0.26 0.19 0.1399 0.0899 0.0499 0.0199 0.0199 0.0199 0.0099 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.4199 0.3999 0.3599 0.3199 0.3499 0.3199 0.27 0.23 0.21 0.2 0.19 0.18 0.17 0.19 0.17 0.1299 0.1599 0.1399 0.1099 0.0999 0.0799 0.0699 0.0499 0.0299 0.0199 0.0099 0.0099 0.0199 0.0199 0.0199 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 3
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0099 0 0.0099 0 0 0.0399 0.0499 0.0399 0.0499 0.0199 0.0199 0.0099 0.0199 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.2899 0.2899 0.2899 0.2899 0.27 0.23 0.24 0.22 0.26 0.27 0.2899 0.27 0.27 0.27 0.24 0.24 0.22 0.23 0.23 0.25 0.26 0.23 0.22 0.22 0.25 0.1099 0.0999 0.0999 0.0799 0.0799 0.0299 0.0199 0.0399 0.0299 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0699 0.0099 0 0.0099 0.0099 0.0199 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0499 0.0099 0.0099 0.0199 0.0099 0.0099 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0299 0.0199 0.0199 0 0.0299 0.0199 0.0099 0 0 0.0099 0.0199 0.0099 0.0099 0.0099 0.0099 0 0.0099 0.0199 0.0199 0 0 0 0.0099 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 4
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0014 0.0047 0.0157 0.0157 0.0157 0.0157 0.0124 0.0124 0.0124 0.0154 0.0154 0.0154 0.0046 0.0013 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0012 0.004 0.007 0.0235 0.0785 0.0785 0.0785 0.0785 0.0622 0.0622 0.0622 0.077 0.077 0.077 0.0231 0.0069 0.002 0.0006 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0005 0.0018 0.006 0.0202 0.0353 0.1178 0.3927 0.3927 0.3927 0.3927 0.3111 0.3111 0.3111 0.3851 0.3851 0.3851 0.1155 0.0346 0.0104 0.0031 0.0009 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0027 0.0091 0.0303 0.1009 0.1009 0.1009 0.1009 0.1069 0.1069 0.1069 0.1069 0.1075 0.1075 0.1075 0.1075 0.077 0.0231 0.017 0.017 0.0051 0.0015 0.0004 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0003 0.0012 0.0041 0.0136 0.0454 0.1514 0.5045 0.5045 0.5045 0.5045 0.5345 0.5345 0.5345 0.5345 0.5374 0.5374 0.5374 0.5374 0.1613 0.0852 0.0852 0.0852 0.0255 0.0076 0.0023 0.0006 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0008 0.0029 0.0097 0.0325 0.1086 0.362 0.362 0.362 0.362 0.3907 0.3907 0.3907 0.3907 0.3125 0.3125 0.3125 0.3125 0.4265 0.4265 0.4265 0.4265 0.1279 0.0383 0.0115 0.0034 0.001 0.0003 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
    {
     type 5
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 -0.6116 -0.6116 -0.6116 -0.6116 -0.6048 -0.6048 -0.6048 -0.5149 -0.5149 -0.5149 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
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
     values [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0016 0.0016 0.0016 0.0016 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0018 0.0094 0.0094 0.0094 0.0094 0.0018 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0019 0.0102 0.0327 0.0327 0.0327 0.0327 0.0102 0.0019 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0021 0.0112 0.0357 0.0808 0.0808 0.0808 0.0808 0.0357 0.0112 0.0021 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0023 0.0122 0.0389 0.0881 0.1624 0.1624 0.1624 0.1624 0.0881 0.0389 0.0122 0.0023 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0025 0.0133 0.0425 0.0961 0.1771 0.3 0.3 0.3 0.3 0.1771 0.0961 0.0425 0.0133 0.0025 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0002 0.0023 0.0122 0.0389 0.0881 0.1624 0.1624 0.1624 0.1624 0.0881 0.0389 0.0122 0.0023 0.0002 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0021 0.0112 0.0357 0.0808 0.0808 0.0808 0.0808 0.0357 0.0112 0.0021 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0019 0.0102 0.0327 0.0327 0.0327 0.0327 0.0102 0.0019 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0018 0.0094 0.0094 0.0094 0.0094 0.0018 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0016 0.0016 0.0016 0.0016 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0.0001 0.0001 0.0001 0.0001 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0]}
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
    tokens [0 15 0]
    rngs {
     moveins {y 2836234870}
     economy {y 350253623}
     peepmgr {y 3583251305}
     plan-tenants {y 2421708593}
     waitlist {y 971346204}
     spawners {y 2366963375}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
       {amt 534 id 358}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
       {amt 534 id 358}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
       {amt 534 id 358}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
       {amt 534 id 358}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
       {amt 534 id 358}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
       {amt 534 id 358}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
       {amt 534 id 355}
       {amt 812 id 356}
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
        id 291}
       {
        r 3
        amt -150
        id 324}
       {amt 685 id 325}
       {amt 615 id 326}
       {amt 635 id 327}
       {
        r 3
        amt -50
        id 328}
       {
        r 3
        amt -80
        id 331}
       {
        r 3
        amt -60
        id 332}
       {
        r 3
        amt -40
        id 334}
       {
        r 3
        amt -55
        id 335}
       {
        r 3
        amt -55
        id 336}
       {
        r 3
        amt -40
        id 337}
       {
        r 3
        amt -250
        id 340}
       {amt 522 id 341}
       {amt 493 id 342}
       {amt 434 id 343}
       {
        r 3
        amt -120
        id 344}
       {
        r 3
        amt -60
        id 350}
       {
        r 3
        amt -50
        id 352}
       {amt 812 id 354}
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
     targetid 329
     durationsec 6}
    {
     "#type" Game.Session.Sim.SupportTask
     type 6
     targetid 330
     durationsec 6}]
   servicesupplies [{
     "#type" Game.Session.Sim.SupportTask
     type 22
     targetid 325
     durationsec 30}]
   servicehotelroomservice [{
     "#type" Game.Session.Sim.SupportTask
     type 61
     targetid 335
     durationsec 30}
    {
     "#type" Game.Session.Sim.SupportTask
     type 61
     targetid 336
     durationsec 30}]
   servicehotelluggage [{
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 336
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 335
     durationsec 15}
    {
     "#type" Game.Session.Sim.SupportTask
     type 62
     targetid 337
     durationsec 15}]
   _assigned []
   _data {
    today {
     added [0 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1]
     completed []
     timedout []
     expired []}
    yesterday {
     added [0 1 0 0 0 0 4 0 0 0 0 0 0 0 0 0 0 0 0 0 5 5 4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 1 0 0 0 0 0 0 2 0 0 0 0 0 0 0 0 0 4 2 2]
     completed [0 1 0 0 0 0 2 0 0 0 0 0 0 0 0 0 0 0 0 0 5 5 4 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0 0 1 0 0 0 0 0 0 3 0 0 0 0 0 0 0 0 0 4]
     timedout [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 2 2]
     expired [0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1]}}}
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
     yesterday [{t 325 s 1} {t 325 s 1} {t 343 s 1} {t 325 s 1} {t 327 s 1} {t 326 s 1} {t 344 s 1} {t 343 s 1} {t 344 s 1} {t 343 s 1} {t 327 s 1} {t 327 s 1} {t 342 s 1} {t 343 s 1} {t 343 s 1} {t 327 s 1} {t 326 s 1} {t 325 s 1} {t 343 s 1} {t 327 s 1} {t 344 s 1} {t 343 s 1} {t 327 s 1} {t 327 s 1} {t 326 s 1} {t 343 s 1} {t 327 s 1} {t 326 s 1} {t 326 s 1} {t 325 s 1} {t 326 s 1} {t 326 s 1} {t 344 s 1} {t 327 s 1} {t 326 s 1}]
     today [{t 325 s 1}]}}}
  prestige {
   data {
    fromunits 12.3193
    fromhotels 2
    highwatermark 14.3193}}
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
      current 0.2291
      previous 0.2333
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
      roomid 335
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
      roomid 336
      status 1
      baseprice 560
      roomdefid hotel-room-double
      guestdefid couples
      guestids [623 624]
      guestthoughts []
      checkinday 6
      checkoutday 10
      lastcheckoutday 10}
     {
      roomid 334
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
      roomid 337
      status 1
      baseprice 380
      roomdefid hotel-room-single
      guestdefid commuters
      guestids [667]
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
       name Dario
       roomid 334
       ths [53 -56 -42]}
      {
       name Rahul
       roomid 337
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
      waitexpiration 17283.7773}
     {
      eventid 31
      performerdef launch
      performerpool performer-launch
      name "The Humming Fridge Cure by Takahashi Works"
      category "Invention showcase"
      cashcost -4100
      waitexpiration 13053.2167}
     {
      eventid 33
      performerdef keynote
      performerpool performer-keynote
      name "Jakob Calloway on Cities on Water"
      category "Industry summit"
      cashcost -3900
      gender 0
      waitexpiration 14575.332}
     {
      eventid 24
      performerdef magician
      performerpool performer-magician
      name "Countess Zuzana"
      category "Sleight of hand"
      cashcost -3700
      waitexpiration 12880.997}
     {
      eventid 30
      performerdef keynote
      performerpool performer-keynote
      name "Gunnar Oakhurst on Towns That Grow Up"
      category "Industry summit"
      cashcost -3600
      gender 0
      waitexpiration 12257.8339}
     {
      eventid 35
      performerdef coach
      performerpool performer-coach
      name "Eliza Takahashi"
      category "Coaching afternoon"
      cashcost -1600
      waitexpiration 15168.3398}
     {
      eventid 27
      performerdef comedian
      performerpool performer-comedian
      name "Dorota Hartwell: Ferry Tales"
      category "Comedy night"
      cashcost -1500
      waitexpiration 12747.3583}
     {
      eventid 32
      performerdef quartet
      performerpool performer-quartet
      name "Vantongeren Quartet"
      category "Chamber music"
      cashcost -1500
      gender 2
      waitexpiration 15092.4423}
     {
      eventid 34
      performerdef comedian
      performerpool performer-comedian
      name "Yusuf Delacroix-Hume Live"
      category "Comedy night"
      cashcost -1400
      gender 0
      waitexpiration 14917.1484}
     {
      eventid 28
      performerdef coach
      performerpool performer-coach
      name "Mehmet Everly: Lead From the Middle"
      category Workshop
      cashcost -1100
      gender 0
      waitexpiration 13418.958}
     {
      eventid 29
      performerdef author
      performerpool performer-author
      name "“The Lighthouse Keeper's Tea” by Greta Brannigan"
      category "Author reading"
      cashcost -900
      waitexpiration 13011.3339}]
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
   hintHistory {hints.hotels.firstguest #true}}}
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