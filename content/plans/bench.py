# Writes the two towers the speed bench measures, alike but for their height:
#
#   python3 content/plans/bench.py 80 > content/plans/large.plan
#   python3 content/plans/bench.py 20 > content/plans/quarter.plan
#
# Eighty columns, -40 to 39, on a map of the plan's own size, with unlimited money. Every floor above ground has
# the same columns:
#
#   -40..-35  a riser of each utility        -34..-33  trash and recycling bins
#   -32..-17  west wing, four units          -16..-13  two passenger lifts
#   -12..-11  goods lift                     -10..-7   stairs, each to the floor above
#    -6..17   east wing, six units            18..23   a second riser of each utility
#    24..25   bins                            26..28   the wide lift
#    29..36   far wing, two units             37..38   a third passenger lift
#
# Floors cycle through shops, restaurants, offices, homes and a hotel band, with the service rooms their tenants
# ask for in the west wing. The first basement holds the meters, the second the docks and the waste rooms, and the
# top floor's far and west wings carry rooftop air plants. On the street either side of the lot, metro entrances and
# taxi ranks beside the bus stop bring the visitors a tower of this size draws. The homes are let as they are placed
# (each takes a household of its wait list's kinds at once), as the businesses take their tenants; a home left to its
# wait list would stand empty for days. The game never reads this file; the plans are what ship.
import sys

H = int(sys.argv[1])
TOP = H - 1
UTILS = ['water', 'gas', 'power', 'phone', 'cable', 'hvac']
RISERS = ['closet-plumbing', 'closet-gas', 'closet-electrical', 'closet-phone', 'closet-cable', 'closet-hvac']
SHOPS = ['retail-level-one-b', 'retail-level-one-d', 'retail-level-two-a', 'retail-level-two-b', 'retail-level-two-d']
FOOD = ['restaurant-level-one-a', 'restaurant-level-one-c', 'restaurant-level-one-d', 'restaurant-level-two-a',
        'restaurant-level-two-c', 'restaurant-level-two-e']
OFFICES = ['office-level-one-c']  # six columns, five desks
HOMES = ['residence-level-one-low', 'residence-level-one-studio-med', 'residence-level-one-studio-high']
# West-wing service rooms (16 columns each) by the kind of floor above them.
OFFICE_SVC = [('service-courier', 3), ('service-supplies', 3), ('service-janitor', 2), ('service-water', 2),
              ('service-courier', 3), ('service-supplies', 3)]
HOME_SVC = [('service-handyman', 3), ('service-cleaner', 4), ('service-plumber', 3), ('service-laundry', 4),
            ('service-janitor', 2)]

out = []
w = out.append
w(f'# The speed bench\'s {"large" if H >= 80 else "quarter"} tower: {H} floors by 80 columns (written by bench.py).')
w(f'tower Bench {H}')
w('seed 12')
w('lot standard')
w(f'map -40..39 -3..{TOP}')
w('start relaxed')
w('money unlimited')
w('homes let')
w('')
w('floors -40..39 -2..-1')
w(f'floors -40..38 0..{TOP}')
w('')
w('# Lifts and stairs.')
for y in range(-2, H):
    w(f'unit elevator-service -12 {y}')
for y in range(0, H):
    for x in (-16, -14, 37):
        w(f'unit path-elevator {x} {y}')
    w(f'unit path-elevator-wide 26 {y}')
for y in range(-2, TOP):
    if y != -1:
        w(f'unit path-stairs -10 {y}')
w('')
w('# First basement: the meters (the starting building keeps columns -9 to 7), the compressor at the east end.')
meters = ['closet-powermeter-l3', 'closet-watermeter-l3', 'closet-gasmeter-l3', 'closet-phonemeter-l3',
          'closet-cablemeter-l3'] * 3
spots = [-40, -36, -32, -28, -24, -20, -16, 8, 12, 16, 20, 24, 28, 32]
for t, x in zip(meters, spots):
    w(f'unit {t} {x} -1')
