; The tower's ratings and the weight of each unit tag in them. A rating adds up its tags' weights, each grown by the
; logarithm of how many units carry it, so the first of a kind counts most: a rating grows fastest with many kinds,
; not with many of one. The grander kinds weigh more. Campaigns, upgrades and the bank's bond ask for ratings.
economy {
  ratings [
    {id business reqkey reqs.score.business
     tags [office-startup office-agency office-firm office-clinic office-studio office-law office-bank office-private
           office-finance office-hq office-lab]}
    {id dining reqkey reqs.score.dining
     tags [restaurant-cafe restaurant-counter restaurant-diner restaurant-fine-small restaurant-fine-large
           restaurant-brunch restaurant-grand bar]}
    {id shopping reqkey reqs.score.shopping
     tags [retail-boutique retail-books retail-florist retail-bottle retail-shoes retail-purses retail-store
           retail-hardware retail-electronics retail-toys retail-sports retail-jeweller retail-perfumery retail-antiques
           retail-music]}
    {id living reqkey reqs.score.living
     tags [apartment-bedsit apartment apartment-loft apartment-suite apartment-family apartment-retired
           apartment-townhouse apartment-penthouse]}
    {id culture reqkey reqs.score.culture
     tags [deco-plaza deco-seating deco-paintings deco-sculpture deco-hanging deco-hangingbig civic]}
  ]
}
tags {
  all {
    office-startup 0.6
    office-agency 0.8
    office-firm 1
    office-clinic 1
    office-studio 1
    office-law 1.2
    office-bank 1.2
    office-private 1.2
    office-finance 1.5
    office-hq 1.5
    office-lab 1.5
    restaurant-cafe 0.6
    restaurant-counter 0.6
    restaurant-diner 0.8
    bar 0.4
    restaurant-fine-small 1.2
    restaurant-fine-large 1.2
    restaurant-brunch 1.5
    restaurant-grand 1.5
    retail-boutique 0.6
    retail-books 0.6
    retail-florist 0.6
    retail-bottle 0.6
    retail-shoes 0.8
    retail-purses 0.8
    retail-store 0.8
    retail-hardware 0.8
    retail-electronics 1
    retail-toys 1
    retail-sports 1
    retail-jeweller 1.5
    retail-perfumery 1.5
    retail-antiques 1.5
    retail-music 1.5
    apartment-bedsit 0.6
    apartment 0.6
    apartment-loft 0.8
    apartment-family 0.8
    apartment-retired 1
    apartment-townhouse 1.2
    apartment-suite 1.5
    apartment-penthouse 1.5
    deco-plaza 0.3
    deco-seating 0.3
    deco-paintings 0.5
    deco-sculpture 0.6
    deco-hanging 0.4
    deco-hangingbig 0.8
    civic 1.5
  }
}
