; Prestige, Buzz campaigns and the catalogues of quests and random events.
prestige {
  ; One point per step of population; the steps widen as the tower grows.
  populationcontrib {x [0 50 150 300 600 1000 1600 2500 4000] y [0 1 2 3 4 5 6 7 8]}
  penaltydecay 0.05
}
currencies {
  buzz {
    firstcost {value 5}
    costmultiplier {value 1.4}
    lengthindays {value 3}
    options [
      {
        locname buzz.trade
        imagename buzz-trade
        category 0
        list [
          {id buzz-trade-fair locname buzz.trade.fair locdesc buzz.trade.fair.desc costmultiplier {value 1}
           category 0 imagename buzz-trade-fair}
          {id buzz-trade-expo locname buzz.trade.expo locdesc buzz.trade.expo.desc costmultiplier {value 1.5}
           category 0 imagename buzz-trade-expo}
        ]
      }
      {
        locname buzz.city
        imagename buzz-city
        category 1
        list [
          {id buzz-city-festival locname buzz.city.festival locdesc buzz.city.festival.desc costmultiplier {value 1}
           category 1 imagename buzz-city-festival}
          {id buzz-city-regatta locname buzz.city.regatta locdesc buzz.city.regatta.desc costmultiplier {value 1.5}
           category 1 imagename buzz-city-regatta}
        ]
      }
    ]
  }
}
; The quests come with the units they ask for; until then the catalogue is empty.
quests {
  maxactive {value 3}
  items []
  questcancelmultiplier {value -0.5}
}
; The events come with the effects they have; until then none can be drawn.
randomevents {
  items []
  baseprobability {value 0.08}
}
