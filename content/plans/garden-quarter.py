# Writes the Garden Quarter's two plans from one description of its floors, so that they stay alike:
#
#   python3 content/plans/garden-quarter.py start > content/plans/scenarios/garden-quarter.plan
#   python3 content/plans/garden-quarter.py medals > content/plans/medals/garden-quarter.plan
#
# Every floor has two lifts, its risers twice over (one set by each lift) and its bins; the families' flats are six
# cells wide and open at prestige 6, the studios and bedsits four. The game never reads this file; the plans ship.
import sys
part = sys.argv[1]  # 'start' or 'medals'
U = ['power', 'water', 'gas', 'cable']
out = []
def p(*l): out.extend(l)
FAM, STU, BED = 'residence-level-one-med', 'residence-level-one-studio-med', 'residence-level-one-low'

def shell(y):
    p(f'floors -30..34 {y}', f'unit path-elevator -14 {y}', f'unit path-elevator 17 {y}',
      f'unit closet-electrical -12 {y}', f'unit closet-plumbing -11 {y}', f'unit closet-gas -10 {y}', f'unit closet-cable -9 {y}',
      f'unit closet-plumbing 11 {y}', f'unit closet-gas 12 {y}', f'unit closet-electrical 13 {y}', f'unit closet-cable 14 {y}')
    p(*[f'pipe {u} -30..34 {y}' for u in U])

def family_floor(y, service, daycare):
    p(f'# Floor {y}: family flats either side of the two lifts and studios between them'
      + (';\n# at the east end a day care, with a bedsit and a gap between it and the families.' if daycare else '.'))
    shell(y)
    if service:
        p(f'unit {service} -8 {y}')
    p(f'unit {FAM} -30 {y}', f'unit {FAM} -24 {y}', f'unit {STU} -18 {y}',
      f'unit {FAM} -5 {y}', f'unit {FAM} 1 {y}', f'unit {STU} 7 {y}', f'unit {FAM} 19 {y}')
    if daycare:
        p(f'unit {BED} 25 {y}', f'unit service-daycare 31 {y}')
    else:
        p(f'unit {FAM} 25 {y}', f'unit {STU} 31 {y}')
    p(f'unit bin-trash 15 {y}', f'unit bin-recycling 16 {y}')

if part == 'start':
    p('# The start of The Garden Quarter: the old terrace on its lane, four families already at home on its first',
      '# floor, a handyman and a parcel room downstairs and the caretakers below the street.',
      'scenario garden-quarter',
      'floors -30..34 -1',
      'unit closet-watermeter-l1 8 -1', 'unit closet-gasmeter-l1 10 -1', 'unit closet-cablemeter-l1 12 -1',
      'unit closet-phonemeter-l1 14 -1')
    p(*[f'pipe {u} -30..34 -1' for u in U + ['phone']])
    p('unit support-maintenance -30 -1', 'unit support-staffroom -24 -1')
    p('floors -30..34 0', 'unit path-elevator -14 -1', 'unit path-elevator 17 -1', 'unit path-elevator -14 0', 'unit path-elevator 17 0',
      'unit closet-plumbing 11 0', 'unit closet-gas 12 0', 'unit closet-cable 13 0', 'unit closet-phone 14 0')
    p(*[f'pipe {u} -30..34 0' for u in U + ['phone']])
    p('unit service-handyman -30 0', 'unit service-parcelroom -24 0', 'unit bin-trash 15 0', 'unit bin-recycling 16 0')
    shell(1)
    p(f'unit {FAM} -30 1', f'unit {FAM} -5 1', f'unit {FAM} 1 1', f'unit {FAM} 19 1',
      'unit bin-trash 15 1', 'unit bin-recycling 16 1', 'run 2 days')
if part == 'medals':
    p('# Wins the medals of The Garden Quarter in turn, paid for and as a player may: small flats first, family flats',
      '# once the quarter has 6 prestige, a home service for every need the families have, and gardens on the lane.',
      'from garden-quarter', 'strict', 'renovate auto')
    p('# A second maintenance crew below the street, so that bins are emptied and grime scrubbed off as the terrace fills.',
      'unit support-maintenance -20 -1')
    p('# Floor 1 filled with small flats; the plumber, the laundry and a day care with a gap before the families.',
      f'unit {STU} 7 1', f'unit {BED} -24 1', f'unit {BED} -20 1', f'unit {BED} 25 1',
      'unit service-plumber -27 0', 'unit service-daycare 31 1', 'unit service-cleaner -8 1', 'unit service-laundry -21 0',
      'run 3 days')
    p('# Floor 2: small flats, all the terrace may let until the quarter has made a name for itself.')
    shell(2)
    p('unit service-handyman -8 2')
    for i, x in enumerate([-30, -26, -22, -18, -5, -1, 3, 7, 19, 23, 27, 31]):
        p(f"unit {STU if i % 2 == 0 else BED} {x} 2")
    p('unit bin-trash 15 2', 'unit bin-recycling 16 2', 'run 3 days')
    p('# The rubbish rooms below the meters, the porters who carry the families\' bags down, the first gardens.',
      'floors -20..-5 -2', 'unit path-elevator -14 -2', 'unit room-trash -12 -2', 'unit room-recycling -10 -2',
      'unit service-trashvalet -17 0', 'unit service-recyclevalet -12 0')
    for x, deco in ((24, 'deco-plaza-double-hedge'), (26, 'deco-plaza-bench-double'), (28, 'deco-fountain-small'),
                    (30, 'deco-plaza-bench-double'), (32, 'deco-plaza-double-hedge'), (34, 'deco-plaza-tree-medium')):
        p(f'unit {deco} {x} 0')
    p('run 1 days')
    p('# A second parcel room on the lane for the studios\' deliveries.', 'unit service-parcelroom -8 0')
    family_floor(3, 'service-plumber', False)
    p('run 4 days')
    p('# Moving Day is done: the courtyard contract is signed.', 'sign garden-courtyard')
    family_floor(4, None, True)
    p('run 4 days')
    family_floor(5, 'service-cleaner', False)
    p('run 4 days')
    p('# A second laundry and more of the lane\'s gardens; the housing office\'s contract is signed.',
      'unit service-laundry 19 0', 'unit deco-plaza-double-hedge -2 0', 'unit deco-lamp-post 0 0',
      'unit deco-flower-cart 2 0', 'unit deco-lamp-post 4 0', 'sign garden-every-window')
    family_floor(6, 'service-handyman', False)
    p('run 4 days')
    family_floor(7, 'service-plumber', True)
    p('run 8 days', '# The terrace is full: the families settle in, and the last contract is signed.',
      'sign garden-good-neighbours', 'run 10 days')
print('\n'.join(out))
