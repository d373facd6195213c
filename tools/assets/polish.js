// Sprites of the last polish pass, each at the size a screen draws it (nothing shrunk much or blown up): the coin at
// every size it appears, the coin box, panels and buttons for the screens that drew the stock ones larger, the result's
// big stars and the shop's plate.
'use strict';

const { svg, body, box, oval, ellD, mix, OUT } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');
const { panelMarkup, pill } = require('./ui');

const sprite = (name, w, h, markup, source) => ({ name, w, h, svg: svg(w, h, markup), source });

// Sizes the screens draw the coin at; "coin" itself is the 60 px one most panels use.
const COIN_SIZES = [20, 34, 40, 48, 56, 70];

// A gold coin seen from the front, its rim showing below: a recessed face with a stamped "$" (left off at the smallest
// size, where it would blur into a smudge), and a glint. Drawn in a 100-unit square and scaled, with the outline kept
// about as thick in pixels as the other sprites' at their sizes.
function coin(size) {
  const k = size / 100;
  const sw = Math.max(1.3, Math.min(3.5, size * 0.05)) / k;
  const face = ellD(50, 46, 43, 43);
  let m = `<path d="${ellD(50, 53, 43, 43)}" fill="#E08A12" stroke="${OUT}" stroke-width="${sw}"/>`;
  m += body(face, '#FFC93C', [7, 3, 86, 86], { hl: 0.3, sh: 0, sw, hlFrac: 0.3 });
  // A shaded ring lit along its lower half: the face looks pressed in.
  const ring = size >= 30 ? 4 : 7;
  m += `<circle cx="50" cy="46" r="29" fill="#F7B52C" stroke="#D48A12" stroke-width="${ring}"/>`;
  m += `<path d="M21 46A29 29 0 0 0 79 46" fill="none" stroke="#FFE28A" stroke-width="${ring}"/>`;
  if (size >= 30) {
    const s = 'M60.5 36.5C58 33.5 54.5 32.5 50 32.5C44.5 32.5 40.5 35.5 40.5 40C40.5 44.5 44.5 45.8 50 46.8' +
      'C55.5 47.8 59.5 49.5 59.5 54C59.5 58.5 55.5 61 50 61C45.5 61 42 59.5 39.5 56.5M50 26.5V67';
    m += `<path d="${s}" fill="none" stroke="#FFE7A3" stroke-width="8" stroke-linecap="round" transform="translate(1.4 1.6)"/>`;
    m += `<path d="${s}" fill="none" stroke="#C8740C" stroke-width="8" stroke-linecap="round"/>`;
  }
  m += `<path d="M22 30Q27 18 40 13" fill="none" stroke="#FFFFFF" stroke-width="${size >= 30 ? 5 : 7}" stroke-linecap="round" opacity="0.9"/>`;
  return sprite(size === 60 ? 'coin' : `coin-${size}`, size, size, `<g transform="scale(${k})">${m}</g>`);
}

// The wallet every screen shows the balance in: a dark trough the coin overlaps at its left end.
function coinBox(w, h) {
  return box(2, 2, w - 4, h - 4, (h - 4) / 2, '#4A3528', {
    hl: 0, sh: 0, inner: `<rect x="0" y="0" width="${w}" height="${h * 0.3}" fill="#000" opacity="0.25"/>`,
  });
}

// A round button as ui.js draws them, at 120 px.
function roundButton(size, colour) {
  const c = size / 2, r = c - 5;
  return oval(c, c, r, r, mix(colour, '#000000', 0.25), { hl: 0, sh: 0, sw: 0 }) +
    oval(c, c - 4, r, r - 4, colour, { hl: 0.35, sh: 0, sw: 0 }) +
    `<circle cx="${c}" cy="${c}" r="${r}" fill="none" stroke="${OUT}" stroke-width="3.5"/>`;
}

// A plate seen from above, for the shop's plate row.
function plateTop(size) {
  const c = size / 2;
  return oval(c, c, c - 3, c - 3, '#FFFFFF', { hl: 0, sh: 0.06, sw: 2.5 }) +
    `<circle cx="${c}" cy="${c}" r="${c * 0.62}" fill="#EEF2F6" stroke="#CCD5DE" stroke-width="2"/>` +
    `<path d="M${c * 0.45} ${c * 0.62}Q${c * 0.7} ${c * 0.38} ${c} ${c * 0.36}" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round"/>`;
}

function polish() {
  const star = s => emoji('2b50', 0, 0, s);
  const greyStar = s => emoji('2b50', 0, 0, s, { replace: { '#FFAC33': '#C4CAD1' } });
  // A failed level's stars: the outline only, inset so the line stays inside the picture; nothing is lit.
  const outlineStar = s => emoji('2b50', s * 0.05, s * 0.05, s * 0.9, { outline: { colour: '#8A939D', width: 2.2 } });
  return [
    coin(60), ...COIN_SIZES.map(coin),
    sprite('coin-box', 230, 56, coinBox(230, 56)),
    // The mini-game's catch bar sits on this cream pill.
    sprite('hud-pill', 600, 84, box(3, 3, 594, 78, 39, '#FFF6E2', { hl: 0.3, sh: 0.08, hlFrac: 0.3 })),
    sprite('panel-large', 960, 640, panelMarkup(4, 4, 952, 632, 52, 20)),
    // The map's notice, wide enough for its one-line message.
    sprite('panel-notice', 560, 320, panelMarkup(4, 4, 552, 312, 36, 14)),
    sprite('button-play', 330, 106, pill(330, 106, '#5BC25B')),
    sprite('button-green-wide', 340, 70, pill(340, 70, '#5BC25B')),
    sprite('button-round-120', 120, 120, roundButton(120, '#FFD23F')),
    sprite('plate-top', 64, 64, plateTop(64)),
    // The result's "Relaxed" badge: a green pill like the buttons, without their lip.
    sprite('badge-green', 130, 40, box(2, 2, 126, 36, 18, '#24692A', { hl: 0.12, sh: 0.1, sw: 3 })),
    sprite('star-128', 128, 128, star(128), '2b50'),
    sprite('star-empty-128', 128, 128, greyStar(128), '2b50 (grey)'),
    sprite('star-outline-128', 128, 128, outlineStar(128), '2b50 (outline)'),
  ];
}

module.exports = { polish };
