// Counter-side stations: drink machine and its streams, the bin, plate
// places, cake stand, fries holder and the ketchup squeeze frame.
'use strict';

/**
 * Draws the counter-side sprites: drink machine, streams, bin, plate places, cake stand, fries
 * holder and ketchup. stations() joins what the helpers return into one array, and no state passes
 * between them. Shapes are painted back to front, and paired states such as bin open and closed
 * come from one shared helper, so a change reaches both.
 */
const { svg, body, box, path, rrD, ellD, OUT } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');

const sprite = (name, w, h, markup) => ({ name, w, h, svg: svg(w, h, markup) });

function drinkMachine() {
  let s = box(6, 6, 248, 188, 20, '#E9EEF3', { hl: 0.35 });
  s += box(16, 14, 228, 50, 12, '#E2574C', { hl: 0.3, sh: 0.1 });
  const lights = [['#6B3A2A', 60], ['#FF9F2E', 130], ['#FFE45A', 200]];
  for (const [c, x] of lights) s += `<circle cx="${x}" cy="39" r="15" fill="${c}" stroke="#fff" stroke-width="4"/><circle cx="${x}" cy="39" r="19" fill="none" stroke="${OUT}" stroke-width="2.5"/>`;
  s += box(16, 72, 228, 100, 12, '#5D6773', { hl: 0, sh: 0.15 });
  // Reuses the x of each light, 60, 130 and 200, so a nozzle stays under its light when an entry
  // moves.
  for (const [, x] of lights) s += path(rrD(x - 11, 70, 22, 18, 4), '#C9D2DB', { sw: 3 }) + path(rrD(x - 5, 86, 10, 8, 2), '#9AA5B1', { sw: 2.5 });
  let slots = '';
  for (let x = 24; x < 236; x += 14) slots += `<rect x="${x}" y="178" width="7" height="6" rx="2" fill="#5D6773"/>`;
  s += box(12, 170, 236, 20, 7, '#B8C2CC', { hl: 0.3, sh: 0, inner: slots });
  return sprite('drink-machine', 260, 200, s);
}

// Pale streams so the game can tint them with the drink's colour.
function streams() {
  const straight = 'M3 0H9V84Q9 89 6 89Q3 89 3 84Z';
  let wavy = 'M2.5 0H9.5';
  // Steps of 14 px bend the edge in turn: y 0 gives control x 7, y 14 gives 11.5. The loop back up
  // pairs them with 0.5 and 5 at the same heights, so both sides lean the same way and the stream
  // wobbles without changing its width.
  for (let y = 0; y < 84; y += 14) wavy += `Q${y % 28 ? 11.5 : 7} ${y + 7} 9 ${y + 14}`;
  wavy += 'Q9 89 6 89Q3 89 3 84';
  for (let y = 84; y > 0; y -= 14) wavy += `Q${y % 28 ? 0.5 : 5} ${y - 7} 2.5 ${y - 14}`;
  wavy += 'Z';
  const draw = d => `<path d="${d}" fill="#FFFFFF" opacity="0.95" stroke="#B9CAD6" stroke-width="1.4"/>` +
    '<rect x="4.6" y="0" width="1.6" height="80" fill="#fff"/>';
  return [sprite('drink-stream', 12, 90, draw(straight)), sprite('drink-stream-2', 12, 90, draw(wavy))];
}

/**
 * dy moves the whole bin down. The open sprite passes 20 and is 20 px taller, which makes room for
 * the raised lid and leaves the bin's foot 2 px above the sprite's bottom in both.
 */
function binBody(dy) {
  const d = `M14 ${36 + dy}H96L88 ${124 + dy}Q87 ${128 + dy} 82 ${128 + dy}H28Q23 ${128 + dy} 22 ${124 + dy}Z`;
  let ribs = '';
  // Ribs lean in with the bin's taper: the one at 36 ends at 37.14, the middle one stays upright
  // and the one at 74 ends at 72.86.
  for (const x of [36, 55, 74]) ribs += `<path d="M${x} ${46 + dy}L${x + (x - 55) * -0.06} ${118 + dy}" stroke="#2E7D5B" stroke-width="5" stroke-linecap="round"/>`;
  return body(d, '#3FA37A', [14, 36 + dy, 82, 92], { inner: ribs });
}

