; What the unit info dialog shows for each kind of selection. Every kind that opens the dialog has a definition here,
; or its dialog would be empty. A later module of the same kind replaces an earlier one for the kinds both name.
; Sections follow what the rooms of a kind have: work hours need a workplace, satisfaction and rent a tenant's unit,
; takings a service, and the hotel room module a hotel room.
infodialog {
  definitions [
    {
      units [Office Restaurant Retail Casino]
      modules [
        {#type ModuleNameAndInfo customname #true configname #true configdescription #true operatingcosts #true
         repaircleanbutton #true satisfaction #true}
        {#type ModuleWorkplaceInfo numpeople #true rent #true rentdetails #true workhours #true cycleworkers #true}
        {#type ModuleEpilogue breakagetext #true advisorbutton #true evictbutton #true relocatebutton #true}
      ]
    }
    {
      units [Restaurant Retail Casino]
      modules [
        {#type ModuleVariableRent}
      ]
    }
    {
      units [Residence]
      modules [
        {#type ModuleNameAndInfo customname #true configname #true configdescription #true repaircleanbutton #true
         satisfaction #true}
        {#type ModuleWorkplaceInfo numpeople #true rent #true rentdetails #true cycleresidents #true}
        {#type ModuleEpilogue breakagetext #true advisorbutton #true evictbutton #true relocatebutton #true}
      ]
    }
    {
      units [HotelRoom]
      modules [
        {#type ModuleNameAndInfo configname #true configdescription #true operatingcosts #true repaircleanbutton #true
         justsatinfobutton #true}
        {#type ModuleHotelRoomInfo}
        {#type ModuleEpilogue breakagetext #true evictbutton #true relocatebutton #true}
      ]
    }
    {
      units [Unit Service Civic HotelFrontDesk EventSpace Support Custodian]
      modules [
        {#type ModuleNameAndInfo configname #true configdescription #true operatingcosts #true repaircleanbutton #true}
        {#type ModuleEpilogue breakagetext #true mayberenovate #true advisorbutton #true evictbutton #true
         relocatebutton #true}
      ]
    }
    {
      units [Infrastructure Closet Vending Deco Spawner]
      modules [
        {#type ModuleNameAndInfo configname #true configdescription #true operatingcosts #true}
        {#type ModuleEpilogue utilityprovided #true breakagetext #true advisorbutton #true evictbutton #true
         relocatebutton #true}
      ]
    }
    {
      units [Trash]
      modules [
        {#type ModuleNameAndInfo configname #true}
        {#type ModuleEpilogue evictbutton #true}
      ]
    }
  ]
}
