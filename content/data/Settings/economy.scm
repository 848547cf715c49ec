; The money side of the game. Costs and payments are negative, money coming in is positive. A new game starts at
; eight in the morning, so the first day begins with the builders at work.
economy {
  startingHour 8
  renovateTileCost {value -40}
  broomClosetGrimeDelta {value -0.02}
  econMaxChangePerDay {value 0.1}
  econCheckDelayDays {value 5}
  relocation {reqs []}
  maxactiveloans {value 2}
  favors {firstcost {value 10} costmultiplier {value 1.35}}
  moveins []
  services []
  vending []
}
