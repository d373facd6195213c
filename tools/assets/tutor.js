// The guide's slim look: a speech strip that fits between the level display and the customers' order bubbles, the cook
// on a round badge beside it, and the tap ripple that sits under the fingertip of the hand pointing at the fryer. Also the
// age popup's card and slider at the size they are drawn.
'use strict';

const { svg, box, oval, rrD } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');
const { panelMarkup } = require('./ui');

const sprite = (name, w, h, markup, source) => ({ name, w, h, svg: svg(w, h, markup), source });

// A rounded strip with a short tail on its left, towards the cook's badge.
function strip(w, h) {
  const tail = `M30 ${h * 0.3} L3 ${h * 0.56} L30 ${h * 0.74} Z`;
  return `<path d="${tail}" fill="#FFF6E2" stroke="#D98E2B" stroke-width="3.5" stroke-linejoin="round"/>` +
    `<path d="${rrD(18, 3, w - 21, h - 6, (h - 6) / 2)}" fill="#FFF6E2" stroke="#D98E2B" stroke-width="4"/>` +
    `<path d="M33 ${h * 0.3 + 3} L14 ${h * 0.56} L33 ${h * 0.74 - 3} Z" fill="#FFF6E2"/>` +
    `<path d="${rrD(34, 8, w - 64, (h - 6) * 0.3, 8)}" fill="#fff" opacity="0.55"/>`;
}

function badge(size) {
  const c = size / 2;
  return oval(c, c, c - 3, c - 3, '#F0A53C', { hl: 0.3, sh: 0.12, sw: 3 }) +
    `<circle cx="${c}" cy="${c}" r="${c - 8}" fill="#FFF6E2"/>` +
    emoji('1f469-200d-1f373', 10, 9, size - 20);
}

// The dark trough and the green fill of the bars, at the age slider's own size.
function trough(w, h) {
  return box(2, 2, w - 4, h - 4, (h - 4) / 2, '#4A3528', { hl: 0, sh: 0,
    inner: `<rect x="0" y="0" width="${w}" height="${h * 0.3}" fill="#000" opacity="0.25"/>` });
}

function fill(w, h) {
  return box(0, 0, w, h, h / 2, '#6CD04E', { hl: 0.4, sh: 0.12, sw: 0, hlFrac: 0.4 });
}

// Two rings, the outer one fainter: read as a tap spreading from the finger.
function ripple(size) {
  const c = size / 2;
  return `<circle cx="${c}" cy="${c}" r="${c - 3}" fill="none" stroke="#FFC933" stroke-width="5" opacity="0.9"/>` +
    `<circle cx="${c}" cy="${c}" r="${c * 0.55}" fill="#FFE27A" fill-opacity="0.5" stroke="#F29A1F" stroke-width="5"/>`;
}

function tutor() {
  return [
    sprite('guide-strip', 520, 48, strip(520, 48)),
    sprite('guide-badge', 60, 60, badge(60), '1f469-200d-1f373'),
    sprite('tap-ripple', 62, 62, ripple(62)),
    sprite('panel-age', 560, 380, panelMarkup(4, 4, 552, 372, 40)),
    sprite('age-track', 420, 34, trough(420, 34)),
    sprite('age-fill', 400, 14, fill(400, 14)),
  ];
}

module.exports = { tutor };
