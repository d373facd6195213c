// Sprites taken from Twemoji: food, vegetables, icons and the few icons we
// composite from two emoji or recolour.
'use strict';

const { svg } = require('./lib/svg');
const { emoji } = require('./lib/twemoji');

/** A whole emoji filling a square sprite. */
function plain(name, code, size = 96) {
  return { name, w: size, h: size, svg: svg(size, size, emoji(code, 0, 0, size)), source: code };
}

const PLAIN = [
  ['Fries', '1f35f'], ['Cola', '1f964'], ['Cake', '1f370'], ['Burger', '1f354'], ['Hot Dog', '1f32d'],
  ['Smoke', '1f4a8'],
  ['Carrot', '1f955'], ['Broccoli', '1f966'], ['Corn', '1f33d'], ['Eggplant', '1f346'], ['Potato', '1f954'],
  ['Bell Pepper', '1fad1'], ['Tomato Whole', '1f345'],
  ['star', '2b50'], ['clock', '23f0'], ['stopwatch', '23f1'], ['hourglass', '231b'],
  ['trash-icon', '1f5d1'], ['pause', '23f8'], ['play', '25b6'], ['gear', '2699'], ['sound-on', '1f50a'],
  ['sound-off', '1f507'], ['music-on', '1f3b5'], ['lock', '1f512'], ['hand', '1f446'], ['home', '1f3e0'],
  ['cross', '274c'], ['check', '2705'], ['fire', '1f525'], ['trophy', '1f3c6'], ['money-bag', '1f4b0'],
  ['video', '1f3ac'], ['map', '1f5fa'], ['mail', '2709'], ['speech', '1f4ac'], ['heart', '2764'],
  ['thumbs-up', '1f44d'], ['info', '2139'], ['exit', '1f6aa'],
];

const LARGE = [['Basket', '1f9fa', 160], ['truck', '1f69a', 160]];

/** Icons built from more than one emoji or from a recoloured one. */
function composites() {
  const s = 96;
  const out = [];
  // Star outline colours turned to greys: an unearned star.
  out.push({
    name: 'star-empty', w: s, h: s, source: '2b50 (grey)',
    svg: svg(s, s, emoji('2b50', 0, 0, s, { replace: { '#FFAC33': '#C4CAD1' } })),
  });
  // Same red slash as the muted speaker, over the note.
  out.push({
    name: 'music-off', w: s, h: s, source: '1f3b5 + slash',
    svg: svg(s, s, emoji('1f3b5', 0, 0, s) +
      `<g transform="scale(${s / 36})"><path d="M4.5 4.5 31.5 31.5" stroke="#fff" stroke-width="4.4" stroke-linecap="round"/>` +
      `<path d="M4.5 4.5 31.5 31.5" stroke="#DD2E44" stroke-width="2.4" stroke-linecap="round"/></g>`),
  });
  // Second frame of the tapping hand: a little smaller and lower, as if pressing.
  out.push({
    name: 'hand-2', w: s, h: s, source: '1f446 (scaled)',
    svg: svg(s, s, emoji('1f446', 7, 12, 84)),
  });
  // Stopwatch with a green plus badge: one more minute.
  out.push({
    name: 'plus-minute', w: s, h: s, source: '23f1 + plus badge',
    svg: svg(s, s, emoji('23f1', 0, 0, 84) +
      '<circle cx="72" cy="72" r="21" fill="#fff"/><circle cx="72" cy="72" r="17.5" fill="#77B255"/>' +
      '<path d="M72 62v20M62 72h20" stroke="#fff" stroke-width="6" stroke-linecap="round"/>'),
  });
  // Waste basket with a lightning bolt: trashing happens by itself.
  out.push({
    name: 'auto-trash', w: s, h: s, source: '1f5d1 + 26a1',
    svg: svg(s, s, emoji('1f5d1', 0, 6, 90) + emoji('26a1', 46, 0, 50)),
  });
  return out;
}

/** Every Twemoji-based sprite except the customers. */
function icons() {
  return [
    ...PLAIN.map(([n, c]) => plain(n, c)),
    ...LARGE.map(([n, c, z]) => plain(n, c, z)),
    ...composites(),
  ];
}

module.exports = { icons };
