# Writes the balance plans and the soak tower from one list of floors, so that the five stay alike:
#
#   python3 content/plans/balance.py mixed > content/plans/balance-mixed.plan
#   python3 content/plans/balance.py bare > content/plans/balance-bare.plan
#   python3 content/plans/balance.py slow > content/plans/balance-mixed-slow.plan
#   python3 content/plans/balance.py offices 2.2 > content/plans/balance-offices.plan
#   python3 content/plans/balance.py soak > content/plans/soak.plan
#
# The second argument stretches every wait between phases. The game never reads this file; the plans are what ships.
import sys
UTILS = ['power', 'water', 'gas', 'phone', 'cable', 'hvac']
RISER = {'water': ('closet-plumbing', 10), 'gas': ('closet-gas', 11), 'power': ('closet-electrical', 12),
         'phone': ('closet-phone', 13), 'cable': ('closet-cable', 14), 'hvac': ('closet-hvac', 15)}
GROUND_RISER = {'water': ('closet-plumbing', 6), 'gas': ('closet-gas', 12), 'phone': ('closet-phone', 13),
                'cable': ('closet-cable', 14), 'hvac': ('closet-hvac', 15)}

HOME_SVC = ('service-handyman', 'service-cleaner', 'service-parcelroom', 'service-plumber', 'service-laundry',
            'service-trashvalet', 'service-recyclevalet', 'service-dogwalker', 'service-daycare', 'service-drycleaner',
            'service-trainer', 'service-dogdaycare', 'service-yoga')
# The service rooms the tenants ask for, in the free cells left of each floor's tenants, built with the floor.
LEFT = {
  1: [('service-courier', -12), ('service-supplies', -9)],
  2: [('service-handyman', -12), ('service-cleaner', -9)],
  3: [('service-janitor', -12), ('service-water', -10), ('service-janitor', -8)],
  4: [('service-courier', -12), ('service-supplies', -9)],
  5: [('service-plumber', -12), ('service-cleaner', -9)],
  6: [('service-storage', -12), ('service-janitor', -8)],
  7: [('service-courier', -12), ('service-supplies', -9)],
  8: [('service-copy', -12), ('service-computer', -9)],
  9: [('service-storage', -12), ('service-water', -8)],
  10: [('service-custodian', -12), ('service-security', -9)],
  11: [('service-yoga', -12), ('service-trainer', -9)],
  12: [('service-daycare', -12), ('service-janitor', -8)],
  13: [('service-laundry', -12), ('service-water', -8)],
  14: [('service-catering', -12), ('service-water', -8)],
  15: [('retail-level-one-c', -12), ('retail-level-one-e-flowers', -9)],
  18: [('service-drycleaner', -12), ('service-water', -8)],
  16: [('support-maintenance', -12)],
  17: [('service-handyman', -12), ('service-cleaner', -9)],
  19: [('service-courier', -12), ('service-supplies', -9)],
  20: [('support-maintenance', -12)],
  # The top floors carry more couriers and water for the west wing's offices, whose errands outgrow the first rooms.
  21: [('service-courier', -12), ('service-courier', -9)],
  22: [('service-water', -12), ('service-water', -10), ('service-janitor', -8)],
  23: [('service-courier', -12), ('service-water', -9)],
  24: [('service-supplies', -12), ('service-water', -9)],
}
# Rooms of these floors wait for the phase given, when the money allows them.
DEFER = {4: 6, 5: 6, 6: 7, 7: 7, 9: 8}

def late_rooms(phase, services):
    out = []
    for y, p in DEFER.items():
        if p != phase or not services:
            continue
        left = [(t, x) for t, x in LEFT.get(y, []) if not (OFFICES_ONLY and t in HOME_SVC)]
        if not left:
            continue
        out.append(f'# More service rooms on floor {y}.')
        out += [f'pipe {u} -12..-7 {y}' for u in UTILS]
        out += [f'unit {t} {x} {y}' for t, x in left]
    return out

