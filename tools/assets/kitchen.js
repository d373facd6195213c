// The room and the cooking stations: wall, floor, counter, grill, burners,
// fryer. Large backgrounds keep contrast low so the food reads on top.
'use strict';

/**
 * Draws the room backdrop and the cooking stations as SVG sprite records and returns them in one
 * list. Each function stacks its parts from back to front, so the order of the appends decides
 * what covers what. Wide pieces run past the canvas edge on purpose, which pushes their rounded
 * corners and side outlines out of view. The locked burner also places a Twemoji glyph, so the
 * loader's root folder must be set before kitchen() is called.
 */
const { svg, box, path, rrD, OUT } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');

/**
 * The optional defs hold shared definitions such as gradients; when left out, svg writes no defs
 * element.
 */
const sprite = (name, w, h, markup, defs) => ({ name, w, h, svg: svg(w, h, markup, defs) });

/**
 * Paints the tiles, the lower band, the trim and then the window. The sky rectangle refers to the
 * gradient by the id "sky", so the defs must be passed along with the markup at the end.
 */
function wall() {
  const defs = '<linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">' +
    '<stop offset="0" stop-color="#A9DDFB"/><stop offset="1" stop-color="#E3F5FF"/></linearGradient>';
  let s = '<rect width="1280" height="720" fill="#FCE8CC"/>';
  let grout = '';
  for (let x = 0; x <= 1280; x += 80) grout += `M${x} 0V720`;
  for (let y = 0; y <= 720; y += 80) grout += `M0 ${y}H1280`;
  s += `<path d="${grout}" stroke="#F1D5B0" stroke-width="2"/>`;
  // Lower wall band in a deeper tone, under the window.
  s += '<rect y="400" width="1280" height="320" fill="#F6C99A"/>';
  // The lower columns start at 40, half a tile off those above. The rows start at 480 because the
  // trim covers the band's top edge at 400.
  let low = '';
  for (let x = 40; x <= 1280; x += 80) low += `M${x} 400V720`;
  for (let y = 480; y <= 720; y += 80) low += `M0 ${y}H1280`;
  s += `<path d="${low}" stroke="#EBB886" stroke-width="2"/>`;
  s += `<rect x="-10" y="392" width="1300" height="16" fill="#E8A96B" stroke="${OUT}" stroke-width="3"/>`;
  // Window strip with four panes and a few soft clouds.
  const cloud = (x, y, k) => `<g transform="translate(${x} ${y}) scale(${k})" fill="#fff" opacity="0.85">` +
    '<ellipse cx="0" cy="0" rx="46" ry="18"/><ellipse cx="-22" cy="-10" rx="24" ry="18"/><ellipse cx="18" cy="-16" rx="28" ry="22"/></g>';
  s += box(70, 60, 1140, 250, 22, '#C98A4B', { hl: 0.25, sh: 0.1 });
  s += `<rect x="92" y="80" width="1096" height="210" rx="10" fill="url(#sky)" stroke="${OUT}" stroke-width="3"/>`;
  s += cloud(220, 150, 1) + cloud(560, 200, 0.8) + cloud(860, 140, 1.1) + cloud(1100, 215, 0.7);
  // Both slanted reflections stay within one pane: the first spans x 150 to 300 and the second 700
  // to 850, clear of the bars.
  for (const x of [150, 700]) s += `<path d="M${x} 290L${x + 110} 80H${x + 150}L${x + 40} 290Z" fill="#fff" opacity="0.22"/>`;
  // The bars split the 1096 px opening into four equal parts of 274, giving 92 + 274 = 366, then
  // 640 and 914. They come after the clouds because the third cloud reaches about x 911 and must
  // pass behind the last bar.
  for (const x of [366, 640, 914]) s += `<rect x="${x - 9}" y="80" width="18" height="210" fill="#C98A4B" stroke="${OUT}" stroke-width="3"/>`;
  s += box(50, 296, 1180, 26, 10, '#E0A866', { hl: 0.35, sh: 0.12 });
  return sprite('bg-wall', 1280, 720, s, defs);
}

// As tall as the work surface the kitchen lays it under (1280 x 300).
function floor() {
  let s = '<rect width="1280" height="300" fill="#D9B183"/>';
  // Only the darker tiles are drawn; the background rectangle supplies the lighter ones. Odd rows
  // shift left by 50, so row 0 has a dark tile at x 100 to 200 and row 1 at 150 to 250. Thirteen
  // columns suffice: the last dark tile of an odd row ends at 1250, and the rest is a light tile.
  for (let row = 0; row < 6; row++) {
    for (let col = 0; col < 13; col++) {
      if ((row + col) % 2) s += `<rect x="${col * 100 - (row % 2) * 50}" y="${row * 50}" width="100" height="50" fill="#CFA474"/>`;
    }
  }
  s += '<path d="M0 50H1280M0 100H1280M0 150H1280M0 200H1280M0 250H1280" stroke="#C19466" stroke-width="2"/>';
  s += '<rect width="1280" height="24" fill="#000" opacity="0.12"/>';
  return sprite('floor', 1280, 300, s);
}

function counter() {
  let s = '';
  let planks = '';
  // Sixteen planks of 80 px fill the width, and the parity of x / 80 alternates their colour. The
  // seams run down to 136 so that the base strip, starting at 132, hides their ends.
  for (let x = 0; x < 1280; x += 80) {
    planks += `<rect x="${x}" y="30" width="80" height="120" fill="${(x / 80) % 2 ? '#B8763C' : '#C3813F'}"/>`;
    planks += `<path d="M${x} 32V136" stroke="#8E5A2B" stroke-width="3"/>`;
  }
  s += planks + '<rect y="132" width="1280" height="18" fill="#8E5A2B"/>';
  // The shadow starts at 30, under the worktop that is drawn next and reaches 32, so no gap shows
  // between them.
  s += '<rect y="30" width="1280" height="10" fill="#000" opacity="0.18"/>';
  s += box(-10, 4, 1300, 28, 10, '#E6B77E', { hl: 0.35, sh: 0.1 });
  s += `<path d="M0 132H1280" stroke="${OUT}" stroke-width="3"/>`;
  return sprite('counter', 1280, 150, s);
}

