// The guide's slim look: a speech strip that fits between the level display and the customers' order bubbles, the cook
// on a round badge beside it, and the tap ripple that sits under the fingertip of the hand pointing at the fryer.
'use strict';

const { svg, oval, rrD } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');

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
    sprite('tap-ripple', 56, 56, ripple(56)),
  ];
}

module.exports = { tutor };
