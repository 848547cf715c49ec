; The bank's loans. Each is paid back in equal daily payments, a little over what it lends.
economy {
  loans [
    {
      locname loans.small
      locmouseover loans.small.desc
      loanamt {value 50000}
      days {value 20}
      paymentamt {value -2750}
      imageindex 0
    }
    {
      locname loans.medium
      locmouseover loans.medium.desc
      loanamt {value 150000}
      days {value 30}
      paymentamt {value -5600}
      imageindex 1
    }
    {
      locname loans.large
      locmouseover loans.large.desc
      loanamt {value 400000}
      days {value 45}
      paymentamt {value -10200}
      imageindex 2
    }
  ]
}
