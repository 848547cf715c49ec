; What people do, step by step. The schedules name tasks, the tasks choose these scripts, and a script runs its
; steps in order: set a target, walk there, wait, pay, think. Joined into the "schedules" section.
;
; Rules every script here keeps:
; - Each has a step that takes time (a walk, a wait or a pause). Instant steps run even while the game is paused,
;   so a script without one would make a failing person think and search for paths every few frames.
; - Each sets its own failure script first, because the last one set stays in force. A failure script first clears
;   it, or a failing failure script would restart itself for ever.
; - Visibility is not saved: scripts that end offsite hide the person, and scripts that walk in show it.
; - Only visitors' own scripts end in leaving the game; residents and workers always come back.
; - Seated waits come straight after the line, so the line's count of seats holds.
schedules {
  scripts [
    ; --- Failure scripts, also used when a task finds no place to go ---------------------------------------------

    {name fail-quietly
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepStandR}
       {#type ActionPause gameminutesrange {from 10 to 20}}
     ]}

    {name fail-go-poi
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionPause gameminutesrange {from 15 to 30}}
     ]}

    ; The task's thought tells which meal was missed; searching again waits for the three-hour memory.
    {name fail-find-restaurant
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionLogTaskThought valence -0.2}
       {#type ActionPause gameminutesrange {from 10 to 20}}
     ]}

    {name fail-go-to-vending
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionPause gameminutesrange {from 10 to 20}}
     ]}

    ; A shop or casino visit that went wrong, from the line being full to no way there.
    {name fail-visit
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionLogTaskThought valence -0.2}
       {#type ActionPause gameminutesrange {from 10 to 20}}
     ]}

    ; A support task that could not be done is handed back, retried by someone else when its place is reachable.
    ; The pause comes first, so that a task that has gone meanwhile still costs time.
    {name fail-finish-task
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionPause gameminutesrange {from 5 to 10}}
       {#type ActionFinishTask success #false}
     ]}

    ; Someone who cannot get out leaves unseen, so that it does not stand at the same spot all night.
    {name fail-exit-offsite
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionPause gameminutesrange {from 5 to 10}}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gameminutesrange {from 30 to 60}}
     ]}

    ; Visitors only: a visit that failed ends it. If even the way out fails, the visitor is gone all the same.
    {name fail-end-visit
     actions [
       {#type ActionSetOnFailure}
       {#type ActionSetOnFailure handler fail-vanish}
       {#type ActionSetAnimation name PeepUnhappy}
       {#type ActionPause gameminutesrange {from 3 to 6}}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type BoardExit}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause simseconds 1}
       {#type ActionDie}
     ]}

    {name fail-vanish
     actions [
       {#type ActionSetOnFailure}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause simseconds 2}
       {#type ActionDie}
     ]}

    ; --- Pauses ---------------------------------------------------------------------------------------------------

    {name script-pause-offsite
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gameminutesrange {from 30 to 60}}
     ]}

    {name script-pause-onsite
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetAnimation name PeepStandL}
       {#type ActionPause gameminutesrange {from 15 to 30}}
     ]}

    ; --- Leaving the tower ----------------------------------------------------------------------------------------

    {name script-exit-and-sleep-offsite
     actions [
       {#type ActionSetOnFailure handler fail-exit-offsite}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gameminutesrange {from 60 to 120}}
     ]}

    {name script-exit-and-work-offsite
     actions [
       {#type ActionSetOnFailure handler fail-exit-offsite}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gameminutesrange {from 30 to 60}}
     ]}

    {name script-exit-and-stay-offsite
     actions [
       {#type ActionSetOnFailure handler fail-exit-offsite}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gameminutesrange {from 30 to 60}}
     ]}

    {name script-exit-offsite-for-1h
     actions [
       {#type ActionSetOnFailure handler fail-exit-offsite}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gamehours 1}
     ]}

    {name script-exit-offsite-for-2h
     actions [
       {#type ActionSetOnFailure handler fail-exit-offsite}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause gamehours 2}
     ]}

    ; --- Home -------------------------------------------------------------------------------------------------------
    ; A claim is cleared before it is made again, so that nobody holds two places at once.

    ; On the way to bed: a bed is claimed for the night and walked to.
    {name script-go-home-onsite
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionLogThought thought GoingHome}
       {#type ActionChangeApartmentReservation action Clear}
       {#type ActionChangeApartmentReservation action Set sleep #true gamehours 9}
       {#type ActionSetTarget type Home sleep #true}
       {#type ActionNavigate}
       {#type ActionSetSpecialHomeAnimation defaultAnim PeepStandR}
       {#type ActionPause gameminutesrange {from 20 to 40}}
     ]}

    {name script-rest-at-home
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionChangeApartmentReservation action Set sleep #true gamehours 9}
       {#type ActionSetTarget type Home sleep #true}
       {#type ActionNavigate}
       {#type ActionSetSpecialHomeAnimation defaultAnim PeepStandR}
       {#type ActionPause gameminutesrange {from 45 to 75}}
     ]}

    ; Chosen wherever the resident is, offsite too, so it shows the resident and walks home first.
    {name script-putter-at-home
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionChangeApartmentReservation action Clear}
       {#type ActionChangeApartmentReservation action Set sleep #false gamehours 1.5}
       {#type ActionSetTarget type Home xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionSetSpecialHomeAnimation defaultAnim PeepStandL}
       {#type ActionPause gameminutesrange {from 20 to 60}}
       {#type ActionChangeApartmentReservation action Clear}
     ]}

    ; --- Work -------------------------------------------------------------------------------------------------------
    ; The workplace target is a position only, so these scripts never read a unit from it.

    {name script-go-to-workstation-onsite
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionLogThought thought GoingToWork}
       {#type ActionSetTarget type Workplace}
       {#type ActionNavigate}
       {#type ActionSetContextualAnimation type Workstation}
       {#type ActionPause gameminutesrange {from 20 to 40}}
     ]}

    ; Staff with no task to do wait at their office for the next one.
    {name script-go-to-workstation-servicewalker
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type Workplace}
       {#type ActionNavigate}
       {#type ActionSetContextualAnimation type Workstation}
       {#type ActionPause gameminutesrange {from 5 to 10}}
     ]}

    ; Short, so that staff sitting in their office look for new tasks often.
    {name script-do-work-at-workstation
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type Workplace}
       {#type ActionNavigate}
       {#type ActionSetContextualAnimation type Workstation}
       {#type ActionPause gameminutesrange {from 10 to 20}}
     ]}

    ; A support task: walk to its place pushing the cart, work for its length, report it done. A collector may then
    ; send the worker on with "script-go-to-poi-and-wait", which is queued behind this one.
    {name script-do-task-at-location
     actions [
       {#type ActionSetOnFailure handler fail-finish-task}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type Task}
       {#type ActionNavigate delivery #true}
       {#type ActionSetAnimation name PeepDoTask}
       {#type ActionPauseForTask}
       {#type ActionFinishTask success #true}
       {#type ActionSetAnimation name PeepStandR}
       {#type ActionPause simseconds 1}
     ]}

    ; Carrying a load on to the place that takes it, such as full bags to the trash room.
    {name script-go-to-poi-and-wait
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionNavigate delivery #true}
       {#type ActionSetAnimation name PeepDoTask}
       {#type ActionPause gameminutesrange {from 5 to 10}}
     ]}

    ; --- Food -------------------------------------------------------------------------------------------------------
    ; A seat is claimed before queueing: the seated wait takes its pose from the claim. Whoever holds no seat, at a
    ; takeaway's standing table for one (meals choose their script by the meal, not by the place), waits on foot.

    {name script-go-to-takeaway-restaurant
     actions [
       {#type ActionSetOnFailure handler fail-find-restaurant}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionNavigate}
       {#type ActionChangePatronReservation action Set}
       {#type ActionWaitInLine animations [PeepStandL PeepStandR PeepShop]}
       {#type ActionWaitSeated fallbackanims [PeepShop]}
       {#type ActionMaybePayForVisit}
       {#type ActionChangePatronReservation action Clear}
       {#type ActionReactToGrime grimethreshold 0.3 probability 0.5}
       {#type ActionLogTaskThought valence 0.1}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionUpdateFavorites action TrySet prob 0.5}
       {#type ActionSetAnimation name PeepStandR}
     ]}

    {name script-go-to-sit-down-restaurant
     actions [
       {#type ActionSetOnFailure handler fail-find-restaurant}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionNavigate}
       {#type ActionChangePatronReservation action Set}
       {#type ActionWaitInLine animations [PeepStandL PeepStandR]}
       {#type ActionWaitSeated fallbackanims [PeepShop]}
       {#type ActionMaybePayForVisit}
       {#type ActionChangePatronReservation action Clear}
       {#type ActionReactToGrime grimethreshold 0.3 probability 0.5}
       {#type ActionLogTaskThought valence 0.15}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionUpdateFavorites action TrySet prob 0.5}
       {#type ActionSetAnimation name PeepStandR}
     ]}

    ; The machine's place is known only once it is claimed, so the target is set again after the claim.
    {name script-go-to-vending
     actions [
       {#type ActionSetOnFailure handler fail-go-to-vending}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type Vending}
       {#type ActionChangePatronReservation action Set}
       {#type ActionSetTarget type Vending}
       {#type ActionNavigate}
       {#type ActionWaitVending gamehours 0.1}
       {#type ActionMaybePayForVisit}
       {#type ActionChangePatronReservation action Clear}
       {#type ActionLogThought thought FindVendingOK valence 0.05}
     ]}

    ; --- Visits -----------------------------------------------------------------------------------------------------

    ; Residents and hotel guests; both come back, so a failed visit only disappoints.
    {name script-go-visit-retail
     actions [
       {#type ActionSetOnFailure handler fail-visit}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionNavigate}
       {#type ActionChangePatronReservation action Set}
       {#type ActionWaitInLine animations [PeepStandL PeepStandR]}
       {#type ActionWaitSeated fallbackanims [PeepShop]}
       {#type ActionMaybePayForVisit}
       {#type ActionChangePatronReservation action Clear}
       {#type ActionReactToGrime grimethreshold 0.3 probability 0.5}
       {#type ActionLogTaskThought valence 0.1}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionUpdateFavorites action TrySet prob 0.5}
       {#type ActionSetAnimation name PeepStandR}
     ]}

    ; Casino visitors and hotel guests. The table is claimed first, then walked to.
    {name script-go-visit-casino
     actions [
       {#type ActionSetOnFailure handler fail-visit}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionChangePatronReservation action Set}
       {#type ActionSetTarget type Casino}
       {#type ActionNavigate}
       {#type ActionWaitInLine animations [PeepStandL PeepStandR]}
       {#type ActionWaitSeated fallbackanims [PeepShop]}
       {#type ActionMaybePayForVisit}
       {#type ActionChangePatronReservation action Clear}
       {#type ActionReactToGrime grimethreshold 0.3 probability 0.5}
       {#type ActionLogTaskThought valence 0.1}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionUpdateFavorites action TrySet prob 0.5}
       {#type ActionSetAnimation name PeepStandR}
     ]}

    ; A visitor's one visit, and then home: visitors who came for a unit leave once they have been served.
    {name script-go-visit-target
     actions [
       {#type ActionSetOnFailure handler fail-end-visit}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionNavigate}
       {#type ActionChangePatronReservation action Set}
       {#type ActionWaitInLine animations [PeepStandL PeepStandR]}
       {#type ActionWaitSeated fallbackanims [PeepShop]}
       {#type ActionMaybePayForVisit}
       {#type ActionChangePatronReservation action Clear}
       {#type ActionReactToGrime grimethreshold 0.3 probability 0.5}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionSetOnFailure handler fail-vanish}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause simseconds 1}
       {#type ActionDie}
     ]}

    ; Civic buildings take no payment and keep no line: the visitor looks round a while and leaves.
    {name script-go-visit-civic
     actions [
       {#type ActionSetOnFailure handler fail-end-visit}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionSetAnimation name PeepShop}
       {#type ActionPause gameminutesrange {from 30 to 90}}
       {#type ActionReactToGrime grimethreshold 0.3 probability 0.5}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionSetOnFailure handler fail-vanish}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause simseconds 1}
       {#type ActionDie}
     ]}

    ; Only visitors and hotel guests are given this: it takes them out of the game.
    {name script-go-end-visit
     actions [
       {#type ActionSetOnFailure handler fail-vanish}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type BoardExit xoffset {from -0.5 to 0.5}}
       {#type ActionNavigate}
       {#type ActionChangeVisibility visible #false}
       {#type ActionPause simseconds 1}
       {#type ActionDie}
     ]}

    ; --- Hotel ------------------------------------------------------------------------------------------------------
    ; The desk and the room are walked to here; checking in and out, the daily bill and the room's state are the
    ; hotel's own steps and join these scripts with it.

    {name script-go-hotel-checkin
     actions [
       {#type ActionSetOnFailure handler fail-go-poi}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type HotelFrontDesk}
       {#type ActionNavigate}
       {#type ActionSetAnimation name PeepShop}
       {#type ActionPause gameminutesrange {from 5 to 10}}
       {#type ActionHotelCheckIn sathit -0.3}
     ]}

    ; Every morning the night is paid (by the one guest of a party who holds the booking) and the room left for
    ; housekeeping as the guests set out; it is the script's first step, so that a game saved and loaded while they
    ; walk to the desk still bills the night once. At the desk a guest whose stay is over gives up the room, and
    ; having no home here any more, is sent on its way by its next decision (the putter task ends the visit); a guest
    ; whose stay goes on fails the checkout quietly and goes back to its day.
    {name script-go-hotel-maybe-checkout
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionHotelDirtyRoom}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type HotelFrontDesk}
       {#type ActionNavigate}
       {#type ActionSetAnimation name PeepShop}
       {#type ActionPause gameminutesrange {from 5 to 10}}
       {#type ActionHotelCheckOutOrAbort}
     ]}

    {name script-putter-at-hotel-room
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionChangeApartmentReservation action Clear}
       {#type ActionChangeApartmentReservation action Set sleep #true gamehours 1.5}
       {#type ActionSetTarget type Home sleep #true}
       {#type ActionNavigate}
       {#type ActionReactToHotelRoomUtilities valence -1}
       {#type ActionSetSpecialHomeAnimation defaultAnim PeepStandR}
       {#type ActionPause gameminutesrange {from 30 to 60}}
     ]}

    ; --- Events -----------------------------------------------------------------------------------------------------
    ; A performer is on from half an hour before the start until the event ends; its arrival on stage starts the
    ; event. Attendees go to the space, pay at the door and stay "at the event" until the event lets them go: the
    ; waits of "script-go-attend-event" and "script-go-continue-event" outlast any event, so they are always ended
    ; by the event, never by the clock.

    {name script-go-prep-eventspace
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type EventSpacePrep}
       {#type ActionNavigate}
       {#type ActionSetAnimation name PeepDoTask}
       {#type ActionPause gameminutesrange {from 20 to 40}}
     ]}

    ; The stage place is claimed first, then walked to.
    {name script-go-perform-at-eventspace
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type POI}
       {#type ActionChangePatronReservation action Set}
       {#type ActionSetTarget type EventSpacePerform}
       {#type ActionNavigate}
       {#type ActionEventspaceNotify}
       {#type ActionSetAnimation name PeepShop}
       {#type ActionPause gameminutesrange {from 20 to 30}}
       {#type ActionChangePatronReservation action Clear}
     ]}

    {name script-go-attend-event
     actions [
       {#type ActionSetOnFailure handler fail-go-poi}
       {#type ActionChangeVisibility visible #true}
       {#type ActionSetTarget type EventSpaceAttend}
       {#type ActionNavigate}
       {#type ActionMaybePayForVisit}
       {#type ActionSetEventAttendeeState attending #true}
       {#type ActionSetAnimation name PeepStandR}
       {#type ActionPause gameminutesrange {from 600 to 600}}
     ]}

    {name script-go-continue-event
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionSetEventAttendeeState attending #true}
       {#type ActionSetAnimation name PeepStandR}
       {#type ActionPause gameminutesrange {from 600 to 600}}
     ]}

    {name script-go-end-event
     actions [
       {#type ActionSetOnFailure handler fail-quietly}
       {#type ActionSetEventAttendeeState attending #false}
       {#type ActionMaybeGenerateBuzz happy #true}
       {#type ActionSetAnimation name PeepStandL}
       {#type ActionPause gameminutesrange {from 2 to 5}}
     ]}
  ]
}