# The docks whose bays the tenants take: each is put up just before the first tenant it has no bay for.
def dock_type(t):
    if t.startswith(('restaurant-level-two-', 'restaurant-level-three-')) or t in (
            'restaurant-level-one-b', 'restaurant-level-one-e', 'retail-level-one-b', 'retail-level-one-d',
            'retail-level-two-a', 'retail-level-two-b', 'retail-level-two-d', 'retail-level-three-c', 'retail-level-three-d'):
        return 'storage'
    if t in ('office-level-three-a', 'office-level-three-c', 'retail-level-three-a', 'residence-level-one-studio-lux',
             'residence-level-two-high'):
        return 'parking'
    if t in ('office-level-two-d', 'office-level-three-e'):
        return 'antennae'
    if t in ('office-level-two-c', 'office-level-three-b', 'office-level-three-d'):
        return 'satellites'
    return None

BAYS = {}
FREE = {'basement': [], 'roof': []}
STATE = {}

def reset_docks(services):
    BAYS.clear()
    FREE['basement'] = ['2 -2', '6 -2', '-11 -2'] if services else ['-6 -2', '-2 -2', '2 -2', '6 -2', '-11 -2']
    FREE['roof'] = ['18 0', '22 0', '26 0']
    STATE.clear()
    STATE['basement'] = services  # the careful tower lays the second basement itself

def dock_lines(y, t):
    kind = dock_type(t)
    if kind is None:
        return []
    if BAYS.get(kind, 0) > 0:
        BAYS[kind] -= 1
        return []
    out = []
    where = 'roof' if kind in ('antennae', 'satellites') else 'basement'
    if where == 'basement' and not STATE.get('basement'):
        out += ['floors -14..17 -2', 'unit path-elevator -14 -2']
        STATE['basement'] = True
    if where == 'roof' and not STATE.get('wing'):
        out += ['# A wing of the ground floor whose roof carries the antenna and satellite docks.', 'floors 18..29 0']
        STATE['wing'] = True
    out.append(f'unit dock-{kind} {FREE[where].pop(0)}')
    out.append('run 10 minutes')
    BAYS[kind] = 3
    return out

def floor_block(y, units, utils, services=True, comment=None):
    out = []
    if comment: out.append('# ' + comment)
    out.append(f'floors -14..17 {y}')
    out.append(f'unit path-elevator -14 {y}')
    risers = GROUND_RISER if y == 0 else RISER
    left = [(t, x) for t, x in LEFT.get(y, []) if y > 0 and y not in DEFER
            and (services or not t.startswith(('service-', 'support-')))]
    if OFFICES_ONLY:
        left = [(t, x) for t, x in left if t not in HOME_SVC]
    for u in utils:
        if u in risers:
            t, x = risers[u]
            out.append(f'unit {t} {x} {y}')
        out.append(f'pipe {u} {-12 if left else -6}..15 {y}')
    for t, x in left + units:
        out += dock_lines(y, t)
        out.append(f'unit {t} {x} {y}')
    if services:
        out.append(f'unit bin-trash 16 {y}')
        out.append(f'unit bin-recycling 17 {y}')
    return out

OFF = UTILS
OFF_C = ['power', 'phone', 'cable', 'hvac']
HOME = UTILS
FOOD = ['power', 'water', 'gas']
ALL = UTILS

