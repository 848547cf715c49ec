; The bubbles over units. What needs the player soon pulses; a missing connection pulses fastest.
notifs {
  entries [
    {type MoveInOffice}
    {type MoveInRetail}
    {type MoveInRestaurant}
    {type MoveInApartment}
    {type MoveInHotelRoom}
    {type MoveInPending size 1}
    {type UnitUpset pulse #true speed 0.8}
    {type TrashProblem pulse #true speed 0.8}
    {type ServiceOverloaded pulse #true speed 0.8}
    {type NotEnoughPower pulse #true}
    {type NotEnoughPhone pulse #true}
    {type NotEnoughCable pulse #true}
    {type NotEnoughWater pulse #true}
    {type NotEnoughGas pulse #true}
    {type NotEnoughHVAC pulse #true}
    {type NeedConnPower pulse #true speed 1.5 size 1.4}
    {type NeedConnPhone pulse #true speed 1.5 size 1.4}
    {type NeedConnCable pulse #true speed 1.5 size 1.4}
    {type NeedConnWater pulse #true speed 1.5 size 1.4}
    {type NeedConnGas pulse #true speed 1.5 size 1.4}
    {type NeedConnHVAC pulse #true speed 1.5 size 1.4}
  ]
}
