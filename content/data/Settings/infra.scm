; The utility pipes: each runs at its own height in the cell and jogs sideways by its own amount where it climbs, so
; the six never cover each other. A cell of pipe costs a little money.
infra {
  overlayasset "Utility Overlay"
  pipes [
    {type UtilWater assetname "Pipe Water" dx 6 dy 112 buildcost {value -20}}
    {type UtilGas assetname "Pipe Gas" dx 12 dy 118 buildcost {value -20}}
    {type UtilPower assetname "Pipe Power" dx 18 dy 124 buildcost {value -15}}
    {type UtilPhone assetname "Pipe Phone" dx 24 dy 130 thickness 0.8 buildcost {value -10}}
    {type UtilCable assetname "Pipe Cable" dx 30 dy 136 thickness 0.8 buildcost {value -10}}
    {type UtilHVAC assetname "Pipe HVAC" dx 36 dy 142 thickness 1.4 buildcost {value -30}}
  ]
}
