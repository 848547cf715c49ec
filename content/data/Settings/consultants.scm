; The consultants and what they sell for Favors. The city planner raises the lot's limits; the bigger step costs more.
economy {
  consultants [
    {
      id civic
      locname cons.civic
      locdesc cons.civic.desc
      imagename consultant-civic
      upgrades [
        {
          id civic-height
          locname cons.civic.height
          locdesc cons.civic.height.desc
          mouseover cons.b.1.specialmouseover
          action civic-unlock-height-cap
          costmultiplier {value 1.5}
          imagename upgrade-civic-height
        }
        {
          id civic-floorspace
          locname cons.civic.floorspace
          locdesc cons.civic.floorspace.desc
          mouseover cons.b.4.specialmouseover
          action civic-unlock-floor-space
          costmultiplier {value 1}
          imagename upgrade-civic-floorspace
        }
      ]
    }
  ]
}