function grill() {
  let s = box(6, 24, 408, 140, 20, '#59616B', { hl: 0.12 });
  s += box(16, 12, 388, 84, 14, '#3A4048', { hl: 0.08, sh: 0 });
  s += box(26, 104, 368, 50, 12, '#6E7781', { hl: 0.2, sh: 0.1 });
  // The knobs are 128 px apart around the sprite's centre at 210, and y 129 is the middle of the
  // front panel (104 + 25).
  for (const x of [82, 210, 338]) {
    s += `<circle cx="${x}" cy="129" r="15" fill="#E34C3C" stroke="${OUT}" stroke-width="3.5"/>` +
      `<path d="M${x} 119V129" stroke="#fff" stroke-width="4" stroke-linecap="round"/>`;
  }
  return sprite('grill', 420, 170, s);
}

function grate(extra = '') {
  let bars = '';
  // Flames sit at 28, 44, 60, 76 and 92, halfway between the bars at 20, 36 and so on. Each is 10
  // px wide but the clear gap is only 7, so the bars, drawn later, overlap both edges.
  for (let x = 28; x <= 92; x += 16) bars += `<ellipse cx="${x}" cy="46" rx="5" ry="7" fill="#FF8A3D" opacity="0.85"/><ellipse cx="${x}" cy="48" rx="2.5" ry="4" fill="#FFD36B"/>`;
  for (let x = 20; x <= 100; x += 16) bars += `<rect x="${x - 3.5}" y="8" width="7" height="44" rx="3.5" fill="#8A929C" stroke="${OUT}" stroke-width="2"/>`;
  return box(4, 4, 112, 52, 12, '#24272C', { hl: 0.08, sh: 0, inner: bars + extra });
}

function burners() {
  let bolts = '';
  for (const [x, y] of [[16, 16], [104, 16], [16, 44], [104, 44]]) bolts += `<circle cx="${x}" cy="${y}" r="3.5" fill="#9AA5B1" stroke="${OUT}" stroke-width="1.5"/>`;
  const cover = box(4, 4, 112, 52, 12, '#444A52', { hl: 0.15, inner: bolts }) + emoji('1f512', 44, 12, 32);
  // The lock is added after the box, so it is not clipped; at x 44 and 32 px wide it is centred on
  // 60. The source field is set by hand because make.js would otherwise list this sprite as plain
  // procedural.
  return [sprite('burner', 120, 60, grate()), { ...sprite('burner-locked', 120, 60, cover), source: 'procedural + 1f512' }];
}

function fryer() {
  let s = box(6, 32, 158, 112, 16, '#C9D2DB', { hl: 0.3 });
  s += box(22, 80, 126, 50, 10, '#9AA5B1', { hl: 0.15, sh: 0 });
  s += `<circle cx="56" cy="105" r="13" fill="#EEF2F6" stroke="${OUT}" stroke-width="3"/><path d="M56 105L63 97" stroke="${OUT}" stroke-width="3" stroke-linecap="round"/>`;
  s += `<circle cx="118" cy="105" r="8" fill="#F25C3B" stroke="${OUT}" stroke-width="3"/>`;
  // The rim goes on after the cabinet and hides its top edge at y 32. The oil well then fits
  // inside the rim, and its gleam and bubbles are clipped to it.
  s += box(12, 10, 146, 36, 12, '#6E7781', { hl: 0.2, sh: 0 });
  const oil = '<ellipse cx="60" cy="24" rx="12" ry="3" fill="#fff" opacity="0.45"/><circle cx="110" cy="26" r="3" fill="#FFE7A0"/><circle cx="98" cy="31" r="2" fill="#FFE7A0"/>';
  s += box(22, 16, 126, 24, 9, '#EAB43E', { hl: 0.2, sh: 0.1, inner: oil });
  return sprite('fryer', 170, 150, s);
}

function fryerBasket() {
  // One path serves for both the see-through fill and the later outline, so the two match.
  const d = rrD(6, 12, 82, 52, 8);
  let mesh = '';
  for (let x = 16; x < 88; x += 10) mesh += `<path d="M${x} 12V64" stroke="#5D6773" stroke-width="2"/>`;
  for (let y = 22; y < 64; y += 10) mesh += `<path d="M6 ${y}H88" stroke="#5D6773" stroke-width="2"/>`;
  const handle = path('M86 26L112 14Q117 12 118 17L118 19Q118 22 114 24L88 36Z', '#3C3F44');
  // The handle comes first so the basket overlaps its joint. The fill at 0.55 opacity lets
  // whatever lies behind show through, and the rim goes on last, over the top of the mesh.
  return sprite('fryer-basket', 120, 70, handle + `<path d="${d}" fill="#B8C2CC" opacity="0.55"/>` + mesh +
    `<path d="${d}" fill="none" stroke="${OUT}" stroke-width="3.5" stroke-linejoin="round"/>` +
    box(2, 8, 90, 9, 4.5, '#C9D2DB', { hl: 0.4, sh: 0 }));
}

/** Room and cooking stations. */
function kitchen() {
  return [wall(), floor(), counter(), grill(), ...burners(), fryer(), fryerBasket()];
}

module.exports = { kitchen };
