; People's days. A block covers [from, to) of the day and may wrap past midnight; the blocks of a schedule together
; cover all 24 hours, and each holds one task, because all the scripts of one decision are chosen before the first
; runs. One-shots happen once when their hour has passed since the person's last decision, with their chance;
; lifetime entries are drawn at every decision. Meals and errands are one-shots, so that a person who has eaten
; does not eat again while the block lasts.
;
; Visitors come for one unit (their visit); its script takes them out again once served, and a failed visit
; ends it. The small lifetime chance and the night block are the way out for those whose script comes back, such as
; the casino's, which hotel guests share. Hotel guests have the front desk as their visit, so
; their outings use the "-afterevent" tasks, which choose a place by its tags.
schedules {
  alltasknames [
    go-sleep-at-home go-putter-at-home go-work-at-workstation go-work-tasks go-putter-at-hotel-room
    go-prep-eventspace go-perform-or-putter go-get-coffee go-get-breakfast go-get-lunch go-get-dinner go-get-drink
    go-visit-retail go-visit-casino go-visit-casino-afterevent go-visit-restaurant-afterevent
    go-visit-retail-afterevent go-visit-pub-afterevent go-try-hotel-checkin go-try-hotel-checkout go-attend-event
    go-continue-event go-end-event go-get-vending go-visit-target go-visit-civic go-end-visit go-stay-offsite
    go-run-errand-1h go-run-errand-2h
  ]

  definitions [
    ; Office staff set out early enough to be at their desks by the office's opening.
    {name office-worker
     blocks [
       {from 7.5 to 17 tasks [go-work-at-workstation]}
       {from 17 to 7.5 tasks [go-stay-offsite]}
     ]
     oneshots [
       {at 8.5 prob 0.3 tasks [go-get-coffee]}
       {at 10.5 prob 0.1 tasks [go-get-vending]}
       {at 12 prob 0.8 tasks [go-get-lunch]}
       {at 15 prob 0.2 tasks [go-get-coffee]}
       {at 16.75 prob 0.1 tasks [go-get-drink]}
     ]}

    {name shop-worker
     blocks [
       {from 9 to 21 tasks [go-work-at-workstation]}
       {from 21 to 9 tasks [go-stay-offsite]}
     ]
     oneshots [
       {at 13 prob 0.6 tasks [go-get-lunch]}
       {at 16 prob 0.2 tasks [go-get-coffee]}
     ]}

    {name restaurant-worker
     blocks [
       {from 7 to 23 tasks [go-work-at-workstation]}
       {from 23 to 7 tasks [go-stay-offsite]}
     ]}

    ; Builders, repair staff, janitors and other service walkers: support tasks while on shift.
    {name staff
     blocks [
       {from 7 to 19 tasks [go-work-tasks]}
       {from 19 to 7 tasks [go-stay-offsite]}
     ]
     oneshots [
       {at 12 prob 0.5 tasks [go-get-lunch]}
     ]}

    {name event-staff
     blocks [
       {from 8 to 23 tasks [go-prep-eventspace]}
       {from 23 to 8 tasks [go-stay-offsite]}
     ]}

    ; Adults are in bed by ten, as seniors are.
    {name resident-adult
     blocks [
       {from 22 to 7 tasks [go-sleep-at-home]}
       {from 7 to 9 tasks [go-putter-at-home]}
       {from 9 to 17 tasks [go-stay-offsite]}
       {from 17 to 22 tasks [go-putter-at-home]}
     ]
     oneshots [
       {at 7.5 prob 0.3 tasks [go-get-breakfast]}
       {at 17.5 prob 0.15 tasks [go-visit-retail]}
       {at 18.5 prob 0.4 tasks [go-get-dinner]}
       {at 20.5 prob 0.15 tasks [go-get-drink]}
     ]}

    {name resident-child
     blocks [
       {from 21 to 7 tasks [go-sleep-at-home]}
       {from 7 to 8 tasks [go-putter-at-home]}
       {from 8 to 15 tasks [go-stay-offsite]}
       {from 15 to 21 tasks [go-putter-at-home]}
     ]
     oneshots [
       {at 16 prob 0.2 tasks [go-visit-retail]}
     ]}

    {name resident-senior
     blocks [
       {from 22 to 7 tasks [go-sleep-at-home]}
       {from 7 to 22 tasks [go-putter-at-home]}
     ]
     oneshots [
       {at 8 prob 0.4 tasks [go-get-breakfast]}
       {at 10 prob 0.3 tasks [go-run-errand-2h]}
       {at 10.5 prob 0.3 tasks [go-visit-retail]}
       {at 12.5 prob 0.5 tasks [go-get-lunch]}
       {at 15 prob 0.2 tasks [go-run-errand-1h]}
       {at 18 prob 0.3 tasks [go-get-dinner]}
     ]}

    {name visitor
     lifetime [{prob 0.05 tasks [go-end-visit]}]
     blocks [
       {from 5 to 23.5 tasks [go-visit-target]}
       {from 23.5 to 5 tasks [go-end-visit]}
     ]}

    {name visitor-casino
     lifetime [{prob 0.05 tasks [go-end-visit]}]
     blocks [
       {from 12 to 4 tasks [go-visit-casino]}
       {from 4 to 12 tasks [go-end-visit]}
     ]}

    {name visitor-civic
     lifetime [{prob 0.05 tasks [go-end-visit]}]
     blocks [
       {from 6 to 22 tasks [go-visit-civic]}
       {from 22 to 6 tasks [go-end-visit]}
     ]}

    {name hotel-tourist
     blocks [
       {from 23 to 10 tasks [go-putter-at-hotel-room]}
       {from 10 to 18 tasks [go-stay-offsite]}
       {from 18 to 23 tasks [go-putter-at-hotel-room]}
     ]
     oneshots [
       {at 8.5 prob 0.5 tasks [go-visit-restaurant-afterevent]}
       {at 9.5 prob 1 tasks [go-try-hotel-checkout]}
       {at 18.5 prob 0.3 tasks [go-visit-retail-afterevent]}
       {at 19.5 prob 0.5 tasks [go-visit-restaurant-afterevent]}
       {at 21 prob 0.25 tasks [go-visit-casino-afterevent]}
       {at 22 prob 0.25 tasks [go-visit-pub-afterevent]}
     ]}

    {name hotel-business
     blocks [
       {from 22 to 9 tasks [go-putter-at-hotel-room]}
       {from 9 to 18 tasks [go-stay-offsite]}
       {from 18 to 22 tasks [go-putter-at-hotel-room]}
     ]
     oneshots [
       {at 7 prob 0.6 tasks [go-visit-restaurant-afterevent]}
       {at 8 prob 1 tasks [go-try-hotel-checkout]}
       {at 19 prob 0.4 tasks [go-visit-restaurant-afterevent]}
       {at 20.5 prob 0.15 tasks [go-visit-casino-afterevent]}
       {at 21 prob 0.3 tasks [go-visit-pub-afterevent]}
     ]}

    ; The hotel's desk clerks are there for the first checkouts and the last late arrivals; the croupiers deal
    ; from noon to midnight.
    {name hotel-desk
     blocks [
       {from 6 to 23 tasks [go-work-at-workstation]}
       {from 23 to 6 tasks [go-stay-offsite]}
     ]}

    {name casino-worker
     blocks [
       {from 12 to 0 tasks [go-work-at-workstation]}
       {from 0 to 12 tasks [go-stay-offsite]}
     ]}

    ; Performers stay in the hotel and go on stage when their event is on. Like every guest they settle the night at
    ; the desk each morning, and leave the morning after their show, after breakfast; no meal falls on the day of the
    ; show, when a one-shot could take them off the stage.
    {name performer
     blocks [
       {from 0 to 0 tasks [go-perform-or-putter]}
     ]
     oneshots [
       {at 9 prob 0.5 tasks [go-visit-restaurant-afterevent]}
       {at 10 prob 1 tasks [go-try-hotel-checkout]}
     ]}

    ; Guests who came for an event: the event calls them down and sends them back; around it they dine and drink
    ; in the tower, and settle up at the desk in the morning.
    {name hotel-event-guest
     blocks [
       {from 0 to 0 tasks [go-putter-at-hotel-room]}
     ]
     oneshots [
       {at 8.5 prob 0.5 tasks [go-visit-restaurant-afterevent]}
       {at 9.5 prob 1 tasks [go-try-hotel-checkout]}
       {at 13 prob 0.3 tasks [go-visit-retail-afterevent]}
       {at 18 prob 0.5 tasks [go-visit-restaurant-afterevent]}
       {at 22.5 prob 0.35 tasks [go-visit-pub-afterevent]}
       {at 23 prob 0.2 tasks [go-visit-casino-afterevent]}
     ]}

    ; Visitors who come in from the street for an event. The event's own script keeps them there until the event
    ; lets them go; the decision after that falls past the evening's one-shot (every show ends after 21:30, every
    ; business event after 16:15), which takes them on to a meal, a drink, the tables or the shops before they go home.
    ; An event that has gone sends them home at once.
    {name visitor-event-supper
     blocks [{from 0 to 0 tasks [go-attend-event]}]
     oneshots [{at 21.5 prob 1 tasks [go-end-event go-visit-restaurant-afterevent]}]}
    {name visitor-event-nightcap
     blocks [{from 0 to 0 tasks [go-attend-event]}]
     oneshots [{at 21.5 prob 1 tasks [go-end-event go-visit-pub-afterevent]}]}
    {name visitor-event-gambler
     blocks [{from 0 to 0 tasks [go-attend-event]}]
     oneshots [{at 21.5 prob 1 tasks [go-end-event go-visit-casino-afterevent]}]}
    {name visitor-event-shopper
     blocks [{from 0 to 0 tasks [go-attend-event]}]
     oneshots [{at 16.25 prob 1 tasks [go-end-event go-visit-retail-afterevent]}]}
    {name visitor-event-delegate
     blocks [{from 0 to 0 tasks [go-attend-event]}]
     oneshots [{at 16.25 prob 1 tasks [go-end-event go-visit-restaurant-afterevent]}]}
  ]

  ; The unit tags that can satisfy a task that looks for a place.
  taskdefaults [
    {task go-get-coffee tags [cafe]}
    {task go-get-breakfast tags [cafe restaurant]}
    {task go-get-lunch tags [restaurant cafe]}
    {task go-get-dinner tags [restaurant]}
    {task go-get-drink tags [bar]}
    {task go-visit-retail tags [retail]}
    {task go-visit-casino-afterevent tags [casino]}
    {task go-visit-restaurant-afterevent tags [restaurant]}
    {task go-visit-retail-afterevent tags [retail]}
    {task go-visit-pub-afterevent tags [bar]}
  ]

  ; The scripts are in scripts.scm, joined into this section.
}
