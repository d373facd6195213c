// Dialog panels, buttons, bars and bubbles. Each is drawn at the size the
// screens use, so no 9-slice stretching is needed.
'use strict';

const { svg, body, box, oval, path, rrD, mix, OUT } = require('./lib/svg');

/**
 * The same w and h size the SVG canvas and are recorded on the sprite, so markup has to be drawn
 * in the coordinates of that canvas.
 */
const sprite = (name, w, h, markup) => ({ name, w, h, svg: svg(w, h, markup) });

// Orange frame around a cream sheet.
function panelMarkup(x, y, w, h, r, border = 16) {
  // The sheet is inset by border on every side and its corner radius shrinks by 0.6 of border. For
  // 'panel' (712 x 472, r 44, border 16) that gives a 680 x 440 sheet with radius 34.4 and a light
  // strip 70.4 high.
  return box(x, y, w, h, r, '#F0A53C', { hl: 0.3, sh: 0.14, hlFrac: 0.12 }) +
    `<path d="${rrD(x + border, y + border, w - 2 * border, h - 2 * border, r - border * 0.6)}" fill="#FFF6E2" stroke="#D98E2B" stroke-width="3"/>` +
    `<path d="${rrD(x + border + 8, y + border + 8, w - 2 * border - 16, (h - 2 * border) * 0.16, 14)}" fill="#fff" opacity="0.45"/>`;
}

function panels() {
  const ribbon = 'M40 14H560L536 46L560 78H40L64 46Z';
  // Later markup paints over earlier. The frame starts at y 40 so the ribbon, from y 14 to 78, can
  // stand above it, and the two dark folds start at y 70 behind the ribbon, leaving only their
  // lower 14 px in view. The array given to body is the ribbon's bounding box and must follow any
  // change to its path.
  const target = panelMarkup(4, 40, 592, 376, 40) +
    path('M52 70L70 92L88 70Z', '#A8262B') + path('M512 70L530 92L548 70Z', '#A8262B') +
    body(ribbon, '#E2574C', [40, 14, 520, 64], { hl: 0.3 });
  return [
    sprite('panel', 720, 480, panelMarkup(4, 4, 712, 472, 44)),
    // a failed level's result: 60 px taller, for the line that says why
    sprite('panel-fail', 720, 540, panelMarkup(4, 4, 712, 532, 44)),
    sprite('panel-small', 480, 300, panelMarkup(4, 4, 472, 292, 36, 14)),
    sprite('target-panel', 600, 420, target),
    sprite('panel-dark', 1280, 720, '<rect width="1280" height="720" fill="#140C08" opacity="0.55"/>'),
    sprite('white', 8, 8, '<rect width="8" height="8" fill="#fff"/>'),
  ];
}

// A pill with a darker lip underneath, so it looks pressable.
function pill(w, h, colour) {
  const lip = mix(colour, '#000000', 0.25);
  // Lip and face share their top edge, but the face is 8 px shorter, so that much lip shows below:
  // at 280 x 90 the lip is 82 high and the face 74. The outline follows the lip and comes last to
  // stay on top of both.
  return box(4, 4, w - 8, h - 8, (h - 8) / 2, lip, { hl: 0, sh: 0, sw: 0 }) +
    box(4, 4, w - 8, h - 16, (h - 16) / 2, colour, { hl: 0.35, sh: 0, sw: 0, hlFrac: 0.42 }) +
    `<path d="${rrD(4, 4, w - 8, h - 8, (h - 8) / 2)}" fill="none" stroke="${OUT}" stroke-width="3.5"/>`;
}

function roundButton(colour) {
  const lip = mix(colour, '#000000', 0.25);
  // Both ovals begin at y 5; the lip ends at 95 and the face at 87. The numbers are fixed, so this
  // only fits a 100 x 100 sprite.
  return oval(50, 50, 45, 45, lip, { hl: 0, sh: 0, sw: 0 }) +
    oval(50, 46, 45, 41, colour, { hl: 0.35, sh: 0, sw: 0 }) +
    `<circle cx="50" cy="50" r="45" fill="none" stroke="${OUT}" stroke-width="3.5"/>`;
}