import math
def plan(kind, slow=1.0):
    services = kind != 'bare'
    offices_only = kind == 'offices'
    global OFFICES_ONLY, BARE_GROUND
    reset_docks(services)
    BARE_GROUND = False
    OFFICES_ONLY = offices_only
    L = []
    head = {
        'mixed': "A careful mixed tower on the standard lot, built in phases as its money allows: shops and a cafe on\n# the ground floor, then offices, flats and restaurants floor by floor, each floor with its lift stop, the risers its\n# tenants need, bins, and the maintenance office and staff rooms that keep the tenants content.",
        'bare': "The mixed tower without its services and upkeep: no maintenance office, staff rooms or bins. The\n# same floors and tenants at the same times, and the same run.",
        'offices': "An offices-only tower: the mixed tower's floors and phases, every tenant an office.",
    }[kind]
    L += ['# ' + head, f'tower Balance {kind.capitalize()}', 'seed 1', 'lot standard', 'start standard', 'strict']
    if services:
        L += ['# The careful owner has grimy units renovated every night.', 'renovate auto']
    L += ['']
    # Basement: the meters beside the starting power meter.
    L += ['# The first basement: the meters beside the starting power meter, the compressor at its end.',
          'floors -14..17 -1',
          'unit closet-watermeter-l1 8 -1', 'unit closet-gasmeter-l1 10 -1', 'unit closet-phonemeter-l1 12 -1',
          'unit closet-cablemeter-l1 14 -1', 'unit closet-hvac-compressor 16 -1']
    L += [f'pipe {u} -6..17 -1' for u in UTILS] + ['']
    def O(t): return t
    # Ground floor
    if offices_only:
        g = [('office-level-one-a', -6), ('office-level-one-d', -2), ('office-level-one-b', 2), ('office-level-one-a', 8)]
    else:
        g = [('retail-level-one-a', -6), ('restaurant-level-one-a', -3), ('vending-drinks', 1),
             ('retail-level-one-c', 2), ('retail-level-one-e-flowers', 8)] if BARE_GROUND else \
            [('retail-level-one-a', -6), ('restaurant-level-one-a', -3), ('vending-drinks', 11)]
    L += floor_block(0, g, ALL, services, 'Ground floor.' if BARE_GROUND else
                     'Ground floor: the dog walkers and the dog day care take the rest of it when they open.')
    L += ['unit path-stairs -10 0', '']
    phases = []
    # Phase 1: floors 1-3 at day 0
    if offices_only:
        f1 = [('office-level-one-a', -6), ('office-level-one-b', -2), ('office-level-one-d', 2), ('office-level-one-a', 6)]
        f2 = [('office-level-one-d', -6), ('office-level-one-a', -2), ('office-level-one-b', 2), ('office-level-one-d', 6)]
    else:
        f1 = [('office-level-one-a', -6), ('office-level-one-b', -2), ('office-level-one-d', 2), ('office-level-one-a', 6)]
        f2 = [('residence-level-one-studio-med', -6), ('residence-level-one-low', -2), ('residence-level-one-studio-med', 2), ('residence-level-one-low', 6)]
    L += floor_block(1, f1, OFF, services, 'Floor 1: four small offices.')
    L += floor_block(2, f2, OFF if offices_only else HOME, services, 'Floor 2.')
    first = math.ceil(2 * slow)
    L += [f'run {first} days', '']
    days = first
    for phase, (day_run, floors) in enumerate(PHASES, 1):
        day_run = math.ceil(day_run * slow) + ((3, 2)[phase - 1] if slow > 1 and phase <= 2 else 0)
        if days + day_run >= 60 or phase == len(PHASES):
            day_run = 60 - days
        if day_run <= 0:
            break
        L += late_rooms(phase, services)
        for y, units, note in floors:
            if y == 'B':
                if services:
                    BAYS['storage'] = 4
                    L += ['# ' + note, 'floors -14..17 -2', 'unit path-elevator -14 -2', 'unit path-elevator -14 -1',
                          'unit room-trash 14 -2', 'unit room-recycling 16 -2', 'unit dock-custodian -6 -2', 'unit dock-storage -2 -2', 'run 10 minutes']
                    if not offices_only:
                        L += ['# The porters and the parcel room, beside the meters below the street.',
                              'pipe power -12..-7 -1', 'pipe water -12..-7 -1', 'pipe phone -12..-7 -1',
                              'unit service-parcelroom 3 -1', 'unit service-trashvalet -12 -1',
                              'pipe power -12..-7 0', 'unit service-recyclevalet -12 0']
                continue
            if y == 'B2':
                if services:
                    L += ['# ' + note, 'unit room-trash 10 -2', 'unit room-recycling 12 -2']
                continue
            if y == 'G':
                if services and not offices_only:
                    L += ['# ' + note, 'unit service-dogwalker 8 0', 'unit service-dogdaycare 1 0']
                continue
            if slow > 1 or not services:
                units = [(DOWN.get(t, t), x) for t, x in units]
            if offices_only:
                units = [(officeify(t), x) for t, x in units if officeify(t)]
            if not services:
                units = [(BARE_DOWN.get(t, t), x) for t, x in units
                         if not t.startswith(('support-', 'room-', 'dock-', 'bin-', 'service-'))]
            L += floor_block(y, units, UTILS, services, note)
        if kind == 'mixed' and services and slow == 1.0:
            L += west_wing(phase)
        L += [f'run {day_run} days', '']
        days += day_run
    if days < 60:
        L += [f'run {60 - days} days', '']
    return L



