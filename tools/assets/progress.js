// Shop and unlock art: the wide shop card and its rows, level dots, tabs, and the glow that announces a thing for sale.
// Same frame-and-sheet style as the other panels.
'use strict';

/**
 * Draws the shop and level art as sprite records for a build step to render. The helpers return
 * bare markup sized by their arguments, and progress() wraps it at fixed sizes. row() is exported
 * as well, since modes.js draws its cards and achievement tile with it.
 */
const { svg, box, oval, rrD, mix, OUT } = require('./lib/svg');
const { panelMarkup } = require('./ui');

const sprite = (name, w, h, markup, source) => ({ name, w, h, svg: svg(w, h, markup), source });

function row(w, h) {
  return `<path d="${rrD(3, 3, w - 6, h - 6, 18)}" fill="#FFE9C4" stroke="#D98E2B" stroke-width="3"/>` +
    `<path d="${rrD(10, 8, w - 20, h * 0.3, 12)}" fill="#fff" opacity="0.4"/>`;
}

function dot(colour) {
  return oval(15, 15, 12, 12, colour, { hl: 0.35, sh: 0.15 }) +
    `<circle cx="15" cy="15" r="12" fill="none" stroke="${OUT}" stroke-width="2.5"/>`;
}

function tab(w, h, colour) {
  const lip = mix(colour, '#000000', 0.25);
  // The face is 6 units shorter than the lip beneath it, so a strip of lip shows below. The
  // outline comes last to frame both.
  return box(4, 4, w - 8, h - 8, 20, lip, { hl: 0, sh: 0, sw: 0 }) +
    box(4, 4, w - 8, h - 14, 20, colour, { hl: 0.3, sh: 0, sw: 0, hlFrac: 0.4 }) +
    `<path d="${rrD(4, 4, w - 8, h - 8, 20)}" fill="none" stroke="${OUT}" stroke-width="3.5"/>`;
}

function glow(size) {
  const c = size / 2;
  // The last stop is fully transparent, so the circle fades out without a visible rim. The id must
  // stay unique within the SVG it lands in.
  return `<defs><radialGradient id="g"><stop offset="0" stop-color="#FFE27A" stop-opacity="0.95"/>` +
    `<stop offset="0.6" stop-color="#FFB938" stop-opacity="0.45"/><stop offset="1" stop-color="#FFB938" stop-opacity="0"/></radialGradient></defs>` +
    `<circle cx="${c}" cy="${c}" r="${c}" fill="url(#g)"/>`;
}

function progress() {
  return [
    sprite('shop-panel', 920, 600, panelMarkup(4, 4, 912, 592, 46)),
    sprite('shop-row', 800, 100, row(800, 100)),
    sprite('dot-grey', 30, 30, dot('#B9AFA4')),
    sprite('dot-green', 30, 30, dot('#5DBB4A')),
    sprite('tab-on', 240, 70, tab(240, 70, '#F0A53C')),
    sprite('tab-off', 240, 70, tab(240, 70, '#CFC3B5')),
    sprite('unlock-glow', 150, 150, glow(150)),
  ];
}

module.exports = { progress, row };
