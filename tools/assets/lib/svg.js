// Small SVG vocabulary shared by every procedural sprite, so they all get the
// same outline colour, stroke width, rounded joins and top highlight.
'use strict';

const OUT = '#3b2a20';
const SW = 3.5;

let clipSeq = 0;

/** Wraps body markup into a standalone SVG document of the native size. */
function svg(w, h, body, defs = '') {
  return `<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" ` +
    `width="${w}" height="${h}" viewBox="0 0 ${w} ${h}">` +
    (defs ? `<defs>${defs}</defs>` : '') + body + '</svg>';
}

function attrs(o) {
  return Object.entries(o || {}).map(([k, v]) => `${k}="${v}"`).join(' ');
}

function stroke(sw = SW, colour = OUT) {
  return `stroke="${colour}" stroke-width="${sw}" stroke-linejoin="round" stroke-linecap="round"`;
}

/** Outlined path. */
function path(d, fill, o = {}) {
  const sw = o.sw === undefined ? SW : o.sw;
  const st = sw > 0 ? stroke(sw, o.outline || OUT) : '';
  return `<path d="${d}" fill="${fill}" ${st} ${attrs(o.a)}/>`;
}

/** Path without outline (details, highlights, shadows). */
function fillPath(d, fill, opacity = 1) {
  return `<path d="${d}" fill="${fill}" opacity="${opacity}"/>`;
}

/** Rounded rectangle as path data. */
function rrD(x, y, w, h, r) {
  r = Math.min(r, w / 2, h / 2);
  return `M${x + r} ${y}H${x + w - r}A${r} ${r} 0 0 1 ${x + w} ${y + r}V${y + h - r}` +
    `A${r} ${r} 0 0 1 ${x + w - r} ${y + h}H${x + r}A${r} ${r} 0 0 1 ${x} ${y + h - r}` +
    `V${y + r}A${r} ${r} 0 0 1 ${x + r} ${y}Z`;
}

/** Ellipse as path data. */
function ellD(cx, cy, rx, ry) {
  return `M${cx - rx} ${cy}A${rx} ${ry} 0 1 0 ${cx + rx} ${cy}A${rx} ${ry} 0 1 0 ${cx - rx} ${cy}Z`;
}

/**
 * The house look: flat fill, a soft white band over the top part and a faint
 * shade at the bottom, both clipped to the shape, then the dark outline.
 * box = [x, y, w, h] of the shape, used to place the bands.
 */
function body(d, fill, box, o = {}) {
  const id = `c${++clipSeq}`;
  const [x, y, w, h] = box;
  const hl = o.hl === undefined ? 0.3 : o.hl;
  const sh = o.sh === undefined ? 0.12 : o.sh;
  const hlH = h * (o.hlFrac || 0.36);
  let s = `<clipPath id="${id}"><path d="${d}"/></clipPath>`;
  s += `<path d="${d}" fill="${fill}"/>`;
  s += `<g clip-path="url(#${id})">`;
  if (hl > 0) {
    const inset = Math.min(w * 0.06, 10);
    s += `<path d="${rrD(x + inset, y + Math.min(h * 0.08, 6), w - 2 * inset, hlH, hlH / 2)}" fill="#fff" opacity="${hl}"/>`;
  }
  if (sh > 0) s += `<rect x="${x - 5}" y="${y + h * 0.76}" width="${w + 10}" height="${h * 0.3}" fill="#000" opacity="${sh}"/>`;
  if (o.inner) s += o.inner;
  s += '</g>';
  const sw = o.sw === undefined ? SW : o.sw;
  if (sw > 0) s += `<path d="${d}" fill="none" ${stroke(sw, o.outline || OUT)}/>`;
  return s;
}

/** Rounded-rectangle body in the house look. */
function box(x, y, w, h, r, fill, o = {}) {
  return body(rrD(x, y, w, h, r), fill, [x, y, w, h], o);
}

/** Ellipse body in the house look. */
function oval(cx, cy, rx, ry, fill, o = {}) {
  return body(ellD(cx, cy, rx, ry), fill, [cx - rx, cy - ry, 2 * rx, 2 * ry], o);
}

/** Thick stroked line with the dark outline around it (ketchup, streams, brows). */
function outlinedLine(d, colour, width, o = {}) {
  const ow = width + 2 * (o.sw === undefined ? SW * 0.8 : o.sw);
  return `<path d="${d}" fill="none" stroke="${o.outline || OUT}" stroke-width="${ow}" stroke-linecap="round" stroke-linejoin="round"/>` +
    `<path d="${d}" fill="none" stroke="${colour}" stroke-width="${width}" stroke-linecap="round" stroke-linejoin="round"/>`;
}

/** Deterministic pseudo-random numbers so every rebuild is byte-identical. */
function rng(seed) {
  let s = seed >>> 0;
  return () => {
    s = (s + 0x6D2B79F5) >>> 0;
    let t = s;
    t = Math.imul(t ^ (t >>> 15), t | 1);
    t ^= t + Math.imul(t ^ (t >>> 7), t | 61);
    return ((t ^ (t >>> 14)) >>> 0) / 4294967296;
  };
}

/** Mixes two #rrggbb colours; t=0 gives a, t=1 gives b. */
function mix(a, b, t) {
  const pa = [1, 3, 5].map(i => parseInt(a.substr(i, 2), 16));
  const pb = [1, 3, 5].map(i => parseInt(b.substr(i, 2), 16));
  return '#' + pa.map((v, i) => Math.round(v + (pb[i] - v) * t).toString(16).padStart(2, '0')).join('');
}

module.exports = { OUT, SW, svg, path, fillPath, rrD, ellD, body, box, oval, outlinedLine, stroke, rng, mix };
