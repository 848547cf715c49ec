; The lots and starting conditions a new game offers. Every lot holds the starting building (columns -9 to 7 on
; floors -1 and 0), sits at least one cell inside its map, and its map is centred on column 0. The map's top is the
; height the lot can be raised to.
newgame {
  boards [
    {
      locname newgame.lot.standard
      locdesc newgame.lot.standard.desc
      defaultChoice #true
      def {
        board {left -40 right 40 bottom -7 top 60}
        lot {left -30 right 30 bottom -5 top 30 floorspacecap 900}
        caps {floorspacemax 2400 plazaupgradetiles 40}
      }
    }
    {
      locname newgame.lot.narrow
      locdesc newgame.lot.narrow.desc
      def {
        board {left -26 right 26 bottom -7 top 90}
        lot {left -16 right 16 bottom -5 top 45 floorspacecap 700}
        caps {floorspacemax 1900 plazaupgradetiles 24}
      }
    }
    {
      locname newgame.lot.wide
      locdesc newgame.lot.wide.desc
      def {
        board {left -62 right 62 bottom -6 top 34}
        lot {left -52 right 52 bottom -4 top 18 floorspacecap 1100}
        caps {floorspacemax 2800 plazaupgradetiles 60}
      }
    }
  ]
  startup [
    {
      locname newgame.startup.relaxed
      locdesc newgame.startup.relaxed.desc
      startingMoney 400000
      startingEconomy 0.25
      difficulty Easy
    }
    {
      locname newgame.startup.standard
      locdesc newgame.startup.standard.desc
      startingMoney 250000
      startingEconomy 0
      difficulty Standard
      defaultChoice #true
    }
    {
      locname newgame.startup.lean
      locdesc newgame.startup.lean.desc
      startingMoney 210000
      startingEconomy -0.25
      difficulty Hard
    }
  ]
}