# The careful tower, once its prestige opens the consultants' office, earns the Favors for the city planner's floor
# space permit and then grows a west wing of offices beside the lift, a few floors a phase.
WING_FLOORS = {7: range(1, 6), 8: range(6, 11), 9: range(11, 16), 10: range(16, 21), 11: range(21, 25)}
WING_CARETAKERS = (4, 10, 16, 22)
WING_OFFICES = [('office-level-one-c', -30), ('office-level-one-e', -24), ('office-level-one-a', -18)]

def west_wing(phase):
    out = []
    if phase == 5:
        out += ["# The consultants' office, west of the lift on floor 1: its Favors pay for the floor space permit.",
                'floors -18..-15 1', 'pipe power -18..-7 1', 'pipe phone -18..-7 1', 'unit consultant-office -18 1']
    if phase == 6:
        out += ["# The city planner's permit lifts the lot's floor space to its largest.", 'upgrade cons-b-4']
    for y in WING_FLOORS.get(phase, []):
        out += [f'# The west wing of floor {y}: offices beside the lift.', f'floors -30..-15 {y}']
        out += [f'pipe {u} -30..-7 {y}' for u in UTILS]
        if y in WING_CARETAKERS:
            # A caretakers' office every few floors, for the wing's rubbish and repairs.
            out += [f'unit support-maintenance -30 {y}', f'unit office-level-one-e -24 {y}', f'unit office-level-one-a -18 {y}']
        else:
            # Floor 1's wing ends where the consultants' office stands.
            out += [f'unit {t} {x} {y}' for t, x in WING_OFFICES if y != 1 or x < -18]
    return out

