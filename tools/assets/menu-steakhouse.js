// The main menu's way into the steak house: a button of the steak house's own dark wood with a brass rim and embers
// glowing along its lip, so it reads as a second restaurant beside "Play" and not as a red way out, and the cooked
// T-bone it shows beside its label.
'use strict';

const { svg, box, rrD, mix, OUT } = require('./lib/svg');
const { steakLook } = require('./steakhouse');

const sprite = (name, w, h, markup, defs) => ({ name, w, h, svg: svg(w, h, markup, defs) });

const WOOD = '#7A4526';
const BRASS = '#D9A441';

// Planks run along the button; a few grain strokes keep it from looking like flat brown.
function grain(w, h) {
  let s = '';
  for (const [y, x0, x1] of [[22, 40, 150], [34, 120, 250], [48, 30, 110], [56, 170, 240], [28, 200, 262]]) {
    s += `<path d="M${x0} ${y}q${(x1 - x0) / 2} -3 ${x1 - x0} 0" stroke="#4A2A17" stroke-width="2" fill="none" opacity="0.45"/>`;
  }
  return s + `<path d="M4 ${h * 0.5}H${w - 4}" stroke="#4A2A17" stroke-width="1.5" opacity="0.25"/>`;
}

function button(w, h) {
  const glow = '<linearGradient id="ember" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FF8A2A" stop-opacity="0"/>' +
    '<stop offset="1" stop-color="#FF6A1A" stop-opacity="0.85"/></linearGradient>';
  const lip = mix(WOOD, '#000000', 0.35);
  // Embers glow along the lip, under the face.
  let embers = `<rect x="0" y="${h - 34}" width="${w}" height="30" fill="url(#ember)"/>`;
  for (const x of [40, 78, 118, 160, 204, 240]) embers += `<circle cx="${x}" cy="${h - 11}" r="2.6" fill="#FFB347" opacity="0.9"/>`;
  let s = box(4, 4, w - 8, h - 8, (h - 8) / 2, lip, { hl: 0, sh: 0, sw: 0, inner: embers });
  s += box(4, 4, w - 8, h - 16, (h - 16) / 2, WOOD, { hl: 0.22, sh: 0, sw: 0, hlFrac: 0.42, inner: grain(w, h) });
  s += `<path d="${rrD(11, 10, w - 22, h - 28, (h - 28) / 2)}" fill="none" stroke="${BRASS}" stroke-width="3"/>`;
  s += `<path d="${rrD(4, 4, w - 8, h - 8, (h - 8) / 2)}" fill="none" stroke="${OUT}" stroke-width="3.5"/>`;
  return sprite('button-steakhouse', w, h, s, glow);
}

// The cooked T-bone of the steak house's grills on a brass-rimmed plate, overlapping the button's left end the way the
// coin overlaps the wallet (its 96x64 art scaled to the plate).
function icon(size) {
  const c = size / 2;
  const k = (size * 0.78) / 96;
  let s = `<circle cx="${c}" cy="${c}" r="${c - 2}" fill="${BRASS}" stroke="${OUT}" stroke-width="3"/>`;
  s += `<circle cx="${c}" cy="${c}" r="${c - 8}" fill="#FFF6E2" stroke="#C98A3A" stroke-width="2"/>`;
  s += `<g transform="translate(${c - 49 * k} ${c - 32 * k}) scale(${k})">${steakLook('0-1', 'cooked')}</g>`;
  return sprite('steak-icon', size, size, s);
}

/** The steak-house button of the main menu and its steak. */
function menuSteakhouse() {
  return [button(280, 90), icon(72)];
}

module.exports = { menuSteakhouse };
