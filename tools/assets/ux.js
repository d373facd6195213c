// Sprites of the player-experience pieces: on/off switches of the settings and the mini-game's garden sky (sun, clouds,
// hills), each at the pixel size the field camera draws it (72 px per field unit).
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

const PX = 72; // canvas pixels per mini-game field unit

function sun() {
  const c = 88;
  return `<circle cx="${c}" cy="${c}" r="86" fill="#FFD84A" opacity="0.22"/>` +
    `<circle cx="${c}" cy="${c}" r="68" fill="#FFD84A" opacity="0.38"/>` +
    oval(c, c, 50, 50, '#FFD84A', { hl: 0.35, sh: 0.08, outline: '#E0A526' });
}

// Three puffs on a flat base, soft blue rim; w x h is the sprite.
function cloud(w, h) {
  const b = h - 6, r1 = h * 0.36, r2 = h * 0.46, r3 = h * 0.32;
  const x1 = w * 0.28, x2 = w * 0.52, x3 = w * 0.76;
  const d = `M${8 + r3 * 0.6} ${b}` +
    `A${r3} ${r3} 0 0 1 ${x1 - r1 * 0.6} ${b - r3 * 1.1}` +
    `A${r1} ${r1} 0 0 1 ${x2 - r2 * 0.7} ${b - r1 * 1.5}` +
    `A${r2} ${r2} 0 0 1 ${x3 - r3 * 0.2} ${b - r2 * 1.25}` +
    `A${r3 * 1.1} ${r3 * 1.1} 0 0 1 ${w - 8 - r3 * 0.5} ${b}Z`;
  return `<path d="${d}" fill="#FFFFFF" opacity="0.95" stroke="#BFE0F2" stroke-width="3" stroke-linejoin="round"/>` +
    `<path d="M${w * 0.2} ${b - 4}H${w * 0.8}" stroke="#E4F3FB" stroke-width="5" stroke-linecap="round"/>`;
}

// A vertical gradient from the top of the sky to its hazy bottom.
function sky(w, h) {
  return `<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">` +
    `<stop offset="0" stop-color="#5EC2F7"/><stop offset="1" stop-color="#D6F3FF"/></linearGradient></defs>` +
    `<rect width="${w}" height="${h}" fill="url(#sky)"/>`;
}

// Far and near rounded hills along the bottom edge; (centre x, width, height) in field units as the garden lays them out.
function hills(w, h) {
  const far = [[-6.5, 7, 2.2], [0.5, 8, 1.7], [7.5, 6, 2.5]];
  const near = [[-3, 7, 1.3], [4.5, 6, 1.1], [-9, 4, 1.2]];
  const mound = ([x, hw, hh], fill, rim) => {
    const cx = w / 2 + x * PX, rx = hw * PX / 2, ry = hh * PX;
    return `<path d="M${cx - rx} ${h + 2}C${cx - rx * 0.6} ${h - ry * 1.05} ${cx + rx * 0.6} ${h - ry * 1.05} ${cx + rx} ${h + 2}Z" ` +
      `fill="${fill}" stroke="${rim}" stroke-width="3"/>`;
  };
  return far.map(m => mound(m, '#9AD878', '#86C466')).join('') + near.map(m => mound(m, '#73C454', '#62AE46')).join('');
}

// Progress ring: a dark track with the house outline, and a white band the game tints and fills radially.
function ringTrack(size) {
  const c = size / 2, r = c - 6.5;
  return `<circle cx="${c}" cy="${c}" r="${c - 2}" fill="#2A1D14" opacity="0.55"/>` +
    `<circle cx="${c}" cy="${c}" r="${r}" fill="none" stroke="#3B2A20" stroke-width="9"/>` +
    `<circle cx="${c}" cy="${c}" r="${c - 2}" fill="none" stroke="${OUT}" stroke-width="2.5"/>`;
}

function ringFill(size) {
  const c = size / 2, r = c - 6.5;
  return `<circle cx="${c}" cy="${c}" r="${r}" fill="none" stroke="#FFFFFF" stroke-width="6.5"/>`;
}

const ringScaled = markup => `<g transform="scale(${52 / 44})">${markup}</g>`;

// Soft glow behind a place that would take the carried item.
function glow(w, h) {
  return `<defs><radialGradient id="g" cx="0.5" cy="0.5" r="0.5">` +
    `<stop offset="0.35" stop-color="#FFFBD6" stop-opacity="1"/><stop offset="0.7" stop-color="#FFD23F" stop-opacity="0.9"/>` +
    `<stop offset="1" stop-color="#FFB400" stop-opacity="0"/>` +
    `</radialGradient></defs><ellipse cx="${w / 2}" cy="${h / 2}" rx="${w / 2}" ry="${h / 2}" fill="url(#g)"/>`;
}

// The refusal mark: a red disc with a white cross.
function refuse(size) {
  const c = size / 2, a = size * 0.2;
  return oval(c, c, c - 3, c - 3, '#E23B3B', { hl: 0.3, sh: 0.1 }) +
    `<path d="M${c - a} ${c - a}L${c + a} ${c + a}M${c + a} ${c - a}L${c - a} ${c + a}" stroke="#FFFFFF" stroke-width="${size * 0.12}" stroke-linecap="round"/>`;
}

/** Every sprite of this file. */
function ux() {
  return [
    sprite('switch-on', 96, 48, toggle(true)), sprite('switch-off', 96, 48, toggle(false)),
    sprite('mg-sun', 176, 176, sun()),
    sprite('mg-cloud-l', 216, 88, cloud(216, 88)), sprite('mg-cloud-m', 172, 70, cloud(172, 70)),
    sprite('mg-cloud-s', 140, 58, cloud(140, 58)),
    sprite('mg-sky', 1280, 536, sky(1280, 536)),
    sprite('mg-hills', 1280, 190, hills(1280, 190)),
    // 52 px, drawn at 44: the warning pulse grows a ring to 52 at its peak.
    sprite('ring-track', 52, 52, ringScaled(ringTrack(44))), sprite('ring-fill', 52, 52, ringScaled(ringFill(44))),
    sprite('drop-glow', 200, 120, glow(200, 120)), sprite('drop-glow-bubble', 220, 170, glow(220, 170)),
    sprite('refuse-cross', 64, 64, refuse(64)),
  ];
}

module.exports = { ux };
