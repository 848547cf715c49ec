; Hotels and performers come with their rooms and event spaces; until then every list is empty.
hotels {
  roomtypes []
  guestpools []
  thoughtscores []
  eventperformers []
  goaldefs []
}
