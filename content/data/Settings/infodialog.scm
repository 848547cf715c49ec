; What the unit info dialog shows for each kind of selection. A later module of the same kind replaces an earlier one
; for the kinds both name.
infodialog {
  definitions [
    {
      units [Unit Office Service Restaurant Retail Entertainment Casino Civic]
      modules [
        {#type ModuleNameAndInfo customname #true configname #true configdescription #true operatingcosts #true
         repaircleanbutton #true satisfaction #true}
        {#type ModuleWorkplaceInfo numpeople #true rent #true rentdetails #true workhours #true cycleworkers #true}
        {#type ModuleVariableRent}
        {#type ModuleEpilogue utilityprovided #true breakagetext #true mayberenovate #true advisorbutton #true
         evictbutton #true relocatebutton #true}
      ]
    }
    {
      units [Residence]
      modules [
        {#type ModuleNameAndInfo customname #true configname #true configdescription #true repaircleanbutton #true
         satisfaction #true}
        {#type ModuleWorkplaceInfo numpeople #true rent #true rentdetails #true cycleresidents #true}
        {#type ModuleVariableRent}
        {#type ModuleEpilogue utilityprovided #true breakagetext #true mayberenovate #true advisorbutton #true
         evictbutton #true relocatebutton #true}
      ]
    }
    {
      units [HotelRoom HotelFrontDesk EventSpace]
      modules [
        {#type ModuleNameAndInfo configname #true configdescription #true operatingcosts #true repaircleanbutton #true
         justsatinfobutton #true}
        {#type ModuleHotelRoomInfo}
        {#type ModuleEpilogue utilityprovided #true breakagetext #true mayberenovate #true relocatebutton #true}
      ]
    }
    {
      units [Support Custodian Infrastructure Closet Trash Consultant Vending Deco]
      modules [
        {#type ModuleNameAndInfo configname #true configdescription #true operatingcosts #true repaircleanbutton #true}
        {#type ModuleWorkplaceInfo numpeople #true workhours #true cycleworkers #true}
        {#type ModuleEpilogue utilityprovided #true breakagetext #true relocatebutton #true}
      ]
    }
    {
      units [Infrastructure Closet Deco]
      modules [
        {#type ModuleEpilogue utilityprovided #true breakagetext #true}
      ]
    }
    {
      units [EmptySpace Floor Spawner]
      modules [
        {#type ModuleNameAndInfo configname #true configdescription #true}
      ]
    }
  ]
}