PHASES = [
  (4, [(3, [('support-maintenance', -6), ('support-staffroom', 0), ('office-level-one-a', 4)], 'Floor 3: the maintenance office and a staff room.'),
       ('B', [], 'The second basement: the trash and recycling rooms and the docks their trucks use.')]),
  (7, [(4, [('office-level-one-a', -6), ('office-level-one-b', -2), ('office-level-one-d', 2), ('office-level-one-a', 6)], 'Floor 4: offices.'),
       (5, [('residence-level-one-studio-med', -6), ('residence-level-one-low', -2), ('residence-level-one-studio-med', 2), ('residence-level-one-low', 6)], 'Floor 5: studios and bedsits.')]),
  (6, [(6, [('restaurant-level-one-b', -6), ('restaurant-level-one-c', 0), ('retail-level-one-a', 4)], 'Floor 6: a diner, a noodle bar and a boutique.'),
       (7, [('office-level-one-c', -6), ('office-level-one-e', 0), ('office-level-one-a', 6)], 'Floor 7: large offices.')]),
  (6, [(8, [('residence-level-one-med', -6), ('support-maintenance', 0), ('residence-level-one-studio-med', 6)], 'Floor 8: a family flat and a second maintenance office.'),
       (9, [('office-level-one-b', -6), ('office-level-one-d', -2), ('office-level-one-a', 2), ('office-level-one-b', 6)], 'Floor 9: offices.')]),
  (6, [(10, [('office-level-two-b-doctor', -6), ('office-level-two-b-dentist', -2), ('office-level-one-a', 2), ('office-level-one-d', 6)], 'Floor 10: a doctor and a dentist.'),
       ('G', [], 'The dog walkers and the dog day care on the ground floor.'),
       (11, [('residence-level-one-studio-high', -6), ('residence-level-one-studio-high', -2), ('residence-level-one-studio-med', 2), ('residence-level-one-low', 6)], 'Floor 11: lofts.')]),
  (6, [(12, [('office-level-two-a', -6), ('office-level-two-c', 0), ('office-level-one-a', 6)], 'Floor 12: a law firm and a bank.'),
       ('B2', [], 'A second trash room and recycling room for the taller tower.'),
       (13, [('restaurant-level-two-a', -6), ('restaurant-level-two-c', -2), ('retail-level-two-a', 2), ('retail-level-two-b', 6)], 'Floor 13: a tea room, sushi, electronics and toys.')]),
  (6, [(14, [('support-maintenance-expanded', -6), ('support-staffroom', 2), ('office-level-two-b-dentist', 6)], 'Floor 14: an expanded maintenance office and staff room, and a dentist.'),
       (15, [('residence-level-one-high', -6), ('residence-level-one-high', 0), ('residence-level-one-studio-high', 6)], 'Floor 15: flats for the retired.')]),
  (5, [(16, [('restaurant-level-two-b', -6), ('restaurant-level-two-d', 0), ('retail-level-two-d', 6)], 'Floor 16: a burger diner, a grill house and sports.'),
       (17, [('residence-level-two-low', -6), ('residence-level-two-low', 0), ('residence-level-one-studio-high', 6)], 'Floor 17: townhouses.')]),
  (5, [(18, [('retail-level-three-a', -6), ('retail-level-three-b', 0), ('retail-level-two-c-purses', 6)], 'Floor 18: a jeweller and a perfumery.'),
       (19, [('office-level-three-a', -6), ('office-level-three-b', 0), ('office-level-two-d', 6)], 'Floor 19: a headquarters, a trading floor and a suite.')]),
  (4, [(20, [('restaurant-level-three-a', -6), ('restaurant-level-three-b-italian', 0), ('office-level-two-b-doctor', 6)], 'Floor 20: a brasserie, a trattoria and a consulate.'),
       (21, [('support-maintenance', -6), ('residence-level-one-studio-high', 0), ('residence-level-one-studio-high', 4)], 'Floor 21: a maintenance office and lofts.')]),
  (12, [(22, [('office-level-one-c', -6), ('restaurant-level-one-d', 0), ('office-level-two-b-doctor', 6)], 'Floor 22: an agency, a slice bar and a doctor.'),
        (23, [('residence-level-two-low', -6), ('residence-level-one-high', 0), ('residence-level-one-studio-high', 6)], 'Floor 23: a townhouse, a flat for the retired and a loft.'),
        (24, [('support-construction', -6), ('office-level-one-a', 2), ('office-level-one-a', 6)], 'Floor 24: a second construction office, for the nightly renovations of the taller tower, and two offices.')]),
]

WIDTH = {}
# At the slower pace the tower's prestige stays lower: what it cannot reach yet gives way to its like of a lower level.
DOWN = {'residence-level-two-low': 'residence-level-one-med', 'residence-level-one-high': 'residence-level-one-med',
        'retail-level-three-a': 'restaurant-level-one-b', 'retail-level-three-b': 'restaurant-level-one-e',
        'retail-level-two-d': 'retail-level-one-b', 'office-level-three-a': 'office-level-two-a',
        'office-level-three-b': 'office-level-two-c', 'office-level-three-d': 'office-level-two-a',
        'office-level-two-d': 'office-level-two-b-doctor', 'restaurant-level-two-b': 'restaurant-level-one-e',
        'restaurant-level-two-d': 'restaurant-level-one-b', 'restaurant-level-three-a': 'restaurant-level-one-b',
        'restaurant-level-three-b-italian': 'restaurant-level-one-e', 'office-level-three-e': 'office-level-two-b-dentist',
        'office-level-three-c': 'office-level-two-b-doctor', 'retail-level-two-c-purses': 'retail-level-one-c'}