w('unit closet-hvac-compressor 38 -1')
w('# Second basement: docks and waste rooms.')
for t, x in [('dock-storage', -40), ('dock-custodian', -36), ('dock-parking', -32), ('room-trash', -28),
             ('dock-storage', -6), ('dock-storage', -2), ('dock-parking', 2), ('dock-storage', 6),
             ('dock-storage', 10), ('dock-parking', 14)]:
    w(f'unit {t} {x} -2')
w('unit room-recycling -26 -2')
w('# The street: the bus stop stands at column -49; metro entrances and taxi ranks on both sidewalks.')
for t, x in [('spawner-metro', -47), ('spawner-metro', -45), ('spawner-taxi', -43), ('spawner-metro', 40),
             ('spawner-metro', 42), ('spawner-metro', 44), ('spawner-taxi', 46), ('spawner-taxi', 48)]:
    w(f'unit {t} {x} 0')
w('')


def kind(y):
    if y == 0 or y in (1, 2):
        return 'shops'
    if y in (3, 4):
        return 'food'
    if y % 20 == 10:
        return 'hotel'
    if y % 20 == 5:
        return 'staff'
    return 'homes' if (y // 3) % 3 == 2 else 'offices'


for y in range(0, H):
    k = kind(y)
    w(f'# Floor {y}: {k}.')
    for u in UTILS:
        w(f'pipe {u} -40..38 {y}')
    for i, t in enumerate(RISERS):
        w(f'unit {t} {-40 + i} {y}')
        w(f'unit {t} {18 + i} {y}')
    for x in (-34, 24):
        w(f'unit bin-trash {x} {y}')
        w(f'unit bin-recycling {x + 1} {y}')
    east = [-6, -2, 2, 6, 10, 14]
    far = [29, 33]
    west = [-32, -28, -24, -20]
    pick = lambda names, i: names[(y + i) % len(names)]
    if y == 0:
        w('unit escalator -32 0')
        for i, x in enumerate([-4, 0, 8, 12] + far):
            w(f'unit {pick(SHOPS, i)} {x} {y}')
        w('unit vending-drinks -6 0')
        continue
    if k == 'shops':
        units = [(pick(SHOPS, i), x) for i, x in enumerate(east + far + west)]
    elif k == 'food':
        units = [(pick(FOOD, i), x) for i, x in enumerate(east + far + west)]
    elif k == 'hotel':
        units = [('hotel-frontdesk', -6), ('service-hotel-housekeeping', -3)]
        units += [('hotel-room-double', x) for x in range(0, 18, 3)]
        units += [('hotel-room-double', x) for x in (29, 32)]
        units += [('hotel-room-double', x) for x in range(-32, -17, 3)]
    elif k == 'staff':
        units = [('support-maintenance', -6), ('support-staffroom', 0), ('service-courier', 4),
                 ('service-supplies', 7), ('service-handyman', 10), ('service-water', 13), ('service-janitor', 15)]
        units += [(pick(OFFICES, i), x) for i, x in enumerate([29, -32, -26])]
    else:
        names = OFFICES if k == 'offices' else HOMES
        spots = [-6, 0, 6, 12, 29] if k == 'offices' else east + far
        units = [(pick(names, i), x) for i, x in enumerate(spots)]
        if y == TOP:
            units = [(t, x) for t, x in units if x < 29]
            units += [('closet-hvac-rooftop', x) for x in (29, 31, 33, 35)]
            units += [('closet-hvac-rooftop', x) for x in range(-32, -17, 2)]
        else:
            x = -32
            for t, size in (OFFICE_SVC if k == 'offices' else HOME_SVC):
                w(f'unit {t} {x} {y}')
                x += size
    for t, x in units:
        w(f'unit {t} {x} {y}')
w('')
# The save is taken in the small hours (near three for quarter, five for large: the building lines take game time
# too), when hardly anyone is on the move: path searches still waiting are not saved, so a save taken in the morning
# rush would start the bench's day with every walker asking again at once.
w('# Nearly three days for the tenants to hire and settle, into the small hours of the fourth.')
w('run 66 hours')
print('\n'.join(out))