function buttons() {
  // The keys become part of the sprite names, so renaming one renames its button.
  const colours = { green: '#5BC25B', orange: '#FFA43A', red: '#F0574A', blue: '#4AA3F0' };
  const out = Object.entries(colours).map(([n, c]) => sprite(`button-${n}`, 280, 90, pill(280, 90, c)));
  out.push(sprite('button-round', 100, 100, roundButton('#FFD23F')));
  out.push(sprite('button-round-red', 100, 100, roundButton('#F0574A')));
  return out;
}

function badge(ring, face, grain) {
  // The largest ring reaches 32.25 with its stroke, inside the face's radius of 39.
  let rings = '';
  for (const r of [12, 22, 31]) rings += `<circle cx="55" cy="55" r="${r}" fill="none" stroke="${grain}" stroke-width="2.5" opacity="0.7"/>`;
  return oval(55, 55, 51, 51, ring, { hl: 0.25, sh: 0.12 }) + oval(55, 55, 39, 39, face, { hl: 0.3, sh: 0.08, inner: rings, sw: 3 });
}

function levelButtons() {
  return [
    sprite('level-button', 110, 110, badge('#B8763C', '#E6AE6C', '#C98A4B')),
    sprite('level-button-locked', 110, 110, badge('#8E949C', '#C2C7CD', '#A8AEB6')),
  ];
}

function fill(w, h, colour) {
  // Drawn without a margin, so the sprite's edge is the bar's edge. A 292 x 32 fill centred in the
  // 300 x 40 frame leaves 4 px all round.
  return box(0, 0, w, h, h / 2, colour, { hl: 0.4, sh: 0.12, sw: 0, hlFrac: 0.4 });
}

function bars() {
  const trough = (w, h) => box(2, 2, w - 4, h - 4, (h - 4) / 2, '#4A3528', { hl: 0, sh: 0, inner: `<rect x="0" y="0" width="${w}" height="${h * 0.3}" fill="#000" opacity="0.25"/>` });
  return [
    sprite('bar-frame', 300, 40, trough(300, 40)),
    sprite('bar-fill', 292, 32, fill(292, 32, '#6CD04E')),
    sprite('bar-fill-yellow', 292, 32, fill(292, 32, '#FFD23F')),
    sprite('bar-fill-red', 292, 32, fill(292, 32, '#F0574A')),
    sprite('patience-frame', 120, 20, trough(120, 20)),
    sprite('patience-fill', 112, 14, fill(112, 14, '#6CD04E')),
  ];
}

function bubble() {
  // The tail runs from x 88 down to (30, 196) and back to x 48; the box passed to body covers the
  // rounded rectangle alone, without the tail.
  const d = 'M40 4H220A36 36 0 0 1 256 40V128A36 36 0 0 1 220 164H88L30 196L48 164H40A36 36 0 0 1 4 128V40A36 36 0 0 1 40 4Z';
  return sprite('bubble', 260, 200, body(d, '#FFFFFF', [4, 4, 252, 160], { hl: 0, sh: 0 }));
}

function hudBar() {
  // Oversized on purpose: the top and side edges fall outside the canvas, and the bottom edge
  // lands at y 74.
  return sprite('hud-bar', 1280, 80, box(-20, -30, 1320, 104, 30, '#7A4A26', { hl: 0.15, sh: 0.2 }) +
    '<rect x="0" y="62" width="1280" height="4" fill="#A56A35"/>');
}

/** Panels, buttons, bars, bubble and HUD strip. */
function ui() {
  return [...panels(), ...buttons(), ...levelButtons(), ...bars(), bubble(), hudBar()];
}

module.exports = { ui, panelMarkup, pill };