function lid() {
  return box(40, 8, 30, 16, 6, '#2E7D5B', { hl: 0.2, sh: 0 }) + box(6, 20, 98, 18, 8, '#4CB88A', { hl: 0.35 });
}

function bins() {
  const open = binBody(20) + `<path d="${ellD(55, 57, 40, 6)}" fill="#1F3B30"/>` +
    `<g transform="rotate(-16 8 54) translate(0 14)">${lid()}</g>`;
  return [sprite('bin-closed', 110, 130, binBody(0) + lid()), sprite('bin-open', 110, 150, open)];
}

/**
 * extra is painted over the mat. The padlock passed for the locked place sits on the sprite's
 * centre: 62 + 36 / 2 = 80 and 17 + 36 / 2 = 35.
 */
function plateMat(fill, rim, extra = '') {
  return box(4, 6, 152, 58, 18, fill, { hl: 0.3, inner: `<path d="${rrD(16, 16, 128, 38, 12)}" fill="${rim}"/>` }) + extra;
}

function places() {
  return [
    sprite('plate-place', 160, 70, plateMat('#F1D9B5', '#E6C593')),
    { ...sprite('plate-place-locked', 160, 70, plateMat('#B8BEC6', '#A3AAB3', emoji('1f512', 62, 17, 36))), source: 'procedural + 1f512' },
  ];
}

function cakePlate() {
  let s = path(ellD(70, 52, 30, 6), '#E3F2FB');
  s += box(62, 24, 16, 28, 5, '#E3F2FB', { hl: 0.4, sh: 0.1 });
  s += body(ellD(70, 22, 64, 13), '#FFFFFF', [6, 9, 128, 26], { hl: 0, sh: 0.08 });
  s += `<path d="${ellD(70, 20, 48, 8)}" fill="#FCE4EC" stroke="#F3B6CB" stroke-width="2.5"/>`;
  return sprite('cake-plate', 140, 60, s);
}

function friesSlot() {
  const cup = 'M12 40H78L70 84Q69 87 65 87H25Q21 87 20 84Z';
  let stripes = '';
  for (let x = 18; x < 78; x += 14) stripes += `<path d="M${x} 12L${x + 6} 42" stroke="#E2574C" stroke-width="5"/>`;
  const liner = body('M14 42L10 14Q45 4 80 14L76 42Z', '#FFFFFF', [10, 6, 70, 36], { hl: 0, sh: 0.06, inner: stripes, sw: 3 });
  // The rim band covers y 36 to 46 and so hides the join between the cup's top at 40 and the
  // liner's foot at 42.
  return sprite('fries-slot', 90, 90, liner + body(cup, '#B8C2CC', [12, 40, 66, 47], { hl: 0.35 }) +
    box(8, 36, 74, 10, 5, '#DDE3E9', { hl: 0.4, sh: 0 }));
}

function squeeze() {
  const d = 'M8 22C8 12 20 9 30 13C38 6 52 7 58 13C66 6 82 7 88 14C96 8 112 9 118 16C126 18 124 30 114 30' +
    'C104 34 92 30 86 28C78 34 62 34 56 29C48 35 32 34 26 29C16 33 8 30 8 22Z';
  return sprite('ketchup-squeeze', 130, 40, body(d, '#D92A2F', [8, 7, 116, 27], { hl: 0.3 }) +
    '<ellipse cx="40" cy="16" rx="7" ry="2.5" fill="#fff" opacity="0.5"/><ellipse cx="96" cy="17" rx="6" ry="2.2" fill="#fff" opacity="0.5"/>');
}

/** Counter-side stations. */
function stations() {
  return [drinkMachine(), ...streams(), ...bins(), ...places(), cakePlate(), friesSlot(), squeeze()];
}

module.exports = { stations };
