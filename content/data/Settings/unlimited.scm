; What a game in unlimited mode keeps topped up. Kept apart from the switches because it is tuned with the sandbox.
; Money and tokens never run short; prestige is still earned, so the tower unlocks in its usual order.
cheats {
  unlimited {cash 5000000 prestige 0 buzz 100 favors 100}
}
