// Sprites of the player-experience pieces: on/off switches of the settings.
'use strict';

const { svg, box, oval, path, OUT } = require('./lib/svg');

const sprite = (name, w, h, markup) => ({ name, w, h, svg: svg(w, h, markup) });

// A pill track with a round knob; on: green, knob right, a tick; off: grey, knob left.
function toggle(on) {
  const w = 96, h = 48;
  const track = box(3, 5, w - 6, h - 10, (h - 10) / 2, on ? '#4FB84F' : '#9AA1A9', { hl: 0.25, sh: 0.1 });
  const cx = on ? w - 24 : 24;
  const knob = oval(cx, 24, 19, 19, '#FFFFFF', { hl: 0, sh: 0.12 });
  const mark = on
    ? path('M20 25L28 32L40 17', 'none', { sw: 0, a: { stroke: '#FFFFFF', 'stroke-width': 6, 'stroke-linecap': 'round', 'stroke-linejoin': 'round' } })
    : path(`M${w - 36} 18L${w - 24} 30M${w - 24} 18L${w - 36} 30`, 'none',
      { sw: 0, a: { stroke: '#F4F5F6', 'stroke-width': 5, 'stroke-linecap': 'round' } });
  return track + mark + knob + `<circle cx="${cx}" cy="24" r="19" fill="none" stroke="${OUT}" stroke-width="3"/>`;
}

/** Every sprite of this file. */
function ux() {
  return [sprite('switch-on', 96, 48, toggle(true)), sprite('switch-off', 96, 48, toggle(false))];
}

module.exports = { ux };
