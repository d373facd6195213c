// Little landscapes for the world map and the zone badges. Each scene draws
// only its ground into the box; the caller decides on sky and placements, so
// the same pieces serve a 260 px badge and a third of the map.
'use strict';

const { body, box, path, ellD, rng, OUT } = require('./lib/svg');

let skySeq = 0;

/** Vertical sky gradient over the whole box. */
function sky(w, h, horizon) {
  const id = `sky${++skySeq}`;
  return `<linearGradient id="${id}" x1="0" y1="0" x2="0" y2="${horizon}" gradientUnits="userSpaceOnUse">` +
    `<stop offset="0" stop-color="#8FD3FA"/><stop offset="1" stop-color="#E3F5FF"/></linearGradient>` +
    `<rect width="${w}" height="${h}" fill="url(#${id})"/>`;
}

function cloud(x, y, k) {
  return `<g transform="translate(${x} ${y}) scale(${k})" fill="#fff" opacity="0.9">` +
    '<ellipse cx="0" cy="0" rx="40" ry="15"/><ellipse cx="-18" cy="-8" rx="20" ry="15"/><ellipse cx="14" cy="-13" rx="24" ry="18"/></g>';
}

function tree(x, y, k) {
  return box(x - 5 * k, y - 4 * k, 10 * k, 26 * k, 3 * k, '#9C6431', { hl: 0.2, sh: 0, sw: 3 }) +
    body(ellD(x, y - 14 * k, 22 * k, 20 * k), '#4CAF50', [x - 22 * k, y - 34 * k, 44 * k, 40 * k], { hl: 0.25, sw: 3 });
}

function flowers(seed, n, x, y, w, h, k) {
  const rnd = rng(seed);
  let s = '';
  for (let i = 0; i < n; i++) {
    s += `<circle cx="${(x + rnd() * w).toFixed(1)}" cy="${(y + rnd() * h).toFixed(1)}" r="${(2.6 * k).toFixed(1)}" ` +
      `fill="${i % 2 ? '#FFFFFF' : '#FFD23F'}" stroke="${OUT}" stroke-width="1.2"/>`;
  }
  return s;
}

/** Rolling green hills with trees and a few flowers. o.trees: [[x, y, k]]. */
function meadow(w, h, horizon, o) {
  let s = path(`M-10 ${horizon + 20}Q${w * 0.3} ${horizon - 40} ${w * 0.6} ${horizon + 10}T${w + 10} ${horizon}V${h + 10}H-10Z`, '#9BDB73', { sw: 3 });
  s += path(`M-10 ${horizon + (h - horizon) * 0.3}Q${w * 0.4} ${horizon + (h - horizon) * 0.12} ${w + 10} ${horizon + (h - horizon) * 0.26}V${h + 10}H-10Z`, '#79C952', { sw: 3 });
  for (const f of o.flowers || []) s += flowers(...f);
  for (const [x, y, k] of o.trees || []) s += tree(x, y, k);
  return s;
}

function palm(x, y, k) {
  const cx = x + 6 * k;
  const cy = y - 62 * k;
  let s = path(`M${x} ${y}Q${x + 8 * k} ${y - 30 * k} ${x + 2 * k} ${cy}L${x + 10 * k} ${cy}Q${x + 16 * k} ${y - 30 * k} ${x + 10 * k} ${y}Z`, '#B8763C', { sw: 3 });
  // Fronds droop outwards; each is a leaf between two curves that bow upwards.
  for (const [tx, ty] of [[-48, 18], [-42, -10], [-18, -26], [20, -26], [44, -10], [50, 18]]) {
    const ex = cx + tx * k;
    const ey = cy + ty * k;
    const len = Math.hypot(tx, ty);
    const px = (-ty / len) * 9 * k;
    const py = (tx / len) * 9 * k;
    const mx = (cx + ex) / 2;
    const my = (cy + ey) / 2 - 12 * k;
    s += path(`M${cx} ${cy}Q${(mx - px).toFixed(1)} ${(my - py).toFixed(1)} ${ex} ${ey}` +
      `Q${(mx + px).toFixed(1)} ${(my + py).toFixed(1)} ${cx} ${cy}Z`, '#5BB55B', { sw: 2.5 });
  }
  return s;
}