# The bare tower's prestige falls before it can open the satellite dock: its bank gives way to a law firm.
BARE_DOWN = {'office-level-two-c': 'office-level-two-a'}
OFFICE_BY = {(4, 'one'): ['office-level-one-a', 'office-level-one-b', 'office-level-one-d'],
             (6, 'one'): ['office-level-one-c', 'office-level-one-e'],
             (4, 'two'): ['office-level-two-b-doctor', 'office-level-two-b-dentist'],
             (6, 'two'): ['office-level-two-a', 'office-level-two-c'],
             (4, 'three'): ['office-level-two-d', 'office-level-two-b-doctor'],
             (6, 'three'): ['office-level-two-a', 'office-level-two-c']}
SIX = {'restaurant-level-one-b', 'restaurant-level-one-e', 'restaurant-level-two-b', 'restaurant-level-two-d',
       'restaurant-level-three-a', 'restaurant-level-three-b-mexican', 'restaurant-level-three-b-italian',
       'residence-level-one-med', 'residence-level-one-high', 'residence-level-two-low', 'residence-level-two-high',
       'retail-level-three-a', 'retail-level-three-b', 'retail-level-three-c', 'retail-level-three-d',
       'office-level-one-c', 'office-level-one-e', 'office-level-two-a', 'office-level-two-c',
       'office-level-three-a', 'office-level-three-b', 'office-level-three-d'}
THREE = {'retail-level-one-a', 'retail-level-one-c', 'retail-level-one-e-flowers', 'retail-level-one-e-bottle',
         'retail-level-two-c-shoes', 'retail-level-two-c-purses'}
_turn = [0]
def officeify(t, x=None):
    if t.startswith(('office-', 'support-', 'service-')): return t
    if t in THREE: return None
    w = 6 if t in SIX else 4
    lv = 'three' if '-level-three-' in t or t in ('residence-level-one-studio-lux', 'residence-level-two-high') else \
         'two' if '-level-two-' in t or t in ('residence-level-one-studio-high', 'residence-level-one-high') else 'one'
    if t == 'residence-level-two-low': lv = 'two'
    choices = OFFICE_BY[(w, lv)]
    _turn[0] += 1
    return choices[_turn[0] % len(choices)]

SLOW_HEAD = [
    '# The careful mixed tower at a slower pace, for the three difficulties and beside the offices-only tower: the same',
    '# floors in the same order, each wait between phases 2.2 times as long, until day 60; what its lower prestige cannot',
    '# reach yet gives way to its like of a lower level.',
    'tower Balance Mixed Slow',
]

SOAK_HEAD = [
    '# The long-run tower: the careful mixed tower of balance-mixed.plan, left alone for hundreds of days by the soak.',
    '# Mixed.plan shows the systems side by side, but no owner would leave it alone: it has no janitors, couriers,',
    '# supplies, handyman, plumber, nursery, laundry, porters or parcel room for its tenants, and nobody renovates, so',
    '# its tenants turn dirty and unserved and leave within a few months. This one has what they ask for, and the',
    '# owner has grimy units renovated every night. Its shops and restaurants higher up still lose a few tenants for want',
    '# of customers before it settles: a tenant who leaves leaves rubble, and only the owner builds there again.',
    "# Kept apart from balance-mixed.plan, which the balance tables and a scenario's start file come from.",
    'tower Soak Heights',
]

if __name__ == '__main__':
    kind = sys.argv[1]
    if kind == 'slow':
        # The mixed plan at 2.2 times the waits, under its own heading and name.
        print('\n'.join(SLOW_HEAD + '\n'.join(plan('mixed', 2.2)).split('\n')[4:]))
    elif kind == 'soak':
        # The mixed plan as it stands, under the long run's heading and name.
        print('\n'.join(SOAK_HEAD + '\n'.join(plan('mixed')).split('\n')[4:]))
    else:
        print('\n'.join(plan(kind, float(sys.argv[2]) if len(sys.argv) > 2 else 1.0)))
