; The tower's ratings and the weight of each unit tag in them. A rating adds up its tags' weights, each grown by the
; logarithm of how many units carry it, so the first of a kind counts most.
economy {
  ratings [
    {id business tags [office] reqkey reqs.score.business}
    {id dining tags [restaurant cafe bar] reqkey reqs.score.dining}
    {id shopping tags [retail] reqkey reqs.score.shopping}
    {id living tags [apartment] reqkey reqs.score.living}
    {id leisure tags [plaza garden casino entertainment] reqkey reqs.score.leisure}
    {id hospitality tags [hotel] reqkey reqs.score.hospitality}
  ]
}
tags {
  all {
    office 1
    restaurant 1
    cafe 0.6
    bar 0.8
    retail 1
    apartment 1
    plaza 0.5
    garden 0.7
    casino 1.5
    entertainment 1.2
    hotel 1
  }
}