function umbrella(x, y, k) {
  return `<path d="M${x} ${y}V${y + 40 * k}" stroke="${OUT}" stroke-width="${3 * k}" stroke-linecap="round"/>` +
    path(`M${x - 30 * k} ${y}Q${x} ${y - 34 * k} ${x + 30 * k} ${y}Z`, '#F0574A', { sw: 3 }) +
    `<path d="M${x - 10 * k} ${y}Q${x} ${y - 34 * k} ${x + 10 * k} ${y}Z" fill="#fff"/>`;
}

/** Sea on the horizon, then sand. o.palms / o.umbrellas: [[x, y, k]]. */
function beach(w, h, horizon, o) {
  const shore = horizon + (h - horizon) * 0.42;
  let s = path(`M-10 ${horizon}H${w + 10}V${shore + 10}H-10Z`, '#4FB3E6', { sw: 3 });
  const k = o.k || 1;
  for (let y = horizon + 14 * k; y < shore - 6; y += 18 * k) {
    let d = `M${(y * 7) % (30 * k) - 30 * k} ${y}`;
    for (let x = -30 * k; x < w + 30 * k; x += 30 * k) d += `q${7.5 * k} ${-5 * k} ${15 * k} 0t${15 * k} 0`;
    s += `<path d="${d}" fill="none" stroke="#fff" stroke-width="2.5" opacity="0.7"/>`;
  }
  s += path(`M-10 ${shore}Q${w * 0.5} ${shore - 16 * k} ${w + 10} ${shore + 6}V${h + 10}H-10Z`, '#F7DC9C', { sw: 3 });
  for (const [x, y, z] of o.umbrellas || []) s += umbrella(x, y, z);
  for (const [x, y, z] of o.palms || []) s += palm(x, y, z);
  return s;
}

/** Skyline of simple blocks with lit windows, standing on a grey street. */
function city(w, h, horizon, o) {
  const k = o.k || 1;
  const street = horizon + (h - horizon) * 0.62;
  const colours = ['#7FA7D9', '#A28BD4', '#F0A05A', '#6CC0B8', '#E6787A'];
  const rnd = rng(31);
  let s = '';
  let x = -6;
  let i = 0;
  while (x < w) {
    const bw = (36 + rnd() * 26) * k;
    const bh = (street - horizon) * (0.5 + rnd() * 0.55);
    const top = street - bh;
    let win = '';
    for (let wy = top + 10 * k; wy < street - 14 * k; wy += 16 * k) {
      for (let wx = x + 7 * k; wx < x + bw - 12 * k; wx += 14 * k) {
        win += `<rect x="${wx.toFixed(1)}" y="${wy.toFixed(1)}" width="${(7 * k).toFixed(1)}" height="${(9 * k).toFixed(1)}" rx="1.5" fill="#FFF3B0"/>`;
      }
    }
    s += box(x, top, bw, bh + 20, 6 * k, colours[i % colours.length], { hl: 0.2, sh: 0, sw: 3, inner: win });
    x += bw - 3;
    i++;
  }
  s += path(`M-10 ${street}H${w + 10}V${h + 10}H-10Z`, '#B8C4D6', { sw: 3 });
  return s;
}

/** A complete small landscape (sky, clouds and ground) for a zone badge. */
function badgeScene(kind, w, h) {
  const horizon = h * 0.42;
  let s = sky(w, h, horizon) + cloud(w * 0.3, h * 0.18, 0.5);
  if (kind === 'meadow') s += meadow(w, h, horizon, { trees: [[w * 0.2, h * 0.62, 0.8], [w * 0.78, h * 0.58, 0.8], [w * 0.5, h * 0.86, 0.9]] });
  if (kind === 'beach') {
    s += `<circle cx="${w * 0.78}" cy="${h * 0.18}" r="16" fill="#FFD23F" stroke="${OUT}" stroke-width="3"/>`;
    s += beach(w, h, horizon, { k: 0.8, palms: [[w * 0.2, h * 0.92, 0.85]], umbrellas: [[w * 0.68, h * 0.76, 0.9]] });
  }
  if (kind === 'city') s += city(w, h, horizon * 0.5, { k: 0.8 });
  return s;
}

module.exports = { sky, cloud, meadow, beach, city, badgeScene };
