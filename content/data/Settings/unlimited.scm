; What a game in unlimited mode keeps topped up. Kept apart from the switches because it is tuned with the sandbox.
cheats {
  unlimited {cash 0 prestige 0 buzz 0 favors 0}
}
