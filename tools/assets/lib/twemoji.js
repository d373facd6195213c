// Reads Twemoji artwork from the installed npm package and places it inside
// our own SVG documents, so composited icons stay vector until rasterized.
'use strict';

const fs = require('fs');
const path = require('path');

let root = null;

/** Points the loader at node_modules/@twemoji/svg. */
function setRoot(dir) {
  root = dir;
}

const cache = new Map();

/** Inner markup of one Twemoji file (its viewBox is always 0 0 36 36). */
function inner(code) {
  if (cache.has(code)) return cache.get(code);
  const file = path.join(root, `${code}.svg`);
  const text = fs.readFileSync(file, 'utf8').trim();
  if (!/viewBox="0 0 36 36"/.test(text)) throw new Error(`${code}: unexpected viewBox`);
  if (/\sid="/.test(text)) throw new Error(`${code}: ids would clash when composited`);
  const body = text.replace(/^<svg[^>]*>/, '').replace(/<\/svg>\s*$/, '');
  cache.set(code, body);
  return body;
}

/**
 * One emoji drawn into the square (x, y, size).
 * o.replace: {"#FFDC5D": "#F08A5D"} recolours fills; o.filter: filter id;
 * o.rotate: degrees about the centre; o.outline: {colour, width} draws every shape as its outline only (width in the
 * emoji's 36-unit square).
 */
function emoji(code, x, y, size, o = {}) {
  let body = inner(code);
  for (const [from, to] of Object.entries(o.replace || {})) {
    const re = new RegExp(`fill="${from}"`, 'gi');
    if (!re.test(body)) throw new Error(`${code}: colour ${from} not found`);
    body = body.replace(re, `fill="${to}"`);
  }
  if (o.outline) {
    const stroke = `fill="none" stroke="${o.outline.colour}" stroke-width="${o.outline.width}" stroke-linejoin="round"`;
    body = body.replace(/fill="#[0-9a-f]{3,6}"/gi, stroke);
  }
  const s = size / 36;
  const rot = o.rotate ? ` rotate(${o.rotate} 18 18)` : '';
  const filter = o.filter ? ` filter="url(#${o.filter})"` : '';
  const op = o.opacity !== undefined ? ` opacity="${o.opacity}"` : '';
  return `<g transform="translate(${x} ${y}) scale(${s})${rot}"${filter}${op}>${body}</g>`;
}

module.exports = { setRoot, inner, emoji };
