; The bank's loans. Each is paid back in equal daily payments, eight to eleven in a hundred over what it lends; the
; larger ones are offered as the tower gains prestige, and the bond only to a tower with a name in business.
economy {
  loans [
    {
      locname loans.small
      locmouseover loans.small.desc
      loanamt {value 25000}
      days {value 15}
      paymentamt {value -1850}
      imageindex 0
    }
    {
      locname loans.medium
      locmouseover loans.medium.desc
      loanamt {value 75000}
      days {value 30}
      paymentamt {value -2700}
      imageindex 1
    }
    {
      locname loans.large
      locmouseover loans.large.desc
      loanamt {value 180000}
      days {value 45}
      paymentamt {value -4350}
      imageindex 2
      visreqs [{#type PrestigeRequirement value 2}]
    }
    {
      locname loans.bond
      locmouseover loans.bond.desc
      loanamt {value 400000}
      days {value 60}
      paymentamt {value -7300}
      imageindex 2
      visreqs [{#type PrestigeRequirement value 3}]
      reqs [{#type PrestigeRequirement value 4} {#type ScoreRequirement name business minscore 4}]
    }
  ]
}
