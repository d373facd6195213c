// Sprites of the volume sliders in the settings: a pill track, the band that fills it and a round knob, in the look of
// the on/off switches beside them, at the size the settings panel draws them.
'use strict';

const { svg, box, oval, OUT } = require('./lib/svg');

const sprite = (name, w, h, markup) => ({ name, w, h, svg: svg(w, h, markup) });

const TRACK_W = 360, TRACK_H = 28, KNOB = 44;

// The same pill twice: grey for the track, green for the part the value fills (the game crops it from the left).
function pill(fill) {
  return box(3, 4, TRACK_W - 6, TRACK_H - 8, (TRACK_H - 8) / 2, fill, { hl: 0.25, sh: 0.1 });
}

function knob() {
  const c = KNOB / 2;
  return oval(c, c, c - 4, c - 4, '#FFFFFF', { hl: 0, sh: 0.12 }) +
    `<circle cx="${c}" cy="${c}" r="${c - 4}" fill="none" stroke="${OUT}" stroke-width="3"/>` +
    `<circle cx="${c}" cy="${c}" r="5" fill="#4FB84F"/>`;
}

/** Every sprite of this file. */
function sound() {
  return [
    sprite('slider-track', TRACK_W, TRACK_H, pill('#9AA1A9')),
    sprite('slider-fill', TRACK_W, TRACK_H, pill('#4FB84F')),
    sprite('slider-knob', KNOB, KNOB, knob()),
  ];
}

module.exports = { sound };
